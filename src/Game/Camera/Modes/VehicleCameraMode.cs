namespace Game.Cameras;

/// <summary>Chases the vehicle that the hero drives.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    /// <summary>The samples and the weight factor of all its filters. With two samples they pass the newest.</summary>
    public int filterCount = 2;
    public float filterCoef;

    private PositionFilter camPositionFilter = null!;
    private PositionFilter camDirectionFilter = null!;
    private Vector3 lastTargetPos;

    public override CameraType Type => CameraType.ThirdPersonVehicle;

    protected override Vector3 SpringGoal => Target.Position;

    protected override Vector3 Travel => velocityFilter.GetValue();

    protected override float RestingElevation => DefaultElevation;

    public override void Init()
    {
        base.Init();
        lastTargetPos = Target.Position;
        camPositionFilter = NewFilter(MainCamera.Position);
        camDirectionFilter = NewFilter(MainCamera.Forward);
    }

    public override void FixedStepUpdate()
    {
        velocityFilter.AddSample((Target.Position - lastTargetPos).Flat / Clock.Delta);
        lastTargetPos = Target.Position;
        base.FixedStepUpdate();
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        Place(DuckUnderCover(Turn()), ShownDistance);
        camPositionFilter.AddSample(MainCamera.Position);
        camDirectionFilter.AddSample(MainCamera.Forward);
        MainCamera.Position = camPositionFilter.GetValue();
        MainCamera.Forward = camDirectionFilter.GetValue();
    }

    protected override PositionFilter NewFilter(Vector3 start) => Filled(new(filterCount, filterCoef), start);

    /// <summary>The offset turns and tilts with the vehicle, and its height comes down under a cover over it.</summary>
    protected override Vector3 GetOffsetPos(Quaternion view) =>
        UnderCover(
            LevelOffset(config.GetVector3(CameraKeys.TargetOffset) + targetOffset, Target.Rotation, Target.Up),
            Target.Up
        );

    protected override float Accelerated(float degreesLeft) =>
        Scalar.Clamp(autoRotSpeed + TurnAcceleration * Clock.Delta, MathF.Min(MinTurnRate, degreesLeft), MaxTurnRate);
}
