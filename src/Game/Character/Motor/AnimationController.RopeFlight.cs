/*
 * Carries the hero from a hooked wall to clinging on it. TryHookWall stores the target and starts
 * the wind-up, StartRopeFlight launches the body, and FlyOnRope steers it step by step until it
 * arrives, is cancelled or shoots again. OnContactEnter can end the flight sooner. Both endings
 * stow the rope, but only FinishRopeFlight leaves the hero climbing.
 */
namespace Game.Character;

// Being hauled to a wall.
public sealed partial class AnimationController
{
    /// <summary>The flight is over this many steps before the body would get there.</summary>
    private const int ArrivalSteps = 10;
    private const float ArrivalGap = 0.5f;

    /// <summary>Within this many metres of the target's height the flight levels out.</summary>
    private const float LevelBand = 0.5f;

    public float flyStartDelay = 0.59f;

    /// <summary>In newton-seconds.</summary>
    public float ropeStartForce = 1000;

    /// <summary>In newtons.</summary>
    public float ropeForce = 800;

    private Vector3 ArrivalPoint => target.Point + target.Normal * ArrivalGap;

    private bool CanArrive => HasRoomToStand(ArrivalPoint) && IsClear(ArrivalPoint + Vector3.Up * 0.26f);

    public void OnContactEnter(Contact contact)
    {
        if (rbody is null)
            return;
        var layer = contact.Other.Node.Layer;
        if (ropeState == RopeShootState.Flying && WallsLayerMask.Contains(layer))
        {
            // The flight may strike another surface than the one aimed at, so FinishRopeFlight
            // must turn and place the body by the real contact.
            target = target with { Point = contact.Point, Normal = contact.Normal };
            if (IsWall(contact.Normal))
                FinishRopeFlight();
            else
                CancelRopeFlight();
        }
        if (IsSuperFlying && FlightWalls.Contains(layer))
            collisionNormal = contact.Impulse.Normalized;
        if (
            (ropeState == RopeShootState.Flying && DoNotShootThroughThisLayerMask.Contains(layer))
            || DragLayerMask.Contains(layer)
        )
            CancelRopeFlight();
    }

    private bool TryHookWall(CastHit hit)
    {
        if (IsSuperFlying || !EnableClimbWalls || !WallsLayerMask.Contains(hit.Node.Layer) || !IsWall(hit.Normal))
            return false;
        // Only the flight's target is lowered: with the default offset a hit at height 20 gives a
        // target at 19, while the rope is still drawn to 20.
        target = hit with { Point = hit.Point - targetOffset };
        rope?.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime);
        rbody.UsesGravity = false;
        BeginRopeStage(RopeShootState.FlyStarting, HeroParameters.ShootRopeFly);
        Animator.SetTrigger(HeroParameters.ShootRope);
        return true;
    }

    private void StartRopeFlight()
    {
        // The hero has met a wall during the wind-up, so he clings to it instead, and the unused
        // triggers are cleared.
        if (hasWall)
        {
            Animator.ResetTrigger(HeroParameters.ShootRopeFly);
            Animator.ResetTrigger(HeroParameters.ShootRope);
            animState = AnimState.WallClimb;
            StowRope();
            return;
        }
        CameraManager.Instance.SetMode(CameraType.Fly, fastTranslation: true);
        (flyCameraEnabled, IsGliding) = (true, false);
        // An impulse divided by mass: 1000 newton-seconds on a mass of 50 gives 20 m/s.
        velocity = TargetDirection * ropeStartForce / rbody.Mass;
        ropeState = RopeShootState.Flying;
        if (!AnimOnGround)
            return;
        // Has to be cleared, since FlyOnRope cancels a flight that is on the ground.
        AnimOnGround = false;
        JumpEvent.Raise();
    }

    private void FlyOnRope()
    {
        PutBody(Quaternion.Looking(TargetDirection));
        rbody.AddForce(TargetDirection * ropeForce);
        weaponController?.ActivateFists();
        if (MathF.Abs(target.Point.Y - Node.Position.Y) < LevelBand && rbody.Velocity.Y != 0)
            velocity = rbody.Velocity.Flat;

        // Cancelling takes precedence over arriving, and arriving over a new shot. At 20 m/s with
        // a step of 0.02 s, arrival is tried within 20 * 0.02 * 10 = 4 metres.
        if (AnimOnGround || hasWall || input.jump)
            CancelRopeFlight();
        else if (TargetDistance < rbody.Velocity.Length() * Clock.Step * ArrivalSteps && CanArrive)
            FinishRopeFlight();
        else if (input.shootRope && IsRopeReady)
        {
            // Readiness was checked above, so ShootRope does not return early on the cooldown. A
            // new hook replaces this flight; a miss ends it.
            ropeState = RopeShootState.Default;
            ShootRope();
        }
    }

    private void FinishRopeFlight()
    {
        rbody.Velocity = velocity = Vector3.Zero;
        animState = AnimState.WallClimb;
        // A finish caused by a contact has not checked for room, so the body is moved only if the
        // arrival point is free, and otherwise just turned.
        PutBody(Quaternion.Looking(-target.Normal), CanArrive ? ArrivalPoint : null);
        StowRope();
    }

    private void CancelRopeFlight()
    {
        // Looking straight up or down leaves no flat heading to turn to, so the rotation is then
        // kept.
        if (Node.Forward.Flat.Normalized != Vector3.Zero)
            PutBody(Quaternion.Looking(Node.Forward.Flat));
        StowRope();
        rbody.Velocity = Vector3.Zero;
        Animator.ResetTrigger(HeroParameters.ShootRope);
    }
}
