namespace Game.Traffic;

// Slowing and swerving for what the sensors touch, and backing off when stuck.
public partial class Autopilot
{
    /// <summary>So many km/h too slow or too fast make for full throttle or full brakes.</summary>
    private const float SpeedAccuracy = 5;
    private const float SlowDownShare = 0.95f;
    private const float Swerve = 0.5f;

    /// <summary>Metres of sensor for each m/s, up to a speed.</summary>
    private const float SensorSizeVelocityFactor = 0.6f;
    private const float MaxSensorVelocity = 50;
    private const float FrontSensorExpander = 2;
    private const float BlockingSensorShift = 3;

    /// <summary>A body further off than so many metres counts only if it nears by 1 m/s for each metre more.</summary>
    private const float ClosingDistance = 5;

    /// <summary>So many seconds under so many km/h, all told, start the manoeuvre.</summary>
    private const float StackVelocity = 3;
    private const float StackTimeToAction = 3;

    /// <summary>It is given up after so many seconds within so many metres.</summary>
    private const float StrandedSeconds = 12;
    private const float StrandedWithin = 8;

    /// <summary>The five <see cref="CollisionTrigger"/>s lie below it.</summary>
    public required Node Triggers;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly Dictionary<Sensor, BoxCollider> sensors = [];

    /// <summary>By <see cref="Sensor"/>: what was touched since the last step.</summary>
    private readonly bool[] touched = new bool[Enum.GetValues<Sensor>().Length];
    private float stackTimer;
    private int stackSteerSign;
    private (Vector3 Position, float Time) lastHeadway;

    public bool IsStacked { get; private set; }

    public void OnSensorStay(Collider other, Sensor sensor)
    {
        if (!IsWorking)
            return;
        if (other.Body is { } body)
        {
            var closing = Vector3.Dot(body.Velocity - Root.Velocity, Root.Rotation.Forward);
            if (closing > ClosingDistance - Vector3.Distance(Root.Position, body.Position))
                return;
        }
        touched[(int)sensor] = true;
    }

    protected override void OnCreate()
    {
        foreach (var sensor in Triggers.GetAllInChildren<CollisionTrigger>())
            sensors[sensor.SensorType] = sensor.Node.Require<BoxCollider>();
    }

    private static bool IsBlocking(Sensor sensor) => sensor is Sensor.RightBlocking or Sensor.LeftBlocking;

    private bool Touches(Sensor sensor) => touched[(int)sensor];

    /// <summary>The front box covers the middle half of the vehicle, and the next two its outer quarters.</summary>
    private void FitSensors(VehicleSpecific model)
    {
        foreach (var (sensor, box) in sensors)
        {
            var (width, inside) =
                sensor == Sensor.Front ? (model.MaxWidth / 2, -model.MaxWidth / 2)
                : IsBlocking(sensor) ? (box.Size.X, model.MaxWidth)
                : (model.MaxWidth / 4, model.MaxWidth / 2);
            var side = sensor is Sensor.Left or Sensor.LeftBlocking ? -1 : 1;
            box.Size = new(width, model.MaxHeight, 0);
            box.Node.LocalPosition = new(side * (inside + width) / 2, model.MaxHeight / 2, 0);
        }
        Array.Clear(touched);
        StretchSensors();
    }

    private void StretchSensors()
    {
        var reach = MathF.Min(MathF.Abs(speed), MaxSensorVelocity) * SensorSizeVelocityFactor;
        foreach (var (sensor, box) in sensors)
            SetLength(
                box,
                reach * (sensor == Sensor.Front ? FrontSensorExpander : 1)
                    + (IsBlocking(sensor) ? BlockingSensorShift : 0)
            );
    }

    /// <param name="shouldBe">The speed to hold, in km/h.</param>
    private Controls ProceedSensors(float steer, float shouldBe)
    {
        if (IsStacked)
            return new(Throttle: 0, steer);
        if (Touches(Sensor.Front))
            shouldBe = MathF.Min(shouldBe, speed * Kmh * SlowDownShare);
        steer = Scalar.Clamp(steer, Touches(Sensor.LeftBlocking) ? 0 : -1, Touches(Sensor.RightBlocking) ? 0 : 1);
        if (Touches(Sensor.Left) && !Touches(Sensor.RightBlocking))
            steer += Swerve;
        else if (Touches(Sensor.Right) && !Touches(Sensor.LeftBlocking))
            steer -= Swerve;
        return new(Scalar.Clamp((shouldBe - speed * Kmh) / SpeedAccuracy, -1, 1), Scalar.Clamp(steer, -1, 1));
    }

    private void NoticeBeingStuck()
    {
        if (IsStacked || Root.Velocity.Length() * Kmh >= StackVelocity)
            return;
        stackTimer += Clock.Step;
        IsStacked = stackTimer > StackTimeToAction;
    }

    /// <summary>Whether backing off has not got it out for a long while: it is wedged for good.</summary>
    private bool IsStranded()
    {
        if (Vector3.Distance(Root.Position, lastHeadway.Position) > StrandedWithin)
            lastHeadway = (Root.Position, Clock.Time);
        return IsStacked && Clock.Time - lastHeadway.Time > StrandedSeconds;
    }

    /// <summary>
    /// Out of sight, a stranded chaser makes room for the next one. In sight it is set down clear instead, since one
    /// stuck on a rim in front of the hero would otherwise sit there with its engine roaring for good.
    /// </summary>
    private void GetOutOfStrand()
    {
        if (!CameraManager.Instance.IsInCameraFrustrum(Root.Position))
            Vehicle!.DestroyVehicle();
        else if (VehicleRescue.Free(Vehicle!))
            (lastHeadway, IsStacked, stackTimer) = ((Root.Position, Clock.Time), false, 0);
    }

    /// <summary>Reverses for two seconds with the wheel turned away, and then drives forward for one.</summary>
    private Controls ProceedStack(Controls wanted)
    {
        if (!IsStacked)
            return wanted;
        if (stackSteerSign == 0)
            stackSteerSign = wanted.Steer >= 0 ? -1 : 1;
        var controls = stackTimer > 1 ? new Controls(-1, stackSteerSign) : new(1, -stackSteerSign);
        stackTimer -= Clock.Step;
        if (stackTimer <= 0)
            (IsStacked, stackSteerSign) = (false, 0);
        return controls;
    }
}
