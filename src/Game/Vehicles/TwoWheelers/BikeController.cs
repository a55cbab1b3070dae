/*
 * Turns throttle, steering and lean into wheel torque, brakes and body forces for a bicycle, and
 * pays for pedalling and jumping with stamina. Init wraps the vehicle in a TwoWheels and starts
 * the animator controller, which holds Crashed set until the hero is seated. OnFrame then reads
 * input, updates speed and stamina, and drives the wheels, in that order. A hard contact leads
 * through DropFrom to ThrowRider a moment later, and LetGo undoes the setup.
 */
namespace Game.Vehicles;

/// <summary>Pedals a bicycle with the hero's stamina, and keeps it upright.</summary>
public sealed class BikeController : VehicleController
{
    /// <summary>The impact that throws the rider off, in m/s.</summary>
    private const float DropSpeed = 14.8f;
    private const float DropFromTimeOut = 0.05f;

    /// <summary>
    /// Metres above the saddle's point from which the rider falls, and by which he is lifted further clear of a bicycle
    /// that lies on its side.
    /// </summary>
    private const float DropFromOffsetRate = 2;
    /// <summary>
    /// Height of the up axis below which the bicycle counts as lying down: 0.4 is a tilt of about
    /// 66 degrees.
    /// </summary>
    private const float OnItsSide = 0.4f;
    private const float StaminaPerSecond = 1;
    private const float StaminaPerJump = 3;
    /// <summary>
    /// At or below this amount pedalling gives no drive.
    /// </summary>
    private const float LeastStamina = 10;
    private const float JumpForce = 160_000;
    private const float LeanTorque = 5000;
    private const float ReverseShare = 0.2f;

    public float EngineTorque = 1500;
    public float SteerAngle = 40;
    public float Brake = 2500;

    /// <summary>
    /// Holds no body or wheels until Init, so the frame methods check IsInitialized before they use
    /// it.
    /// </summary>
    private TwoWheels wheels;

    /// <summary>In km/h, negative when rolling backwards.</summary>
    public float Speed { get; private set; }

    public float MaxSpeed { get; private set; }

    public float MotorInput { get; private set; }

    public float SteerInput { get; private set; }

    public bool Reversing { get; private set; }

    /// <summary>The rider is not yet seated, or is falling off: input is ignored.</summary>
    public bool Crashed { get; set; }

    private static CharacterStat Stamina => Player.stats.stamina;

    protected override bool IsResting => Crashed || Throttle <= 0;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        (wheels, MaxSpeed, MotorInput) = (new(vehicle), TopSpeed, 0);
        Node.Require<BikeAnimatorController>().Init(((DrivableBike)vehicle).animator);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        if (wheels.IsThrownBy(relativeSpeed, DropSpeed))
            DropFrom();
    }

    public override void DropFrom()
    {
        // Set at once, so that the rider's throttle and steering are dead during the delay before
        // he is thrown.
        Crashed = true;
        CallAfter(DropFromTimeOut, ThrowRider);
    }

    /// <summary>
    /// Takes the drive off, puts the full brake on both wheels and unfreezes the roll, then stops
    /// the animator along with any unfinished mount.
    /// </summary>
    protected override float LetGo()
    {
        wheels.Release(Brake);
        Node.Require<BikeAnimatorController>().DeInit();
        return 0;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || GameplayUtils.OnPause)
            return;
        if (VirtualInput.WasPressed(ThirdPersonInput.JumpName))
            Jump();
        (MotorInput, SteerInput) = Crashed ? (0, 0) : (Throttle, Steering);
        Speed = DrivableVehicle.Speed();
        // Pulling back while still rolling forwards is braking. It counts as reversing once the
        // speed is below zero.
        Reversing = MotorInput < 0 && Speed < 0;
        // Comes before the lean, the torque and the brakes because it may set MotorInput to 0, and
        // all three depend on that.
        SpendStamina();

        var lean = VirtualInput.Axis(VehicleInput.Lean);
        if (MathF.Abs(lean) > 0.3f && MotorInput > 0)
            MainRigidbody.AddLocalTorque(Vector3.Right * (lean * LeanTorque));
        wheels.Front.SteerAngle = SteerInput * SteerAngle;
        wheels.Rear.MotorTorque = EngineTorque * Effort();
        wheels.ApplyBrakes(MotorInput, Reversing, Brake);
    }

    protected override void OnLateFrame()
    {
        // Clears the roll after the frame's other work while either wheel touches the ground. In
        // the air the angles are left to the physics.
        if (IsInitialized && wheels.IsOnGround)
            DrivableVehicle.Node.EulerAngles = Node.EulerAngles with { Z = 0 };
    }

    private float Effort()
    {
        // Full backward input gives -0.2, or -300 of the default torque of 1500, and nothing from
        // 10 km/h upwards. Forwards, the clamp turns a braking input into no drive.
        if (Reversing)
            return MathF.Abs(Speed) < TwoWheels.ReverseSpeed ? MotorInput * ReverseShare : 0;
        return Speed > MaxSpeed ? 0 : Scalar.Clamp01(MotorInput);
    }

    private void SpendStamina()
    {
        if (MotorInput <= 0)
            return;
        Stamina.SetAmount(-StaminaPerSecond * Clock.Delta);
        // An exhausted rider is treated as having released the throttle, so the bicycle rolls on
        // against the light rolling brake, 100 of the default 2500.
        if (Stamina.Current <= LeastStamina)
            MotorInput = 0;
    }

    private void Jump()
    {
        if (!wheels.Rear.IsGrounded)
            return;
        Stamina.SetAmount(-StaminaPerJump);
        MainRigidbody.AddForce(Vector3.Up * JumpForce);
    }

    private void ThrowRider()
    {
        // Checked again here because the ride may have ended during the delay.
        if (!IsInitialized || !Interactions.IsPossibleGetOut())
            return;
        // A local position, so it must be set while the hero is still a child of the saddle.
        // TwoWheels.ThrowRider detaches him and adds its lift on top, which makes 4 m in all for a
        // bicycle on its side.
        Player.Node.LocalPosition = Vector3.Up * DropFromOffsetRate;
        Interactions.SwitchSkeletons(on: false, isAnimatorRebind: false);
        wheels.ThrowRider(Player, lift: Node.Up.Y < OnItsSide ? DropFromOffsetRate : 0);
    }
}
