namespace Game.Traffic;

/// <summary>Drives a vehicle that the hero does not. It is lent from the pool, and rides at the front bumper.</summary>
public abstract class ComputerDriver : Component
{
    protected const float Kmh = DrivableVehicle.KmhPerMetreASecond;

    /// <summary>In km/h.</summary>
    protected const float SpeedLimit = 100;

    /// <summary>Forces and torques are all given for a whole second, and applied times the time that has passed.</summary>
    protected const float StabilizationForce = 1_000_000;
    protected const float OnBrakeForceMultiplier = 3;
    protected const float SensorPeriod = 0.5f;

    /// <summary>The steering narrows with speed, to nothing at so many times the top speed.</summary>
    private const float NoSteeringAt = 1.2f;

    public SoundSource? EngineAudioSource;

    private Wheel[] steeringWheels = [];

    /// <summary>Null while it drives nothing.</summary>
    public DrivableVehicle? Vehicle { get; private set; }

    public Body Root => Vehicle!.MainRigidbody;

    /// <summary>In m/s along the vehicle's nose, as last measured.</summary>
    protected float speed { get; private set; }

    public virtual void DeInit()
    {
        EngineAudioSource?.Stop();
        foreach (var wheel in Vehicle?.AllWheels ?? [])
            wheel.MotorTorque = wheel.SteerAngle = 0;
        (Vehicle, speed) = (null, 0);
    }

    protected void TakeTheWheel(Body body)
    {
        Vehicle = body.Node.Require<DrivableVehicle>();
        steeringWheels = body.Node.Get<SteeringWheels>()?.Wheels ?? [];
        Vehicle.ChangeSubstrate(false);
        Vehicle.BrakeWheels(0);
        var gears = Vehicle.VehicleSpecific is CarSpecific { EngineSounds: [_, ..] own }
            ? own
            : Vehicle.SoundsTemplate?.EngineSounds;
        EngineAudioSource?.Play(gears is [var idling, ..] ? idling : EngineAudioSource.Sound);
    }

    protected void MeasureSpeed() => speed = Vector3.Dot(Root.Velocity, Root.Rotation.Forward);

    protected bool IsBraking(float throttle) => throttle * Scalar.Sign(speed) < 0;

    /// <param name="motorTorque">Shared among the wheels.</param>
    protected void Push(float force, float motorTorque)
    {
        Root.AddLocalForce(Vector3.Forward * force);
        foreach (var wheel in Vehicle!.AllWheels)
            wheel.MotorTorque = motorTorque / Vehicle.AllWheels.Length;
    }

    /// <param name="lockAngle">The wheels' angle, in degrees, if the vehicle stood still.</param>
    /// <param name="isOnOwnCircles">
    /// Each wheel is turned to its own circle round the turn, rather than all of them alike.
    /// </param>
    /// <returns>Their angle at this speed.</returns>
    protected float Turn(float yawTorque, float lockAngle, bool isOnOwnCircles)
    {
        Root.AddLocalTorque(Vector3.Up * (Scalar.Sign(speed) * yawTorque));
        var angle = lockAngle * (1 - MathF.Abs(speed) / (Vehicle!.MaxSpeed * NoSteeringAt / Kmh));
        foreach (var wheel in steeringWheels)
            wheel.SteerAngle = isOnOwnCircles ? OnOwnCircle(angle, wheel.Node.LocalPosition) : angle;
        return angle;
    }

    /// <summary>The inner wheel turns further than the outer: held parallel at full lock, they scrub the car to a halt.</summary>
    private static float OnOwnCircle(float angle, Vector3 hub)
    {
        var (slope, wheelbase) = (MathF.Tan(angle * Scalar.DegreesToRadians), 2 * hub.Z);
        return MathF.Atan2(wheelbase * slope, wheelbase - hub.X * slope) * Scalar.RadiansToDegrees;
    }

    /// <summary>Makes a sensor reach so far forward from the bumper.</summary>
    protected static void SetLength(BoxCollider sensor, float length) =>
        (sensor.Size, sensor.Center) = (sensor.Size with { Z = length }, sensor.Center with { Z = length / 2 });
}
