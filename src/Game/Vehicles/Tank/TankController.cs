/*
 * Turns throttle and steering into motor and brake torque on the wheels of both tracks, and gives
 * the tank its engine sound and dust. Each physics step first drives the tracks with the inputs,
 * speed and direction stored by the step before, then reads new ones and adjusts the sound to
 * them. Starting the engine borrows a dust emitter for each wheel and stopping it gives them back,
 * so the two must stay paired. The visible wheels and tracks are moved separately, once a frame.
 */
namespace Game.Vehicles;

/// <summary>Drives a tank: each track gets the throttle plus or minus the steering.</summary>
public sealed class TankController : VehicleController
{
    private const float MaxAngularVelocity = 5;
    private const float MaxWheelRpm = 1000;

    /// <summary>Every speed here is in thirds of a metre a second.</summary>
    private const float ToShowSpeedMultipler = 3;
    private const float SmoothBrakeSpeed = 25;
    /// <summary>
    /// At three units to a metre a second, 25 is about 8.3 metres a second, and the reversing limit
    /// of 30 is 10.
    /// </summary>
    private const float SmokeInitMinSpeed = 25;
    private const float MaxReverseSpeed = 30;

    /// <summary>The wheel speed in rpm below which pulling back reverses instead of braking.</summary>
    private const float SpeedToReversing = 50;
    private const float RollingBackRpm = -10;
    private const float SmoothBrakeTorqueReducer = 5;
    private const float DeInitBrakeMultipler = 10;
    private const float SlopeHoldMargin = 2;
    private const float AccelerationReducer = 10;
    private const float EngineRpmMultipler = 5;

    /// <summary>The least and the most that the driver's input counts towards the engine's pitch and volume.</summary>
    private const float IdleLoad = 0.35f;
    private const float FullLoad = 0.85f;

    /// <summary>The height of the track's bones above the ground.</summary>
    public float TrackOffset;
    public float TrackScrollSpeedMultipler = 1;

    /// <summary>The share of the torque that is there at each speed.</summary>
    public Curve EngineTorqueCurve = Curve.Constant(1);
    public float EngineTorque = 250;
    public float BrakeTorque = 250;
    public float MinEngineRPM = 1000;
    public float MaxEngineRPM = 5000;
    public float SteerTorque = 3;
    public required SoundSource EngineRunningAudioSource;
    public Template? WheelSlipTemplate;

    private readonly List<(ParticleEmitter Dust, Wheel Wheel)> wheelParticles = [];
    private float maxSpeed;
    private float speed;
    private float lastVelocity;
    private float motorInput;
    private float steerInput;
    private float loudness;
    private bool reversing;

    private DrivableTank Tank => (DrivableTank)DrivableVehicle;

    /// <summary>
    /// The first wheel speaks for its whole track, here and on the right.
    /// </summary>
    private float LeftRpm => Tank.Left.WheelColliders[0].Rpm;

    private float RightRpm => Tank.Right.WheelColliders[0].Rpm;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        (maxSpeed, speed, lastVelocity, motorInput, steerInput, loudness, reversing) = (
            TopSpeed,
            0,
            0,
            0,
            0,
            IdleLoad,
            false
        );
        MainRigidbody.MaxAngularVelocity = MaxAngularVelocity;
        if (EngineEnabled)
            StartEngine();
    }

    public override void EnableEngine()
    {
        // Tested before the base call, and only for an engine that is off: a second start would
        // add another emitter to each wheel.
        if (!EngineEnabled)
            StartEngine();
        base.EnableEngine();
    }

    public override void DisableEngine()
    {
        base.DisableEngine();
        StopEngine(BrakeTorque);
    }

    protected override float LetGo()
    {
        EngineEnabled = false;
        StopEngine(BrakeTorque * DeInitBrakeMultipler);
        return 0;
    }

    protected override void OnFrame()
    {
        // The engine is not asked about, so the tracks still turn when the tank rolls with it off.
        if (!IsInitialized)
            return;
        Tank.Right.Follow(TrackOffset, TrackScrollSpeedMultipler);
        Tank.Left.Follow(TrackOffset, TrackScrollSpeedMultipler);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // With the engine off the wheels are left alone, so the brake asked for by StopEngine is
        // not overwritten here.
        if (!IsInitialized || !EngineEnabled)
            return;
        DriveTrack(Tank.Left, steerInput);
        DriveTrack(Tank.Right, -steerInput);
        HelpTurning();
        ReadInputs();
        SoundEngine();
        foreach (var (dust, wheel) in wheelParticles)
            dust.Emits = speed > SmokeInitMinSpeed && wheel.IsGrounded;
    }

    private void StartEngine()
    {
        EngineRunningAudioSource.Play();
        if (WheelSlipTemplate is null)
            return;
        foreach (var wheel in Tank.AllWheels)
        {
            var dust = PoolManager.Instance.GetFromPoolUnder<ParticleEmitter>(WheelSlipTemplate, wheel.Node);
            dust.Emits = false;
            wheelParticles.Add((dust, wheel));
        }
    }

    private void StopEngine(float brakeTorque)
    {
        EngineRunningAudioSource.Stop();
        Tank.BrakeWheels(brakeTorque);
        foreach (var (dust, _) in wheelParticles)
            PoolManager.Instance.ReturnToPool(dust);
        // Emptied so that a second stop, such as leaving the tank after its engine was disabled,
        // returns no emitter twice.
        wheelParticles.Clear();
    }

    private void DriveTrack(TankSide side, float steer)
    {
        foreach (var wheel in side.WheelColliders)
            (wheel.MotorTorque, wheel.BrakeTorque) = (EngineTorque * Effort(wheel, steer), BrakeTorque * Braking());
    }

    /// <summary>
    /// Gives the share of EngineTorque for one wheel, from -1 to 1 before the curve. At full
    /// throttle and full steering one track gets 1 and the other 0; at no throttle they get 1 and
    /// -1, which turns the tank on the spot. In reverse both tracks get the plain input, and
    /// HelpTurning does the steering.
    /// </summary>
    private float Effort(Wheel wheel, float steer)
    {
        if (speed > maxSpeed)
            return 0;
        if (reversing)
            return speed < MaxReverseSpeed ? motorInput : 0;
        var hasGrip = wheel.IsGrounded && MathF.Abs(wheel.Rpm) < MaxWheelRpm;
        return hasGrip ? Scalar.Clamp(Scalar.Clamp01(motorInput) + steer, -1, 1) * EngineTorqueCurve.At(speed) : 0;
    }

    /// <summary>
    /// Gives the brake as a share of BrakeTorque. A slow tank with no input is held by at least a
    /// fifth, or more on a slope; steering releases it so that the tank can turn on the spot.
    /// Pulling back at speed brakes by as much as the stick is pulled, 0.6 giving 150 of 250.
    /// Otherwise the wheels roll freely.
    /// </summary>
    private float Braking() =>
        motorInput switch
        {
            0 when speed < SmoothBrakeSpeed && MathF.Abs(steerInput) < 0.1f => MathF.Max(
                1 / SmoothBrakeTorqueReducer,
                SlopeHold / BrakeTorque
            ),
            < -0.1f when LeftRpm > SpeedToReversing => -motorInput,
            _ => 0,
        };

    /// <summary>
    /// The torque on each wheel that keeps the hull from rolling down the slope it stands on, with some to spare: the
    /// gentle brake of flat ground would let a tank run away downhill.
    /// </summary>
    private float SlopeHold
    {
        get
        {
            var wheels = Tank.AllWheels;
            // The height of the forward direction is the sine of the slope, so this is the part of
            // the weight that pulls along the hull, nose up or down alike. With a pull of 9,810,
            // wheels of radius 0.5 and ten of them, each must hold 2 * 9,810 * 0.5 / 10 = 981.
            var pull = MainRigidbody.Mass * Body.Gravity.Length() * MathF.Abs(Node.Forward.Y);
            return SlopeHoldMargin * pull * wheels[0].Radius / wheels.Length;
        }
    }

    private void HelpTurning()
    {
        // Needs at least three wheels on each side. The push ends once the hull turns at a rate of
        // 1, so it helps a turn to start without speeding it up further.
        var isGrounded = Tank.Left.WheelColliders[2].IsGrounded || Tank.Right.WheelColliders[2].IsGrounded;
        if (isGrounded && MathF.Abs(MainRigidbody.AngularVelocity.Y) < 1)
            MainRigidbody.AddLocalTorque(
                Vector3.Up * ((reversing ? -steerInput : steerInput) * SteerTorque),
                ForceKind.Acceleration
            );
    }

    private void ReadInputs()
    {
        (motorInput, steerInput) = (Throttle, Steering);
        // Must follow the new throttle and come before the steering is flipped, which is done only
        // for a tank that rolls backwards without being told to.
        reversing = motorInput < 0 && LeftRpm < SpeedToReversing;
        if (LeftRpm < RollingBackRpm && RightRpm < RollingBackRpm && !reversing)
            steerInput = -steerInput;
        speed = MainRigidbody.Velocity.Length() * ToShowSpeedMultipler;
        var velocity = Node.ToLocalDirection(MainRigidbody.Velocity).Z;
        // Drag grows with forward acceleration and damps it: gaining 5 metres a second each second
        // gives 0.5, ten or more gives 1, and slowing down gives none.
        MainRigidbody.Drag = Scalar.Clamp01((velocity - lastVelocity) / Clock.Step / AccelerationReducer);
        lastVelocity = velocity;
    }

    private void SoundEngine()
    {
        var (engine, steer) = (EngineRunningAudioSource, MathF.Abs(steerInput));
        // Both tracks at 100 rpm give 1000 + 200 * 5 = 2000. Tracks turning against each other
        // cancel out, so a turn on the spot adds nothing here and is heard through the load.
        var rpm = Scalar.Clamp(
            MinEngineRPM + MathF.Abs(LeftRpm + RightRpm) * EngineRpmMultipler,
            MinEngineRPM,
            MaxEngineRPM
        );
        var load = Scalar.Clamp(Scalar.Clamp01(motorInput) + MathF.Min(steer, 0.5f), IdleLoad, FullLoad);
        // At idle this is (1000 - 667) / 6000 + 0.35, about 0.41, which makes a pitch near 0.64.
        var pitch = Scalar.Mix(0.4f, 1, (rpm - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM) + load);
        engine.Pitch = Scalar.Mix(engine.Pitch, pitch, 2 * Clock.Step);
        // Unlike the load above, this counts pulling back too, so reversing is louder than idling.
        loudness = Scalar.Mix(
            loudness,
            Scalar.Clamp(MathF.Abs(motorInput) + steer, IdleLoad, FullLoad),
            2 * Clock.Step
        );
        BaseSoundController.SetVolume(engine, loudness);
    }
}
