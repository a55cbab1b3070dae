namespace Game.Traffic;

/// <summary>Drives a vehicle after the hero, round the blocks and off the walls, and lets its driver out beside him.</summary>
public partial class Autopilot : ComputerDriver
{
    private const int SteerMaxAngle = 60;
    private const int RotateForce = 10_000;
    private const int PullForce = 300_000;
    private const int EngineTorque = 10_000;
    private const float BrakeTorque = 10;

    /// <summary>A tank has no wheels to steer with.</summary>
    private const float TankRotateFactor = 2000;

    /// <summary>In metres: a waypoint counts as reached; so does the aim; beyond this a path is followed.</summary>
    private const float CheckDistance = 10;
    private const float CheckChaseDistance = 2;
    private const float NavigatorToUseDistance = 30;

    /// <summary>It aims so many metres ahead of the target.</summary>
    private const float TargetForwardShift = 5;

    /// <summary>The share of its speed at which it turns round.</summary>
    private const float TurnBackShare = 0.1f;
    private const float DestinationPeriod = 1;

    /// <summary>In m/s, and m/s².</summary>
    private const float CornerSpeed = 7;
    private const float CornerBraking = 7;

    /// <summary>Only advises. It sits on a child, which is on while the autopilot works.</summary>
    public required NavAgent Agent;

    private Tactic tactic;
    private Node[] waypoints = [];
    private int waypointIndex;

    /// <summary>In km/h.</summary>
    private float cruiseVel;
    private float lastTimeSetDestination;

    public Autopilot() => slowUpdateProc = new(StretchSensors, SensorPeriod);

    private enum Tactic
    {
        Chase,
        WaypointTour,
    }

    public Signal m_OnInit { get; } = new();

    public Signal m_DeInit { get; } = new();

    public bool IsWorking { get; private set; }

    /// <summary>The hero's body, or that of the vehicle which he drives.</summary>
    public static Body Target =>
        PlayerInteractionsManager.Instance is var hub && hub.IsDrivingAVehicle()
            ? hub.LastDrivableVehicle!.MainRigidbody
            : hub.Player.rigidbody;

    public void InitChase(Body vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = Vehicle!.MaxSpeed;
        Root.Velocity = Root.Rotation.Forward * (MathF.Min(cruiseVel, SpeedLimit) / Kmh);
        m_OnInit.Raise();
    }

    [Kept(Because.Offered)]
    public void InitWaypointTour(Node[] tour, Body vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        (waypoints, waypointIndex) = (tour, 0);
        if (tour.Length >= 2)
        {
            waypointIndex = tour.Index().MinBy(stop => Vector3.Distance(stop.Item.Position, Root.Position)).Index;
            Agent.SetDestination(tour[waypointIndex].Position);
        }
        cruiseVel = MathF.Min(Vehicle!.MaxSpeed * Dice.Range(20, 70) * 0.01f, SpeedLimit);
    }

    public override void DeInit()
    {
        IsWorking = Agent.Node.Active = DriverExit = DriverWasKilled = IsStacked = false;
        (stackTimer, stackSteerSign, exitBlockTime, waypoints, instanceDriver) = (0, 0, 0, [], null);
        Vehicle?.BrakeWheels(0);
        base.DeInit();
        m_DeInit.Raise();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsWorking)
            return;
        if (Vehicle!.DeepInWater)
        {
            Halt();
            return;
        }
        MeasureSpeed();
        slowUpdateProc.ProceedOnFixedUpdate();
        NoticeBeingStuck();
        var controls = tactic == Tactic.Chase ? ChaseStep() : TourStep();
        // The step may have let the driver out.
        if (IsWorking)
        {
            Apply(controls);
            Vehicle.ApplyStabilization(Clock.Step * StabilizationForce);
        }
        Array.Clear(touched);
        if (IsWorking && IsStranded())
            GetOutOfStrand();
    }

    /// <summary>Stops for good.</summary>
    protected void Halt()
    {
        (IsWorking, Agent.IsStopped, Root.Velocity) = (false, true, Vector3.Zero);
        Vehicle!.BrakeWheels(BrakeTorque);
    }

    private void Init(Tactic newTactic, Body body)
    {
        tactic = newTactic;
        TakeTheWheel(body);
        FitSensors(Vehicle!.VehicleSpecific);
        (Agent.Node.Active, Agent.IsStopped, IsWorking) = (true, false, true);
        Agent.ClearPath();
        (lastTimeSetDestination, lastHeadway) = (float.NegativeInfinity, (Root.Position, Clock.Time));
    }

    private Controls ChaseStep()
    {
        var target = Target;
        var distance = (target.Position - Root.Position).Flat.Length();
        if (exitBlockTime > 0)
            exitBlockTime -= Clock.Step;
        if (distance < MaxDistanceToDrop && target.Velocity.Length() * Kmh < MaxTargetVelocityToDrop)
            return PullUp(target);

        var aim = target.Position + target.Rotation.Forward * TargetForwardShift;
        if (distance > NavigatorToUseDistance)
            SetDestination(aim);
        var isOnPath = distance > NavigatorToUseDistance && PathLeadsNearer(aim);
        var (steer, isBehind) = SteerTowards(isOnPath ? Agent.DesiredVelocity : aim - Root.Position);
        var shouldBe =
            (aim - Root.Position).Flat.Length() < CheckChaseDistance ? 0
            : isBehind ? cruiseVel * TurnBackShare
            : isOnPath ? MathF.Min(cruiseVel, SpeedToMakeCorner())
            : cruiseVel;
        return ProceedStack(ProceedSensors(steer, shouldBe));
    }

    /// <summary>The path keeps to the roads, and from its end, or off them, the way is straight.</summary>
    private bool PathLeadsNearer(Vector3 aim) =>
        Agent is { IsOnGround: true, RemainingDistance: > CheckDistance }
        && Vector3.Distance(Agent.Destination, aim) < Vector3.Distance(Root.Position, aim) + CheckDistance;

    /// <summary>In km/h: what it can still brake from before the path bends or ends.</summary>
    private float SpeedToMakeCorner() =>
        MathF.Sqrt(
            CornerSpeed * CornerSpeed + 2 * CornerBraking * Vector3.Distance(Node.Position, Agent.SteeringTarget)
        ) * Kmh;

    private Controls TourStep()
    {
        if (waypoints.Length == 0)
            return default;
        if (Vector3.Distance(Root.Position, waypoints[waypointIndex].Position) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            SetDestination(waypoints[waypointIndex].Position);
        }
        return ProceedStack(ProceedSensors(SteerTowards(Agent.DesiredVelocity).Steer, cruiseVel));
    }

    private (float Steer, bool IsBehind) SteerTowards(Vector3 way)
    {
        var local = Root.Rotation.Inverted * way.Normalized;
        return local.Z < 0 ? (Scalar.Sign(local.X), true) : (local.X, false);
    }

    private void SetDestination(Vector3 point)
    {
        if (Clock.Time - lastTimeSetDestination < DestinationPeriod)
            return;
        Agent.SetDestination(point);
        lastTimeSetDestination = Clock.Time;
    }

    private void Apply(Controls controls)
    {
        var (throttle, steer) = controls;
        Push(
            throttle * PullForce * Clock.Step * (IsBraking(throttle) ? OnBrakeForceMultiplier : 1),
            throttle * EngineTorque * Clock.Step
        );
        Turn(
            steer * RotateForce * Clock.Step * (Vehicle is DrivableTank ? TankRotateFactor : 1),
            steer * SteerMaxAngle,
            isOnOwnCircles: true
        );
    }

    /// <summary>Both from -1 to 1.</summary>
    private readonly record struct Controls(float Throttle, float Steer);
}
