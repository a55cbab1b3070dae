/*
 * Drives a motorcycle from the player's input, using the car's gears, engine sound and brake
 * effects. Init binds the two wheels, ties the front one to the fork and later hands the rider's
 * bones to the hands controller; LetGo releases the machine again. OnFrame smooths the input, then
 * sets steering, drive, gears and brakes from it. OnPhysicsStep applies the lean torque, and
 * OnLateFrame tilts the machine into the turn. Contacts come in through DropFromSpeed, which may
 * throw the rider.
 */
namespace Game.Vehicles;

/// <summary>Rides a motorcycle. It has a car's gearbox and sounds, but drives by the frame, and sets its own lean.</summary>
public sealed class MotorcycleController : CarController
{
    /// <summary>The impact that throws the rider off, in m/s.</summary>
    private const float DropSpeed = 15;

    /// <summary>How quickly the steering and the lean follow, per second.</summary>
    private const float LeanRate = 4;

    /// <summary>The share of the steering that is lost at top speed.</summary>
    private const float SteerSpeedRate = 0.25f;
    /// <summary>
    /// With no steering input the bars return this many times faster than they turn.
    /// </summary>
    private const float CenteringFactor = 5;
    private const float PushForce = 1000;
    private const float ReverseShare = 0.25f;

    /// <summary>In newton-metres about the frame's sideways axis: it rocks the machine on its wheels, or turns it in the air.</summary>
    private const float LeanTorqueOnGround = 2000;
    private const float LeanTorqueInAir = 5000;

    public float EngineTorque = 1500;
    public float SteerAngle = 40;
    public float Brake = 2500;

    private TwoWheels wheels;
    private float maxSpeed;
    private float motorInput;
    private float steerInput;
    private float leanInput;
    private bool reversing;

    private MotorcycleSpecific Machine => (MotorcycleSpecific)Model;

    /// <summary>
    /// 1 at a standstill, 0.875 at half of top speed and 0.75 at top speed. It reduces both the
    /// steering angle and how quickly the steering follows.
    /// </summary>
    private float SteerShare => 1 - SteerSpeedRate * MathF.Abs(Speed) / maxSpeed;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        wheels = new(vehicle);
        wheels.Front.Node.Require<SimpleWheelController>().WheelPoint = Machine.FrontWheelPoint;
        (maxSpeed, motorInput, steerInput, leanInput) = (TopSpeed, 0, 0, 0);
        // The bones are handed over after a delay of the machine's GetOutAnimationTime, not at
        // once.
        CallAfter(Machine.GetOutAnimationTime, HandOverBones);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        if (wheels.IsThrownBy(relativeSpeed, DropSpeed))
            DropFrom();
    }

    public override void DropFrom()
    {
        // Unlike the bicycle, the motorcycle throws its rider in the same call, so the checks come
        // first.
        if (!IsInitialized || !Interactions.IsPossibleGetOut())
            return;
        Interactions.ResetCharacterHipsPlace();
        wheels.ThrowRider(Player, lift: 1);
    }

    /// <summary>
    /// Undoes Init: straightens the handlebar, unties the front wheel from the fork, and leaves the
    /// machine braked and free to fall over.
    /// </summary>
    protected override float LetGo()
    {
        Machine.Helm.LocalRotation = Quaternion.Identity;
        wheels.Front.Node.Require<SimpleWheelController>().WheelPoint = null;
        wheels.Release(Brake);
        return base.LetGo();
    }

    protected override void OnPhysicsStep()
    {
        if (IsInitialized && MathF.Abs(leanInput) > 0.5f)
            MainRigidbody.AddLocalTorque(Vector3.Right * (leanInput * LeanTorque));
    }

    private float LeanTorque => wheels.IsOnGround ? LeanTorqueOnGround : LeanTorqueInAir;

    protected override void OnFrame()
    {
        if (!IsInitialized || GameplayUtils.OnPause)
            return;
        // Must come first, since the steering, drive, gears and brakes below use its results. Its
        // smoothing still uses the speed of the frame before.
        ReadInputs();
        RegeneratePlayer();
        Speed = DrivableVehicle.Speed();
        wheels.Front.SteerAngle = SteerAngle * steerInput * SteerShare;
        Machine.Helm.LocalEulerAngles = Vector3.Up * (Machine.HelmAngle * steerInput);
        Accelerate();
        ShiftGears(motorInput);
        ProceedEnginePitchSound(motorInput);
        IsBraking = wheels.ApplyBrakes(motorInput, reversing, Brake);
        // The input is negative while braking, so this force points backwards: at -0.5 it is 1250
        // with the default brake.
        if (IsBraking && wheels.IsOnGround)
            MainRigidbody.AddLocalForce(Vector3.Forward * (motorInput * Brake));
        BrakeEffect();
    }

    protected override void OnLateFrame()
    {
        var machine = DrivableVehicle.Node;
        // In the air, or with its up axis level or pointing down, the machine keeps the roll that
        // the physics gave it.
        if (!IsInitialized || !wheels.IsOnGround || machine.Up.Y <= 0)
            return;
        // Above SpeedToNextGear the lean depends on steering alone: half steering gives -17.5
        // degrees if MaxLeanAngle is 35. Below it the lean also shrinks with speed, down to none
        // at a standstill.
        var lean = -Machine.MaxLeanAngle * steerInput * (Speed > SpeedToNextGear ? 1 : Speed / maxSpeed);
        machine.EulerAngles = machine.EulerAngles with
        {
            Z = Scalar.MixAngle(machine.EulerAngles.Z, lean, Clock.Delta * LeanRate),
        };
    }

    private void HandOverBones()
    {
        var (rider, hands) = (PlayerManager.Instance.CurrentStuffHelper.Points, Machine.HandsController);
        hands.SetArms(rider.LeftUpperArm, rider.LeftForeArm, rider.RightUpperArm, rider.RightForeArm);
        hands.SetSpine(rider.Spine, rider.Chest);
    }

    private void ReadInputs()
    {
        if (DrivableVehicle.IsSunk)
        {
            motorInput = 0;
            DisableEngine();
            return;
        }
        (leanInput, motorInput) = (VirtualInput.Axis(VehicleInput.Lean), Throttle);
        // At a standstill this closes the gap at a rate of 4 per second while steering, and 20
        // while centring.
        steerInput = Scalar.Mix(
            steerInput,
            Steering,
            Clock.Delta * LeanRate * SteerShare * (Steering == 0 ? CenteringFactor : 1)
        );
        // Measured along the machine's own forward axis, so pulling back brakes until the forward
        // speed has nearly gone, and reverses after that.
        reversing = motorInput < 0 && Node.ToLocalDirection(MainRigidbody.Velocity).Z < 0.1f;
    }

    private void Accelerate()
    {
        // Over top speed there is no drive. Full reverse gives -375 of the default 1500, and stops
        // at 10 km/h.
        if (Speed > maxSpeed)
            wheels.Rear.MotorTorque = 0;
        else if (reversing)
            wheels.Rear.MotorTorque =
                MathF.Abs(Speed) < TwoWheels.ReverseSpeed ? motorInput * EngineTorque * ReverseShare : 0;
        else
        {
            // The gear's effect is held between 0.1 and 2, so full throttle gives 150 to 3000 with
            // the default torque. A braking input is clamped to none.
            wheels.Rear.MotorTorque = Scalar.Clamp(GearEffect, 0.1f, 2) * Scalar.Clamp01(motorInput) * EngineTorque;
            if (motorInput > 0 && wheels.IsOnGround)
                MainRigidbody.AddLocalForce(Vector3.Forward * (PushForce * Pull * motorInput));
        }
    }
}
