namespace Game.Traffic;

/// <summary>Drives a civilian along the lanes, and brakes for whatever is in the box ahead of the bumper.</summary>
public sealed partial class TrafficDriver : ComputerDriver
{
    /// <summary>In metres: where a lane's end counts as reached, and where its speed limit begins.</summary>
    private const float ReachDistance = 3;
    private const float SpeedLimitDistance = 30;

    /// <summary>Further off the line than this share of a lane, it slows down and steers back harder.</summary>
    private const float LineFollowAccuracy = 0.1f;
    private const float SteerBackWeight = 3;

    /// <summary>The least share of its speed that it keeps, however sharp the turn.</summary>
    private const float MinSpeedValue = 0.2f;

    /// <summary>In m/s.</summary>
    private const float SpeedTolerance = 0.1f;

    /// <summary>How quickly the engine and the brakes build up, per second.</summary>
    private const float AccelerationImitationRate = 0.4f;
    private const float OnBrakeForceRate = 3;
    private const float MinPitch = 0.35f;
    private const float MaxPitch = 1.1f;

    /// <summary>Seconds for which a car that has just appeared may be outside the active sectors.</summary>
    private const float GraceSeconds = 2;

    /// <summary>After so many seconds behind a wreck or an abandoned car, it makes room for a car that can move.</summary>
    private const float PatienceSeconds = 60;

    private readonly SlowUpdateProc slowUpdateProc;
    private RoadMap m_Map = new([]);
    private Segment lane;
    private Vector3 startLine;
    private Vector3 target;

    /// <summary>In km/h.</summary>
    private float cruiseVel;
    private float initTime;
    private float lastMoveTime;
    private Vector3 initPoint;
    private float accelerationImitation = 1;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;

    public TrafficDriver() => slowUpdateProc = new(SlowUpdate, SensorPeriod);

    public bool IsControlled { get; private set; }

    private bool IsStuckForGood => Clock.SinceSceneLoad - lastMoveTime > PatienceSeconds;

    private static TrafficManager Traffic => TrafficManager.Instance;

    public void Init(RoadMap map, Body body, Node initialPoint, RoadMapPoint fromPoint, RoadMapPoint toPoint, int line)
    {
        (m_Map, initPoint, initTime, IsControlled) = (map, fromPoint.Point, Clock.SinceSceneLoad, true);
        lastMoveTime = initTime;
        Node.SetPose(initialPoint.Position, initialPoint.Rotation);
        Follow(new(fromPoint, toPoint, line));
        TakeTheWheel(body);
        Vehicle!.ConstraintsSetup(isIn: true);
        cruiseVel = MathF.Min(Vehicle.MaxSpeed * Dice.Range(20, 40) * 0.01f, SpeedLimit);
        StartLookingAhead();
    }

    public override void DeInit()
    {
        IsControlled = false;
        LeaveCrossing();
        base.DeInit();
    }

    /// <summary>Stops on the spot.</summary>
    [Kept(Because.Offered)]
    public void DisableControll()
    {
        IsControlled = false;
        LeaveCrossing();
        Vehicle?.BrakeWheels(Vehicle.VehicleSpecific.BrakeTorque);
    }

    public void DestroyVehicle() => Traffic.TrafficVehicleOutOfRange(Vehicle!);

    protected override void OnFrame()
    {
        if (!IsControlled || !Vehicle!.OnGround || Clock.Delta == 0)
            return;
        Klaxon();
        RunDownBlockTimer();
        if (Vector3.Distance(Root.Position, target) < ReachDistance)
            Follow(NextSegment());
        MeasureSpeed();
        GiveWay();

        var (direction, facing) = Heading();
        Accelerate(MathF.Max(MathF.Abs(facing), MinSpeedValue) * CalcCurrentCruiseVel());
        Steer((Root.Rotation.Inverted * direction).X);
        Vehicle.ApplyStabilization(Clock.Delta * StabilizationForce);
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void Follow(Segment next)
    {
        lane = next;
        Traffic.CalcTargetPoint(m_Map, lane.From, lane.To, lane.Line, out startLine, out target);
    }

    private Segment NextSegment() => passage is { } way && way.Crossing == lane.To ? way.Out : After(lane);

    private Segment After(Segment segment)
    {
        var (from, to, line) = segment;
        Traffic.GetNextRoute(m_Map, ref from, ref to, ref line);
        return new(from, to, line);
    }

    /// <summary>The way to steer, and how squarely the car faces the end of the lane.</summary>
    private (Vector3 Direction, float Facing) Heading()
    {
        // Heights are left out: the lanes run half a metre above the road, which would pass for being off the line.
        var (along, offset) = ((target - startLine).Normalized, (target - Root.Position).Flat);
        var (toTarget, side) = (offset.Normalized, Vector3.Cross(along, Vector3.Up));
        var facing = Vector3.Dot(toTarget, Root.Rotation.Forward);
        return Vector3.Cross(along, offset).Length() > LineFollowAccuracy * Traffic.RoadLineSize
            ? ((toTarget + side * SteerBackWeight * Vector3.Dot(side, toTarget)).Normalized, facing / 2)
            : (toTarget, facing);
    }

    /// <summary>In m/s.</summary>
    private float CalcCurrentCruiseVel() =>
        IsBlocked || isGivingWay ? 0
        : Vector3.Distance(Root.Position, lane.To.Point) < SpeedLimitDistance
            ? MathF.Min(cruiseVel, lane.To.SpeedLimit) / Kmh
        : cruiseVel / Kmh;

    private void Accelerate(float desired)
    {
        var (delta, model) = (Clock.Delta, Vehicle!.VehicleSpecific);
        var throttle = MathF.Abs(desired - speed) <= SpeedTolerance ? 0 : Scalar.Sign(desired - speed);
        var isBraking = IsBraking(throttle);
        accelerationImitation =
            desired == 0 ? 0 : Scalar.Mix(accelerationImitation, 1, AccelerationImitationRate * delta);
        onBrakeForceMultiplier = isBraking
            ? Scalar.Mix(onBrakeForceMultiplier, OnBrakeForceMultiplier, OnBrakeForceRate * delta)
            : 0;
        EngineAudioSource?.Pitch = Scalar.Mix(
            EngineAudioSource.Pitch,
            MathF.Min(accelerationImitation + MinPitch, MaxPitch),
            delta
        );
        Push(
            throttle * model.PullForce * delta * (isBraking ? onBrakeForceMultiplier : accelerationImitation),
            throttle * model.EngineTorque * delta * accelerationImitation
        );
    }

    private void Steer(float steer)
    {
        var model = Vehicle!.VehicleSpecific;
        // A street car never turns far enough for the front wheels to scrub, so they stay alike.
        Vehicle.SteerStabilization(
            Turn(steer * model.RotateForce * Clock.Delta, steer * model.SteerMaxAngle, isOnOwnCircles: false)
        );
    }

    private void SlowUpdate()
    {
        StretchLookAhead();
        if (MathF.Abs(speed) > Standstill)
            lastMoveTime = Clock.SinceSceneLoad;
        if ((IsOutOfRange() || IsStuckForGood) && !CameraManager.Instance.IsInCameraFrustrum(Root.Position))
            DestroyVehicle();
    }

    private bool IsOutOfRange()
    {
        var sectors = SectorManager.Instance;
        return !sectors.IsInActiveSector(Root.Position)
            && (Clock.SinceSceneLoad - initTime > GraceSeconds || !sectors.IsInActiveSector(initPoint));
    }
}
