namespace Game.Cameras;

/// <summary>Looks along the hero's path while he flies on the rope or glides.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    private const float FixedDistance = 5;

    private Vector3 lastTargetPos;
    private Vector3 targetVelocity;

    public override CameraType Type => CameraType.Fly;

    protected override Vector3 ShownPoint => FollowsDirectly ? Target.Position : base.ShownPoint;

    protected override Vector3 SpringGoal => FollowsDirectly ? Target.Position : base.SpringGoal;

    protected override Vector3 Travel => targetVelocity;

    protected override float RestingElevation
    {
        get
        {
            CameraMath.ToSpherical(velocityFilter.GetValue(), out _, out var elevation);
            return WithinPitchLimits(elevation);
        }
    }

    public override void Init()
    {
        config.LoadDefault();
        base.Init();
        (lastTargetPos, targetVelocity) = (Target.Position, Vector3.Zero);
    }

    public override void PostUpdate()
    {
        targetVelocity = (ShownPoint - lastTargetPos) / Clock.Delta;
        lastTargetPos = ShownPoint;
        velocityFilter.AddSample(targetVelocity);
        UpdateFOV();
        Place(Turn(), FixedDistance);
    }

    /// <summary>The rate grows by a factor each frame, for as long as there is more than a second's turn to go.</summary>
    protected override float Accelerated(float degreesLeft) =>
        degreesLeft < autoRotSpeed
            ? autoRotSpeed
            : MathF.Min(degreesLeft, MathF.Min(autoRotSpeed * TurnAcceleration, MaxTurnRate));
}
