/*
 * Writes the motor's decisions into the animator's parameters and takes back root motion and the
 * look-at pose. UpdateAnimator does the writing, in steps of Clock.Step; OnRootMotion then turns
 * the clip's displacement into the body's velocity, and OnPosed points the pose at lookPos, both
 * in steps of Clock.Delta. The directions are linked by shared fields: WriteMelee clears useIKLook
 * during a ground smash and OnPosed obeys it, while OnRootMotion derives isAiming from the motor's
 * state and the attack in input.
 */
namespace Game.Character;

// What the motor tells the animator, and what it takes back: root motion and the look-at pose.
public sealed partial class AnimationController
{
    private const float DampSeconds = 0.1f;
    private const float SmoothAimRate = 10;
    private const float LookCatchUp = 18;

    /// <summary>Within this many metres ahead, a rival turns the ground smash into a plain blow.</summary>
    private const float RivalReach = 4;

    private float meleeWeaponAttackSpeedMultipler = 1;
    private int turnAnimMult = 1;
    private bool meleePerformed;
    private bool isAiming;
    private bool useIKLook = true;
    private Vector3 shownLook = Vector3.Forward;
    private Vector4 shownWeights;

    /// <summary>While set, the hero looks at it instead of where the camera does.</summary>
    public Node? lookTarget { get; set; }

    [Kept(Because.Offered)]
    public bool IsAming() => isAiming;

    public void OnRootMotion(Animator animator)
    {
        // Boarding and kinematic bodies are moved by other means, so neither rotation nor velocity
        // may be written here.
        if (IsGettingInOrOut || rbody is null || rbody.IsKinematic)
            return;
        var look = LocalLookDirection;
        if (animState == AnimState.MoveAim)
            PutBody(Node.Rotation * Quaternion.Euler(0, look.Yaw * AimShare(Clock.Delta), 0));
        else if (animState == AnimState.Obstacle)
            MoveOverObstacle();

        // Root motion is a distance for this frame, so it is divided by the frame's time: 0.05 m
        // in 0.02 s gives 2.5 m/s before the multiplier. A hero in the air who is neither flying
        // nor swimming matches no branch and keeps the velocity physics gave him.
        if (IsSuperFlying)
            FlyTowards(look);
        else if ((AnimOnGround || player.IsSwimming) && !IsWallClimbing && ropeState != RopeShootState.Flying)
            rbody.Velocity = animator.RootDelta.Flat * moveSpeedMultiplier / Clock.Delta;
        // Reloading breaks the aim even in an aiming state. With no attack state the comparison
        // with null is true, so the motor's state alone decides.
        isAiming =
            animState is AnimState.MoveAim or AnimState.FlyAim
            && input.AttackState?.RangedAttackState != RangedAttackState.Recharge;
    }

    public void OnPosed(Animator animator)
    {
        if (!useIKLook || input.AttackState is not { } attack || !player.Enabled)
            return;
        var isAimed = attack.Aim || attack.CanAttack;
        var weights =
            !isAimed ? advancedSettings.IdlelookAtWeights
            : IsSuperFlying ? advancedSettings.FlyAimlookAtWeights
            : advancedSettings.AimlookAtWeights;
        var offset = isAimed ? weaponController?.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;
        // The target overwrites the field itself, so lookPos keeps its last place after lookTarget
        // is cleared, until something sets it again.
        lookPos = lookTarget?.Position ?? lookPos;
        // Scaling by distance keeps the offset the same angle on screen: an offset of 0.05 shifts
        // the point 1 m at 20 m, and 0.5 m at 10 m.
        var shift = (Node.Right * offset.X + Vector3.Up * offset.Y) * Vector3.Distance(Node.Position, lookPos);

        // The pose follows at its own pace: the look point leaps whenever aiming starts or finds a new target.
        var share = 1 - MathF.Exp(-LookCatchUp * Clock.Delta);
        // Stored in the body's own frame, so the pose turns with the body. At 60 frames a second
        // the share is about 0.26, and two frames of half the length close the same gap as one.
        shownLook = Vector3.Mix(shownLook, Node.ToLocalDirection(lookPos + shift - Node.Position), share);
        shownWeights = Vector4.Lerp(
            shownWeights,
            new(weights.Weight, weights.Body, weights.Head, weights.Clamp),
            share
        );
        var point = Node.Position + Node.ToWorldDirection(shownLook);
        animator.LookAt(point, shownWeights.X, shownWeights.Y, shownWeights.Z, shownWeights.W);
    }

    /// <summary>
    /// With smoothing, a 0.02 s frame turns the body a fifth of the way, 8 degrees out of 40;
    /// without it the whole angle goes at once.
    /// </summary>
    private float AimShare(float seconds) => input.smoothAimRotation ? seconds * SmoothAimRate : 1;

    private void UpdateAnimator()
    {
        WriteMovement();
        WriteLifeAndDeath();
        WriteFooting();
        // When the hero gets no move input, or the multiplier is below 1, the animator keeps the
        // speed last written.
        if (animSpeedMultiplier >= 1 && HasMoveInput)
            Animator.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1;
        if (input.AttackState is not { } attack)
            return;
        WriteMelee(attack);
        WriteRanged(attack);
    }

    private void Ease(string parameter, float value) => Animator.SetFloat(parameter, value, DampSeconds, Clock.Step);

    private void WriteMovement()
    {
        Animator.SetBool(HeroParameters.Flying, ropeState is RopeShootState.FlyStarting or RopeShootState.Flying);
        // Matches the cases in which OnRootMotion sets a velocity for a hero on foot, in flight or
        // in water.
        Animator.AppliesRootMotion = AnimOnGround || IsSuperFlying || player.IsSwimming;
        Animator.SetBool(HeroParameters.NearWall, hasWall);
        Animator.SetBool(HeroParameters.Clinging, IsWallClimbing);
        Animator.SetBool(HeroParameters.Gliding, IsGliding);
        Animator.SetBool(HeroParameters.UseSuperheroLandings, useSuperheroLandings);
        Animator.SetBool(HeroParameters.Strafe, IsAimWanted);
        Ease(HeroParameters.StrafeDir, strafeAmount);
        Ease(HeroParameters.Forward, forwardAmount);
        Animator.SetBool(
            HeroParameters.IsOnWater,
            player.IsSwimming && !PlayerInteractionsManager.Instance.IsPlayerInMetro
        );
        Ease(HeroParameters.Sprint, input.sprint ? 1 : 0);
        Animator.SetBool(HeroParameters.IsFlying, IsSuperFlying);
        Animator.SetBool(HeroParameters.IsMoving, strafeAmount != 0 || MathF.Abs(forwardAmount) > DeadZone);
        // While he aims, strafing takes over, and Turn and Crouch hold their last values.
        if (IsAimWanted)
            return;
        Ease(HeroParameters.Turn, turnAmount * turnAnimMult);
        Animator.SetBool(HeroParameters.Crouch, animState == AnimState.Crouch);
    }

    private void WriteLifeAndDeath()
    {
        if (!input.reset && !input.die)
            return;
        // Death wins when both inputs are set: Die is written true and Reset false.
        Animator.SetBool(HeroParameters.Die, input.die);
        Animator.SetBool(HeroParameters.Reset, !input.die);
    }

    private void WriteFooting()
    {
        Animator.SetBool(HeroParameters.OnGround, AnimOnGround);
        if (!AnimOnGround && !player.IsSwimming)
            Animator.SetFloat(HeroParameters.Jump, velocity.Y);
        if (pendingClimbTrigger is { } trigger)
            Animator.SetTrigger(trigger);
        // Cleared once sent, or the same climb would be triggered again in the next step.
        pendingClimbTrigger = null;
        if (!AnimOnGround)
            return;
        // Tells which leg leads from the place in the run cycle: a time of 3.4 with an offset of
        // 0.2 wraps to 0.6, the second half, and gives the negative sign. Written only on the
        // ground, so a jump keeps the leg it left with.
        var phase = Scalar.Repeat(Animator.CurrentState().NormalizedTime + advancedSettings.runCycleLegOffset, 1);
        Animator.SetFloat(HeroParameters.JumpLeg, phase < 0.5f ? forwardAmount : -forwardAmount);
    }

    private void WriteMelee(AttackState attack)
    {
        var isStriking = attack.MeleeAttackState != MeleeAttackState.None;
        // Without a blast template, or with a rival close ahead, the blow stays a plain one.
        var isSmashing = isStriking && SmashTemplate is not null && !IsRivalAhead();
        useIKLook = !isSmashing;
        Animator.SetBool(HeroParameters.DoSmash, isSmashing);
        if (!isStriking)
        {
            // After a plain blow, the first idle step lowers DoMelee and the second brings the
            // crosshair back.
            if (meleePerformed)
                Animator.SetBool(WeaponParameters.DoMelee, false);
            else
                TargetManager.Instance.HideCrosshair = false;
            meleePerformed = false;
            return;
        }

        TargetManager.Instance.HideCrosshair = true;
        Animator.SetBool(WeaponParameters.DoMelee, !isSmashing);
        if (isSmashing)
            return;
        Animator.SetFloat(WeaponParameters.MeleeWeaponAttackSpeed, meleeWeaponAttackSpeedMultipler);
        Animator.SetInt(WeaponParameters.Melee, (int)attack.MeleeAttackState);
        Animator.SetInt(WeaponParameters.MeleeWeaponType, (int)attack.MeleeWeaponType);
        meleePerformed = true;
    }

    private bool IsRivalAhead()
    {
        // Only the length of the shooting offset counts, used as a height above the feet; its
        // direction is ignored.
        var ahead = new Ray(Node.Position + Vector3.Up * player.NPCShootVectorOffset.Length(), Node.Forward);
        return Cast.Ray(ahead, RivalReach, TargetManager.Instance.ShootingLayerMask, out var hit)
            && hit.Node.Tag is Tags.Player or Tags.Robot;
    }

    private void WriteRanged(AttackState attack)
    {
        var state = attack.RangedAttackState;

        // Between two shots the weapon is idle, and the shooting pose must hold.
        if (state != RangedAttackState.Idle)
            Animator.SetBool(WeaponParameters.RangedWeaponShoot, state == RangedAttackState.Shoot);
        Animator.SetInt(WeaponParameters.RangedWeaponType, (int)attack.RangedWeaponType);
        // Unlike the shooting flag, this is written in every state, so Idle does end a reload
        // pose.
        Animator.SetBool(WeaponParameters.RangedWeaponRecharge, state == RangedAttackState.Recharge);
    }
}
