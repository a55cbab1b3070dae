/*
 * Turns throttle and steering into forces on the car's body and wheels. Init prepares the wheels,
 * gearbox and sounds, and the frame and step methods do nothing while IsInitialized is false. Each
 * physics step measures Speed first and derives IsBraking from it, since the gearbox, the sounds
 * and Propel all work from those two. Steering is split: OnFrame angles the wheels, while the
 * physics step adds a turning torque to the body.
 */
namespace Game.Vehicles;

/// <summary>Drives a car. Most of its speed comes from a pull on the body, so that it never sits spinning its wheels.</summary>
public partial class CarController : VehicleController
{
    private const float SteerMaxAngle = 30;

    // These four are multiplied by the length of a step.
    private const float WheelTorque = 30_000;
    private const float PullForce = 800_000;
    private const float RotateForce = 1000;
    private const float StabilizationForce = 3_000_000;

    private const float FullBrakeTorque = 800_000;
    private const float ParkingBrakeTorque = 100;

    /// <summary>Sparks fly from a scrape this fast, in m/s, and this glancing, as a cosine.</summary>
    private const float MinScratchVelocity = 3;
    private const float NormalizedImpactAngle = 0.7f;
    private const float ScratchSeconds = 1;

    public Template? ScratchParticles;
    public Friction standartFrictionMaterial = Friction.Default;

    private Wheel[] steerWheels = [];

    /// <summary>In km/h, negative when rolling backwards.</summary>
    protected float Speed { get; set; }

    protected bool IsBraking { get; set; }

    /// <summary>
    /// The cast throws for a body that is not a CarSpecific, while a null body passes it and fails
    /// at the first member used.
    /// </summary>
    protected CarSpecific Model => (CarSpecific)VehicleSpecific!;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        steerWheels = vehicle.Node.Get<SteeringWheels>()?.Wheels ?? [];
        // Lifts the parking brake that StopVehicle or Drowning may have left on.
        vehicle.BrakeWheels(0);
        SetUpGearbox();
        StartSounds();
    }

    public override void Animate(DrivableVehicle vehicle)
    {
        if (vehicle.AnimateGetInOut)
            Model.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: true, isOccupied: vehicle.CurrentDriver is not null);
    }

    public override void StopVehicle(bool inMoment)
    {
        if (inMoment)
            MainRigidbody.Velocity = Vector3.Zero;
        DrivableVehicle.BrakeWheels(ParkingBrakeTorque);
        DrivableVehicle.GetVehicleStatus().MainCollider?.Friction = standartFrictionMaterial;
    }

    public override bool EnabledToExit() => DrivableVehicle.IsAnyWheelGrounded();

    public override void Particles(in Contact contact)
    {
        var (velocity, pools) = (contact.RelativeVelocity, PoolManager.Instance);
        // The direction of motion within the touched surface. At 5 m/s and 30 degrees to the
        // surface, the two products are 4.3 and 0.87, so sparks fly; at 60 degrees they are 2.5
        // and 0.5, and none do.
        var along = velocity.OnPlane(contact.Normal).Normalized;
        var isScrape =
            Vector3.Dot(along, velocity) > MinScratchVelocity
            && Vector3.Dot(along, velocity.Normalized) > NormalizedImpactAngle;
        if (isScrape && ScratchParticles is not null && pools.CanLend(ScratchParticles))
            pools.ReturnToPoolWithDelay(
                pools.GetFromPool(ScratchParticles, contact.Point, Quaternion.Looking(along + velocity)),
                ScratchSeconds
            );
    }

    [Kept(Because.Offered)]
    public static void OnHit(Vector3 point)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(point, "Hit");
        SparksHitEffect.Instance?.Emit(point);
    }

    public float CalcMaxSpeed(bool isReverse) => isReverse ? TopSpeed / 2 : TopSpeed;

    protected override float LetGo()
    {
        StopVehicle(inMoment: false);
        // BrakeEffect sets the lights only during a physics step, so a car let go while braking
        // would keep them lit.
        Model.LightTaillights(false);
        if (Model.CarAnimator is null || !DrivableVehicle.AnimateGetInOut)
            return 0;
        Model.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        return Model.GetOutAnimationTime;
    }

    protected override void Drowning()
    {
        base.Drowning();
        EngineAudioSource?.Stop();
        DrivableVehicle.BrakeWheels(ParkingBrakeTorque);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        foreach (var wheel in steerWheels)
            wheel.SteerAngle = Steering * SteerMaxAngle;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;
        Speed = DrivableVehicle.Speed();
        // Below 1 km/h nothing counts as braking, so the car can set off either way.
        IsBraking = Throttle * MathF.Truncate(Speed) < 0;
        BrakeEffect();
        // A stopped engine takes away the drive but not the brakes, because IsBraking was worked
        // out from the raw Throttle.
        var throttle = EngineEnabled ? Throttle : 0;
        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);
        // Only throttle that pushes further the same way is cut. With a TopSpeed of 200 the limit
        // in reverse is 100: at -100 km/h a throttle of -1 becomes 0, while 1 passes and slows the
        // car.
        var isAtLimit = MathF.Abs(Speed) >= CalcMaxSpeed(isReverse: Speed < 0) && throttle * Speed >= 0;
        Propel(isAtLimit ? 0 : throttle);
        // The sign of the speed turns the body the other way in reverse, as steered wheels would.
        MainRigidbody.AddLocalTorque(Vector3.Up * (Scalar.Sign(Speed) * Steering * RotateForce * Clock.Step));
        DrivableVehicle.ApplyStabilization(Clock.Step * StabilizationForce);
    }

    private void Propel(float throttle)
    {
        // The pull needs every wheel on the ground. It stays on while braking, when the throttle
        // points against the motion and so helps the brakes.
        if (DrivableVehicle.AreAllWheelsGrounded())
            MainRigidbody.AddLocalForce(Vector3.Forward * (throttle * PullForce * Clock.Step * GearEffect * Pull));
        var wheels = DrivableVehicle.AllWheels;
        // Shared out, so the total torque does not grow with the number of wheels.
        var torque = Clock.Step * throttle * WheelTorque / wheels.Length;
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = IsBraking ? (0, FullBrakeTorque) : (torque, 0f);
    }
}
