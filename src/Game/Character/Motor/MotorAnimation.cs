/*
 * Turns the motor's state into animator parameters, and bends the finished pose towards a look
 * point. UpdateAnimator writes movement, life and footing first, then melee and ranged attacks if
 * there is an attack state. OnPosed works on the pose afterwards and eases its own copy of the
 * look, held in the body's axes. The two halves meet in one flag: a ground smash switches the look
 * off until a later melee update finds no smash.
 */
using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>What the motor tells the hero's animator in each step, and the pose of his look once the animator has posed him.</summary>
internal sealed class MotorAnimation(MotorState state, Vault vault)
{
    /// <summary>
    /// A rate per second, used as an exponent so that the easing does not depend on the frame rate.
    /// One frame of 1/30 s closes about 45% of the gap, and so do two of 1/60 s at about 26% each.
    /// </summary>
    private const float LookCatchUp = 18;

    /// <summary>Within this many metres ahead, a rival turns the ground smash into a plain blow.</summary>
    private const float RivalReach = 4;

    /// <summary>
    /// Values below 1 have no effect, because UpdateAnimator then leaves the animator's speed
    /// alone.
    /// </summary>
    public float animSpeedMultiplier = 1;
    public bool useSuperheroLandings;
    public float MeleeSpeedMult = 1;

    /// <summary>The blast of a ground smash. With one, every blow that has no rival ahead becomes a smash.</summary>
    public Template? SmashTemplate;

    /// <summary>
    /// Remembers that a plain blow was sent, so that the first update without a strike clears it.
    /// </summary>
    private bool meleePerformed;
    private bool useIKLook = true;
    /// <summary>
    /// Kept in the body's own axes, so a turning body carries its look along instead of trailing
    /// it.
    /// </summary>
    private Vector3 shownLook = Vector3.Forward;
    /// <summary>
    /// Starts at zero, so the first look fades in.
    /// </summary>
    private Vector4 shownWeights;

    /// <summary>While set, the hero looks at it instead of where the camera does.</summary>
    public Node? LookTarget;

    private Animator Animator => state.Animator;

    private Node Node => state.Node;

    public void OnPosed(Animator animator)
    {
        if (!useIKLook || state.Input.AttackState is not { } attack || !state.Player.Enabled)
            return;
        var settings = state.Settings;
        var isAimed = attack.Aim || attack.CanAttack;
        var weights =
            !isAimed ? settings.IdlelookAtWeights
            : state.IsSuperFlying ? settings.FlyAimlookAtWeights
            : settings.AimlookAtWeights;
        var offset = isAimed ? state.Weapons?.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;
        // A target overwrites the shared look point, which therefore stays at the target's last
        // position until something else sets it.
        state.LookPos = LookTarget?.Position ?? state.LookPos;
        var lookPos = state.LookPos;
        // Scaling by distance keeps the weapon's offset at the same angle: an X of 0.1 shifts a
        // point 20 m away by 2 m to the right.
        var shift = (Node.Right * offset.X + Vector3.Up * offset.Y) * Vector3.Distance(Node.Position, lookPos);

        // The pose follows at its own pace: the look point leaps whenever aiming starts or finds a new target.
        var share = 1 - MathF.Exp(-LookCatchUp * Clock.Delta);
        shownLook = Vector3.Mix(shownLook, Node.ToLocalDirection(lookPos + shift - Node.Position), share);
        shownWeights = Vector4.Lerp(
            shownWeights,
            new(weights.Weight, weights.Body, weights.Head, weights.Clamp),
            share
        );
        var point = Node.Position + Node.ToWorldDirection(shownLook);
        animator.LookAt(point, shownWeights.X, shownWeights.Y, shownWeights.Z, shownWeights.W);
    }

    public void UpdateAnimator()
    {
        WriteMovement();
        WriteLifeAndDeath();
        WriteFooting();
        if (animSpeedMultiplier >= 1 && state.HasMoveInput)
            Animator.Speed = state.OnGround && !state.IsSuperFlying ? animSpeedMultiplier : 1;
        // Without an attack state the melee and ranged parameters keep their last values, and so
        // does the look flag.
        if (state.Input.AttackState is not { } attack)
            return;
        WriteMelee(attack);
        WriteRanged(attack);
    }

    private void WriteMovement()
    {
        Animator.SetBool(HeroParameters.Flying, state.RopeState is RopeShootState.FlyStarting or RopeShootState.Flying);
        // In plain air the clips must not move the body, since GroundMotion steers its velocity
        // there.
        Animator.AppliesRootMotion = state.OnGround || state.IsSuperFlying || state.IsSwimming;
        Animator.SetBool(HeroParameters.NearWall, state.HasWall);
        Animator.SetBool(HeroParameters.Clinging, state.IsWallClimbing);
        Animator.SetBool(HeroParameters.Gliding, state.IsGliding);
        Animator.SetBool(HeroParameters.UseSuperheroLandings, useSuperheroLandings);
        Animator.SetBool(HeroParameters.Strafe, state.IsAimWanted);
        state.Ease(HeroParameters.StrafeDir, state.Strafe);
        state.Ease(HeroParameters.Forward, state.Forward);
        Animator.SetBool(
            HeroParameters.IsOnWater,
            state.IsSwimming && !PlayerInteractionsManager.Instance.IsPlayerInMetro
        );
        state.Ease(HeroParameters.Sprint, state.Input.sprint ? 1 : 0);
        Animator.SetBool(HeroParameters.IsFlying, state.IsSuperFlying);
        Animator.SetBool(HeroParameters.IsMoving, state.Strafe != 0 || MathF.Abs(state.Forward) > MotorState.DeadZone);
        // While aiming, Turn and Crouch are not written and hold what they had before.
        if (state.IsAimWanted)
            return;
        state.Ease(HeroParameters.Turn, state.Turn * state.TurnAnimMult);
        Animator.SetBool(HeroParameters.Crouch, state.State == AnimState.Crouch);
    }

    private void WriteLifeAndDeath()
    {
        var input = state.Input;
        // With neither request both parameters stay as they are; with both, dying wins.
        if (!input.reset && !input.die)
            return;
        Animator.SetBool(HeroParameters.Die, input.die);
        Animator.SetBool(HeroParameters.Reset, !input.die);
    }

    private void WriteFooting()
    {
        Animator.SetBool(HeroParameters.OnGround, state.OnGround);
        if (!state.OnGround && !state.IsSwimming)
            Animator.SetFloat(HeroParameters.Jump, state.Velocity.Y);
        if (vault.TakeTrigger() is { } trigger)
            Animator.SetTrigger(trigger);
        if (!state.OnGround)
            return;
        var offset = state.Settings.runCycleLegOffset;
        // Wraps the clip's running time into one cycle, so that the half it is in picks the sign.
        // A time of 2.4 with an offset of 0.2 gives 0.6, the second half, and so the negated
        // forward value.
        var phase = Scalar.Repeat(Animator.CurrentState().NormalizedTime + offset, 1);
        Animator.SetFloat(HeroParameters.JumpLeg, phase < 0.5f ? state.Forward : -state.Forward);
    }

    private void WriteMelee(AttackState attack)
    {
        var isStriking = attack.MeleeAttackState != MeleeAttackState.None;
        // The ray is cast last, only for a strike that has a blast to turn into.
        var isSmashing = isStriking && SmashTemplate is not null && !IsRivalAhead();
        useIKLook = !isSmashing;
        Animator.SetBool(HeroParameters.DoSmash, isSmashing);
        if (!isStriking)
        {
            // The first update after a plain blow only clears it; the crosshair returns one update
            // later.
            if (meleePerformed)
                Animator.SetBool(WeaponParameters.DoMelee, false);
            else
                TargetManager.Instance.HideCrosshair = false;
            meleePerformed = false;
            return;
        }

        TargetManager.Instance.HideCrosshair = true;
        // A strike sets either this or DoSmash, never both.
        Animator.SetBool(WeaponParameters.DoMelee, !isSmashing);
        if (isSmashing)
            return;
        Animator.LongestStep = MeleeDamageTrigger.SwingStep;
        Animator.SetFloat(WeaponParameters.MeleeWeaponAttackSpeed, MeleeSpeedMult);
        // The enum's number goes out as it is, so renumbering its members changes what the
        // animator receives.
        Animator.SetInt(WeaponParameters.Melee, (int)attack.MeleeAttackState);
        Animator.SetInt(WeaponParameters.MeleeWeaponType, (int)attack.MeleeWeaponType);
        meleePerformed = true;
    }

    private bool IsRivalAhead()
    {
        // Only the offset's length counts, as a height above the feet: (0, 1.2, 0.5) starts the
        // ray 1.3 m up.
        var ahead = new Ray(Node.Position + Vector3.Up * state.Player.NPCShootVectorOffset.Length(), Node.Forward);
        return Cast.Ray(ahead, RivalReach, TargetManager.Instance.ShootingLayerMask, out var hit)
            && hit.Node.Tag is Tags.Player or Tags.Robot;
    }

    private void WriteRanged(AttackState attack)
    {
        var ranged = attack.RangedAttackState;

        // Between two shots the weapon is idle, and the shooting pose must hold.
        if (ranged != RangedAttackState.Idle)
            Animator.SetBool(WeaponParameters.RangedWeaponShoot, ranged == RangedAttackState.Shoot);
        Animator.SetInt(WeaponParameters.RangedWeaponType, (int)attack.RangedWeaponType);
        Animator.SetBool(WeaponParameters.RangedWeaponRecharge, ranged == RangedAttackState.Recharge);
    }
}
