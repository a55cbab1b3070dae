namespace Game.Character;

/// <summary>Turns the wish of a step into the amounts of going forward, strafing and turning, and turns the body.</summary>
internal sealed class Steering(MotorState state)
{
    public float moveToSprintMultiplier = 0.8f;

    private Node Node => state.Node;

    private AnimationController.AdvancedSettings Settings => state.Settings;

    public void ConvertMoveInput()
    {
        var animator = state.Animator;
        if (animator.GetBool(HeroParameters.IsOnSkill) || animator.GetBool(WeaponParameters.DoMelee))
        {
            state.Forward = state.Turn = state.Strafe = 0;
            return;
        }
        if (state.Input.sprint)
        {
            state.Input.camMove *= moveToSprintMultiplier;
            state.Input.inputMove *= moveToSprintMultiplier;
        }
        if (state.IsAimWanted || (state.IsSuperFlying && !state.Input.sprint))
        {
            (state.Turn, state.Forward, state.Strafe) = (0, state.Input.inputMove.Y, state.Input.inputMove.X);
            return;
        }
        var local = Node.ToLocalDirection(state.Input.camMove);
        (state.Forward, state.Strafe) = (local.Z, local.X);
        state.Turn = state.HasMoveInput ? MathF.Atan2(local.X, local.Z) : 0;
    }

    /// <summary>A hero who stands still turns by himself towards a look that strays far.</summary>
    public void TurnTowardsLook()
    {
        const float StandingAmount = 0.01f;
        const float TurnPerDegree = 0.001f;
        var angle = state.LocalLookDirection.Yaw;
        if (MathF.Abs(state.Forward) < StandingAmount && MathF.Abs(angle) > Settings.autoTurnThresholdAngle)
            state.Turn += angle * Settings.autoTurnSpeed * TurnPerDegree;
    }

    /// <summary>Turns the body on top of what the clips turn it: faster on the move, slowly in a glide.</summary>
    public void ApplyExtraTurn()
    {
        if (state.State is not (AnimState.Move or AnimState.Crouch or AnimState.Fly) || state.Turn == 0)
            return;

        // The flip off a wall goes backwards: turned about, it would carry the hero into the wall again.
        if (state.Animator.IsIn(HeroStates.WallJump) || state.Animator.GetBool(HeroParameters.OnJump))
            return;
        var rate = Scalar.Mix(Settings.stationaryTurnSpeed, Settings.movingTurnSpeed, state.Forward);
        if (state.IsGliding)
            rate = Settings.glideTurnSpeed;
        Node.Rotation = Quaternion.Around(Vector3.Up, state.Turn * rate * Clock.Step) * Node.Rotation;
    }
}
