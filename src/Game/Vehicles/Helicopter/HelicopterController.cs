namespace Game.Vehicles;

/// <summary>
/// Flies a helicopter. Once its rotor is fast enough it has no weight, is pushed along its own axes, and turns to where
/// the camera looks.
/// </summary>
public sealed class HelicopterController : VehicleController
{
    /// <summary>Seconds from boarding to having the controls and the camera.</summary>
    public const float EnterInAnimationLength = 5;

    private const float GroundCheckRayDistance = 1;
    private const float GroundCheckRayRise = 0.2f;
    private const float EvacuationForce = 2;
    private const float MaximumHelicopterY = 250;
    private const float LookAheadDistance = 100;

    public LayerMask GroundLayerMask;

    /// <summary>Degrees added in each step at full stick.</summary>
    public float TiltAngleSpeed = 1;
    public float MaxTiltAngle = 30;

    /// <summary>The climbing acceleration added in each step, and its limit.</summary>
    public float VerticalMovementVelocity = 0.2f;
    public float MaxVerticalVelocity = 20;

    /// <summary>How quickly the opposite input cancels a climb or a descent, per second.</summary>
    public int VerticalMovementBrakeForce = 6;

    /// <summary>The level acceleration added in each step, and its limit.</summary>
    public float SideMovementForce = 0.5f;
    public float MaximumSideForce = 25;
    public float TorqueForce = 200_000;

    /// <summary>In degrees a step; the rotor gains one a second.</summary>
    public float MaxBladesRotateSpeed = 20;
    public float AvaibleToFlyBladesRotateSpeed = 10;
    public float RigidbodyAngularDrag = 2;

    private float verticalForce;

    /// <summary>When the seat is taken and the controls answer; scaled game time.</summary>
    private float controlsAt;
    private Sway ahead;
    private Sway aside;
    private Node cameraTransform = null!;

    public bool IsGrounded { get; private set; } = true;

    private DrivableHelicopter Helicopter => (DrivableHelicopter)DrivableVehicle;

    private float RotorSpeed
    {
        get => Helicopter.CurrentBladesRotateSpeed;
        set => Helicopter.CurrentBladesRotateSpeed = Scalar.Clamp(value, 0, MaxBladesRotateSpeed);
    }

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        (IsInitialized, IsGrounded) = (false, true);
        cameraTransform = CameraManager.Instance.MainCamera.Node;
        OpenCabine(getIn: true);
        controlsAt = Clock.Time + EnterInAnimationLength;
        CallAfter(EnterInAnimationLength, TakeControls);
    }

    /// <summary>
    /// How long until the climb key lifts off: the hero takes his seat first, then the rotor spins up by one of its
    /// units each second. Zero once it can fly.
    /// </summary>
    public float SecondsToLiftOff =>
        MathF.Max(0, AvaibleToFlyBladesRotateSpeed - RotorSpeed)
        + (IsInitialized ? 0 : MathF.Max(0, controlsAt - Clock.Time));

    public void OpenCabine(bool getIn)
    {
        if (VehicleSpecific is not HelicopterSpecific { CabinAnimator: { } cabin } || !DrivableVehicle.AnimateGetInOut)
            return;
        cabin.SetBool(HelicopterSpecific.EnterAnimatorBool, getIn);
        cabin.SetTrigger(HelicopterSpecific.OpenCabineTrigger);
    }

    public override void StopVehicle(bool inMoment)
    {
        IsInitialized = false;
        CutRotor();
    }

    /// <summary>The camera stays with the hero until <see cref="TakeControls"/>.</summary>
    protected override void SetCameraFollowTarget(DrivableVehicle vehicle) { }

    protected override float LetGo()
    {
        CancelCalls();
        if (IsGrounded)
        {
            Helicopter.StopFlying();
            CutRotor();
        }
        else
            Helicopter.Evacuate(PlayerInteractionsManager.JumpOutFromHelicopterAnimationLenght, EvacuationForce);
        (ahead, aside, verticalForce) = (default, default, 0);
        OpenCabine(getIn: false);
        return (VehicleSpecific as HelicopterSpecific)?.GetOutAnimationTime ?? 0;
    }

    protected override void Drowning()
    {
        base.Drowning();
        StopVehicle(inMoment: false);
        RotorSpeed -= Clock.Step;
        Tilt(forward: 0, right: 0);
        Climb(-1);
    }

    protected override void OnPhysicsStep()
    {
        if (DrivableVehicle.controller == this && DrivableVehicle.WaterSensor is { InWater: true })
            Drowning();
        if (!IsInitialized)
            return;
        base.OnPhysicsStep();
        RotorSpeed += Clock.Step;
        var (body, canFly) = (MainRigidbody, RotorSpeed >= AvaibleToFlyBladesRotateSpeed);
        var down = new Ray(body.Position + body.Rotation.Up * GroundCheckRayRise, -body.Rotation.Up);
        IsGrounded = Cast.Ray(down, GroundCheckRayDistance, GroundLayerMask, triggers: false);
        body.UsesGravity = !canFly;
        if (!canFly)
            return;

        Climb(VirtualInput.Axis(VehicleInput.Climb));
        if (IsGrounded)
            (ahead, aside) = (default, default);
        else
        {
            Tilt(Throttle, Steering);
            TurnWithCamera();
        }
    }

    /// <summary>The climb key does nothing for a while after boarding; the panel says for how long.</summary>
    protected override void OnFrame()
    {
        // A sinking helicopter lifts off no more, whatever its rotor does.
        if (DrivableVehicle.controller == this && DrivableVehicle.WaterSensor is not { InWater: true })
            HelicopterControlPanel.Registered?.ShowLiftOff(SecondsToLiftOff);
    }

    private void TakeControls()
    {
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
        base.SetCameraFollowTarget(DrivableVehicle);
    }

    private void CutRotor() => RotorSpeed = MathF.Min(RotorSpeed, AvaibleToFlyBladesRotateSpeed);

    private void Climb(float input)
    {
        if (input == 0)
            verticalForce = Scalar.Mix(verticalForce, 0, Clock.Step);
        else if (input * verticalForce > 0 || MathF.Round(verticalForce, 1) == 0)
            verticalForce += VerticalMovementVelocity * input;
        else
            verticalForce = Scalar.Mix(verticalForce, 0, Clock.Step * VerticalMovementBrakeForce);
        verticalForce =
            MainRigidbody.Position.Y >= MaximumHelicopterY
                ? -MaxVerticalVelocity
                : Scalar.Clamp(verticalForce, -MaxVerticalVelocity, MaxVerticalVelocity);
        MainRigidbody.AddLocalForce(Vector3.Up * verticalForce, ForceKind.Acceleration);
    }

    private void Tilt(float forward, float right)
    {
        (ahead, aside) = (Follow(ahead, forward), Follow(aside, right));
        MainRigidbody.Rotation = Quaternion.Euler(ahead.Degrees, MainRigidbody.Rotation.EulerAngles.Y, -aside.Degrees);
        MainRigidbody.AddLocalForce(new(aside.Push, 0, ahead.Push), ForceKind.Acceleration);
    }

    private Sway Follow(Sway sway, float stick) =>
        stick == 0
            ? new(Scalar.Mix(sway.Degrees, 0, Clock.Step), Scalar.Mix(sway.Push, 0, Clock.Step))
            : new(
                Scalar.Clamp(sway.Degrees + TiltAngleSpeed * stick, -MaxTiltAngle, MaxTiltAngle),
                Scalar.Clamp(sway.Push + SideMovementForce * stick, -MaximumSideForce, MaximumSideForce)
            );

    private void TurnWithCamera()
    {
        var aim = DrivableVehicle.Node.ToLocalPoint(
            cameraTransform.Position + cameraTransform.Forward * LookAheadDistance
        );
        MainRigidbody.AddLocalTorque(Vector3.Up * (aim.Normalized.X * TorqueForce));
    }

    /// <summary>How far the helicopter leans one way, and the acceleration that goes with it.</summary>
    private readonly record struct Sway(float Degrees, float Push);
}
