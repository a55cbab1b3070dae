namespace Game.Cameras;

/// <summary>A camera for speed: left alone, it turns behind the direction of travel, faster and faster.</summary>
public abstract class ChaseCameraMode : OrbitCameraMode
{
    private const float KilometresPerHour = 3.6f;

    /// <summary>Once turning, it goes on down to this share of the speed that started it.</summary>
    private const float KeepTurningShare = 0.1f;

    protected PositionFilter velocityFilter = null!;

    /// <summary>In degrees per second.</summary>
    protected float autoRotSpeed;

    private bool autoCameraVelocityTurn;

    /// <summary>Backs off by up to as much again with speed.</summary>
    protected override float WantedDistance
    {
        get
        {
            var rollback = config.GetFloat(CameraKeys.SpeedRollback) * velocityFilter.GetValue().Length();
            return base.WantedDistance * (1 + Scalar.Clamp01(rollback));
        }
    }

    protected float MinTurnRate => config.GetFloat(CameraKeys.AutoTurnMinSpeed);
    protected float MaxTurnRate => config.GetFloat(CameraKeys.AutoTurnMaxSpeed);
    protected float TurnAcceleration => config.GetFloat(CameraKeys.AutoTurnAcceleration);

    /// <summary>The velocity that the camera turns behind.</summary>
    protected abstract Vector3 Travel { get; }

    /// <summary>The elevation that it settles at, in radians.</summary>
    protected abstract float RestingElevation { get; }

    public override void Init()
    {
        base.Init();
        velocityFilter = NewFilter(Vector3.Zero);
        autoRotSpeed = MinTurnRate;
    }

    /// <summary>The turn rate for this frame, with so many degrees to go.</summary>
    protected abstract float Accelerated(float degreesLeft);

    /// <summary>Applies the player's turn, or else the camera's own, and gives the direction to look in.</summary>
    protected Vector3 Turn()
    {
        RotateCamera(ThirdPersonInput.LookMotion);
        if (rotationInput)
            autoRotSpeed = MinTurnRate;
        if (IsHeldBehindTarget())
            (rotX, rotY) = (TargetYaw, RestingElevation);
        var direction = CameraMath.ToCartesian(rotX, rotY);
        return config.GetBool(CameraKeys.AutoReset) ? UpdateAutoReset(direction) : direction;
    }

    private Vector3 UpdateAutoReset(Vector3 direction)
    {
        if (!HasWaitedForPlayer(config.GetFloat(CameraKeys.AutoResetTimeout)))
        {
            autoCameraVelocityTurn = false;
            return direction;
        }
        var threshold = config.GetFloat(CameraKeys.WhenRotateSpeed) * (autoCameraVelocityTurn ? KeepTurningShare : 1);
        autoCameraVelocityTurn = Travel.Length() * KilometresPerHour > threshold;
        if (!autoCameraVelocityTurn)
            autoRotSpeed = MinTurnRate;

        // Straight up or down there is no heading to turn behind.
        var hasHeading = autoCameraVelocityTurn && Travel.Flat.Length() > Travel.Length() * KeepTurningShare;
        var goal = CameraMath.ToCartesian(hasHeading ? Travel.Yaw * Scalar.DegreesToRadians : rotX, RestingElevation);
        var degreesLeft = Vector3.Angle(direction, goal);
        autoRotSpeed = degreesLeft > 0 ? Accelerated(degreesLeft) : MinTurnRate;
        return Vector3.TurnTowards(direction, goal, autoRotSpeed * Clock.Delta);
    }
}
