namespace Game.Character;

// A jump in front of a low ledge becomes a vault. Two events of its clip start and end the move onto the top.
public sealed partial class AnimationController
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
        get => field && !isWebShooterDisabled;
        set;
    }

    private bool IsVaultShown =>
        Animator.CurrentState().Name is HeroStates.VaultLow or HeroStates.VaultMedium
        || Animator.GetBool(HeroParameters.ClimbLow)
        || Animator.GetBool(HeroParameters.ClimbMedium);

    /// <summary>A clip's event.</summary>
    public void ClimbStart()
    {
        if (animState == AnimState.Obstacle)
            (startClimbEvent, rbody.UsesGravity, coll.Enabled) = (true, false, false);
    }

    /// <summary>A clip's event; also ends a vault that was cut short.</summary>
    public void ClimbEnd() =>
        (startClimbEvent, animState, rbody.UsesGravity, coll.Enabled) = (false, defAnimState, true, true);

    private void CheckObstacle()
    {
        if (IsVaultShown)
            return;

        // Another clip has taken over, so the closing event will never come.
        if (animState == AnimState.Obstacle)
            ClimbEnd();

        var isFree = animState is AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle;
        if (!EnableClimbOverObstacles || !input.jump || !isFree || ropeIsActive || !AnimOnGround)
            return;
        obstacle = ObstacleHelper.FindObstacle(
            Node.Position,
            Node.Forward,
            ObstacleReach,
            MaxObstacleHeight,
            ObstaclesLayerMask
        );
        if (obstacle.Type == ObstacleType.ObstacleLow)
            StartVault(HeroParameters.ClimbLow, advancedSettings.climbVelocityLow);
        else if (obstacle.Type == ObstacleType.ObstacleMedium)
            StartVault(HeroParameters.ClimbMedium, advancedSettings.climbVelocityMedium);
    }

    private void StartVault(string trigger, float frames)
    {
        animState = AnimState.Obstacle;
        (pendingClimbTrigger, climbVelocity, startClimbEvent, obstacleVelocity) = (trigger, frames, false, default);
        Tweener.Instance.RotateTo(Node, Quaternion.Looking(-obstacle.WallNormal.Flat), FaceLedgeSeconds);
    }

    private void MoveOverObstacle()
    {
        if (!startClimbEvent)
            return;

        // Counted in frames of a fixed length: on a slow screen the clip would otherwise end with the body in the ledge.
        var seconds = climbVelocity * Clock.FixedFrame;
        var top = obstacle.WallPoint + Vector3.Up * LedgeClearance;
        Node.Position = Vector3.SmoothDamp(Node.Position, top, ref obstacleVelocity, seconds, Clock.Delta);
    }
}
