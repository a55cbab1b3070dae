using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>Being hauled to a wall on the rope.</summary>
internal sealed class RopeFlight(MotorState state, MotorBody body, RopeLine line, WallClimbing walls)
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

    /// <summary>The body flies to this far below the point that was hit.</summary>
    public Vector3 targetOffset = new(0, 1, 0);

    /// <summary>Whether the clip of the shot has gone on long enough for the flight to begin.</summary>
    public bool IsDue => line.StageTime > flyStartDelay;

    private Animator Animator => state.Animator;

    private Vector3 ArrivalPoint => line.Target.Point + line.Target.Normal * ArrivalGap;

    private bool CanArrive =>
        MotorBody.HasRoomToStand(ArrivalPoint) && MotorBody.IsClear(ArrivalPoint + Vector3.Up * 0.26f);

    /// <summary>A flight ends against a wall, and is cut short by a roof, the terrain or anything that can be yanked.</summary>
    public void OnContactEnter(Contact contact)
    {
        var layer = contact.Other.Node.Layer;
        if (state.RopeState == RopeShootState.Flying && line.WallsLayerMask.Contains(layer))
        {
            line.Target = line.Target with { Point = contact.Point, Normal = contact.Normal };
            if (walls.IsWall(contact.Normal))
                FinishRopeFlight();
            else
                CancelRopeFlight();
        }
        if (
            (state.RopeState == RopeShootState.Flying && line.DoNotShootThroughThisLayerMask.Contains(layer))
            || line.DragLayerMask.Contains(layer)
        )
            CancelRopeFlight();
    }

    public bool TryHookWall(CastHit hit)
    {
        if (
            state.IsSuperFlying
            || !walls.EnableClimbWalls
            || !line.WallsLayerMask.Contains(hit.Node.Layer)
            || !walls.IsWall(hit.Normal)
        )
            return false;
        line.Target = hit with { Point = hit.Point - targetOffset };
        line.Rope?.ShootTarget(hit.Point, line.ropeExpandTime, line.ropeStraighteningTime);
        state.Body.UsesGravity = false;
        line.BeginStage(RopeShootState.FlyStarting, HeroParameters.ShootRopeFly);
        Animator.SetTrigger(HeroParameters.ShootRope);
        return true;
    }

    public void StartRopeFlight()
    {
        if (state.HasWall)
        {
            Animator.ResetTrigger(HeroParameters.ShootRopeFly);
            Animator.ResetTrigger(HeroParameters.ShootRope);
            state.State = AnimState.WallClimb;
            line.Stow();
            return;
        }
        CameraManager.Instance.SetMode(CameraType.Fly, fastTranslation: true);
        (state.FlyCameraEnabled, state.IsGliding) = (true, false);
        state.Velocity = line.TargetDirection * ropeStartForce / state.Body.Mass;
        state.RopeState = RopeShootState.Flying;
        if (!state.OnGround)
            return;
        state.OnGround = false;
        state.JumpEvent.Raise();
    }

    /// <returns>Whether the hero shot the rope anew in mid-flight, which the shot then takes over.</returns>
    public bool FlyOnRope()
    {
        var rbody = state.Body;
        body.PutBody(Quaternion.Looking(line.TargetDirection));
        rbody.AddForce(line.TargetDirection * ropeForce);
        state.Weapons?.ActivateFists();
        if (MathF.Abs(line.Target.Point.Y - state.Node.Position.Y) < LevelBand && rbody.Velocity.Y != 0)
            state.Velocity = rbody.Velocity.Flat;

        if (state.OnGround || state.HasWall || state.Input.jump)
            CancelRopeFlight();
        else if (line.TargetDistance < rbody.Velocity.Length() * Clock.Step * ArrivalSteps && CanArrive)
            FinishRopeFlight();
        else if (state.Input.shootRope && line.IsReady)
        {
            state.RopeState = RopeShootState.Default;
            return true;
        }
        return false;
    }

    private void FinishRopeFlight()
    {
        state.Body.Velocity = state.Velocity = Vector3.Zero;
        state.State = AnimState.WallClimb;
        body.PutBody(Quaternion.Looking(-line.Target.Normal), CanArrive ? ArrivalPoint : null);
        line.Stow();
    }

    private void CancelRopeFlight()
    {
        var node = state.Node;
        if (node.Forward.Flat.Normalized != Vector3.Zero)
            body.PutBody(Quaternion.Looking(node.Forward.Flat));
        line.Stow();
        state.Body.Velocity = Vector3.Zero;
        Animator.ResetTrigger(HeroParameters.ShootRope);
    }
}
