namespace Game.Character;

/// <summary>A jump in front of a low ledge becomes a vault. Two events of its clip start and end the move onto the top.</summary>
internal sealed class Vault(MotorState state)
{
    private const float ObstacleReach = 3;
    private const float MaxObstacleHeight = 3;
    private const float FaceLedgeSeconds = 0.3f;
    private const float LedgeClearance = 0.1f;

    public LayerMask ObstaclesLayerMask;

    private Obstacle obstacle;
    private Vector3 obstacleVelocity;
    private string? pendingClimbTrigger;
    private float climbVelocity;
    private bool startClimbEvent;

    public bool EnableClimbOverObstacles
    {
        get => field && !state.IsWebShooterDisabled;
        set;
    }

    private Animator Animator => state.Animator;

    private bool IsVaultShown =>
        Animator.CurrentState().Name is HeroStates.VaultLow or HeroStates.VaultMedium
        || Animator.GetBool(HeroParameters.ClimbLow)
        || Animator.GetBool(HeroParameters.ClimbMedium);

    /// <summary>A clip's event.</summary>
    public void ClimbStart()
    {
        if (state.State == AnimState.Obstacle)
            (startClimbEvent, state.Body.UsesGravity, state.Collider.Enabled) = (true, false, false);
    }

    /// <summary>A clip's event; also ends a vault that was cut short.</summary>
    public void ClimbEnd() =>
        (startClimbEvent, state.State, state.Body.UsesGravity, state.Collider.Enabled) = (
            false,
            state.Default,
            true,
            true
        );

    /// <summary>The trigger of a vault that began in this step, which the animator is to be given once.</summary>
    public string? TakeTrigger()
    {
        var trigger = pendingClimbTrigger;
        pendingClimbTrigger = null;
        return trigger;
    }

    public void CheckObstacle()
    {
        if (IsVaultShown)
            return;

        // Another clip has taken over, so the closing event will never come.
        if (state.State == AnimState.Obstacle)
            ClimbEnd();

        var isFree = state.State is AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle;
        if (!EnableClimbOverObstacles || !state.Input.jump || !isFree || state.RopeIsActive || !state.OnGround)
            return;
        var node = state.Node;
        obstacle = ObstacleHelper.FindObstacle(
            node.Position,
            node.Forward,
            ObstacleReach,
            MaxObstacleHeight,
            ObstaclesLayerMask
        );
        if (obstacle.Type == ObstacleType.ObstacleLow)
            StartVault(HeroParameters.ClimbLow, state.Settings.climbVelocityLow);
        else if (obstacle.Type == ObstacleType.ObstacleMedium)
            StartVault(HeroParameters.ClimbMedium, state.Settings.climbVelocityMedium);
    }

    /// <summary>Carries the body onto the ledge once the clip says so; called with the root motion.</summary>
    public void MoveOverObstacle()
    {
        if (!startClimbEvent)
            return;

        // Counted in frames of a fixed length: on a slow screen the clip would otherwise end with the body in the ledge.
        var seconds = climbVelocity * Clock.FixedFrame;
        var top = obstacle.WallPoint + Vector3.Up * LedgeClearance;
        state.Node.Position = Vector3.SmoothDamp(state.Node.Position, top, ref obstacleVelocity, seconds, Clock.Delta);
    }

    private void StartVault(string trigger, float frames)
    {
        state.State = AnimState.Obstacle;
        (pendingClimbTrigger, climbVelocity, startClimbEvent, obstacleVelocity) = (trigger, frames, false, default);
        Tweener.Instance.RotateTo(state.Node, Quaternion.Looking(-obstacle.WallNormal.Flat), FaceLedgeSeconds);
    }
}
