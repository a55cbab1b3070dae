namespace Game.Character;

// Super-flight: no gravity, and the hero goes where the camera looks.
public sealed partial class AnimationController
{
    private const float FlightDrag = 1;

    /// <summary>The share of its depth by which a flier in water would rise in a second.</summary>
    private const float SurfacingRate = 2;

    private static readonly LayerMask FlightWalls = Layers.SimpleStaticObject | Layers.ComplexStaticObject;

    public bool UseSuperFly;
    public bool UseRopeWhileFlying;

    /// <summary>The HUD's fly controls, which are away for a moment after each start and stop.</summary>
    public Node[] FlyInputs = [];
    public float FlyInputsCD = 1;
    public float MaxAngleNearTheGround = 5;
    public float SuperFlyDefaultSpeed = 10;
    public float SuperFlyDefaultSprintSpeed = 30;
    public float FlyRotationLerpMult = 10;
    public bool RDExpInvulOnFly;
    public bool RDCollInvulOnFly;

    /// <summary>Above this height a flier loses <see cref="OverHighDamagePerTic"/> health a second.</summary>
    public float MaxHigh = 100;
    public float OverHighDamagePerTic = 25;

    private float superFlySpeedMult = 1;
    private float defaultDrag = 1;
    private float flyInputsSwitchTime = float.NegativeInfinity;
    private Vector3 collisionNormal;
    private bool resetNearWalls;
    private bool isFlightLent;
    private bool holdsCollisionShield;
    private bool holdsExplosionShield;

    public Signal StartSuperFlyEvent { get; } = new();

    public Signal StopSuperFlyEvent { get; } = new();

    public bool MayFly => UseSuperFly || isFlightLent;

    public bool IsSuperFlying { get; private set; }

    public bool FlyNearWalls { get; private set; }

    public float SuperFlySpeed => SuperFlyDefaultSpeed * superFlySpeedMult;

    public float SuperFlyBackwardsSpeed => SuperFlySpeed / 2;

    public float SuperFlyStrafeSpeed => SuperFlySpeed / 2;

    public float SuperFlySprintSpeed => SuperFlyDefaultSprintSpeed * superFlySpeedMult;

    private static Node CameraNode => CameraManager.Instance.MainCamera.Node;

    private bool IsFlyingLow => AnimOnGround || SurfaceSensor.AboveWater || SurfaceSensor.InWater;

    /// <returns>The time of the latest switch.</returns>
    public static float SwitchButtonsState(Node[] buttons, float startTime, float cooldown)
    {
        if (Clock.Time < startTime + cooldown)
            return startTime;
        foreach (var button in buttons)
            button.Active = !button.Active;
        return Clock.Time;
    }

    public static void AutoResetButtonsState(Node[] buttons, float startTime, float cooldown)
    {
        if (buttons is [{ Active: false }, ..] && Clock.Time >= startTime + cooldown)
            foreach (var button in buttons)
                button.Active = true;
    }

    public void StartSuperFlying()
    {
        rbody.Drag = FlightDrag;
        HoldShields(RDCollInvulOnFly, RDExpInvulOnFly);
        flyInputsSwitchTime = SwitchButtonsState(FlyInputs, flyInputsSwitchTime, FlyInputsCD);
        IsSuperFlying = true;
        StartSuperFlyEvent.Raise();
    }

    public void StopSuperFlying()
    {
        ResetCollisionNormal();
        flyInputsSwitchTime = SwitchButtonsState(FlyInputs, flyInputsSwitchTime, FlyInputsCD);
        AbortSuperFlight();
        StopSuperFlyEvent.Raise();
    }

    public void SetCollisionInvulStatus(bool status)
    {
        RDCollInvulOnFly = status;
        HoldShields(holdsCollisionShield && status, holdsExplosionShield);
    }

    public void SetExplosionInvulStatus(bool status)
    {
        RDExpInvulOnFly = status;
        HoldShields(holdsCollisionShield, holdsExplosionShield && status);
    }

    public void ResetDrag() => rbody?.Drag = defaultDrag;

    /// <summary>Allows flight and shows its button for a while, whatever the ability slots say.</summary>
    public void LendFlight(bool isLent)
    {
        isFlightLent = isLent;
        FlyInputs.FirstOrDefault()?.Active = MayFly;
    }

    public void ResetCollisionNormal() => (collisionNormal, resetNearWalls) = (Vector3.Zero, true);

    public void OnContactExit(Contact contact)
    {
        if (IsSuperFlying && FlightWalls.Contains(contact.Other.Node.Layer))
            collisionNormal = Vector3.Zero;
    }

    private void ManageSuperFlight()
    {
        // A flight that was lent may be taken back in mid-air.
        var isWanted = MayFly && player.IsFlying;
        if (isWanted)
            SetGliding(false);
        if (isWanted && flyCameraEnabled)
            LeaveFlyCamera();
        if (isWanted && !IsSuperFlying)
            StartSuperFlying();
        else if (!isWanted && IsSuperFlying)
            StopSuperFlying();
    }

    /// <summary>Gives back all that the flight took, without telling the HUD or the listeners.</summary>
    private void AbortSuperFlight()
    {
        if (!IsSuperFlying)
            return;
        ResetDrag();
        HoldShields(collision: false, explosion: false);
        (IsSuperFlying, FlyNearWalls, turnAnimMult) = (false, false, 1);
        PutBody(Upright);
        SetCapsuleToVertical();
    }

    /// <summary>The player counts its shields, so each is taken and given back exactly once.</summary>
    private void HoldShields(bool collision, bool explosion)
    {
        if (holdsCollisionShield != collision)
            player.RDCollInvul = holdsCollisionShield = collision;
        if (holdsExplosionShield != explosion)
            player.RDExpInvul = holdsExplosionShield = explosion;
    }

    /// <param name="look">The way to the look point, in the body's axes.</param>
    private void FlyTowards(Vector3 look)
    {
        rbody.UsesGravity = false;
        FlyNearWalls = collisionNormal != Vector3.Zero || resetNearWalls;
        resetNearWalls = false;
        turnAnimMult = FlyNearWalls ? -1 : 1;
        var (aim, course) = (FlightAim(look), FlightCourse());

        if (SurfaceSensor.InWater)
        {
            var surface = rbody.Position with { Y = SurfaceSensor.CurrWaterSurfaceHeight };
            if (surface.Y > rbody.Position.Y)
                rbody.Position = Vector3.Mix(rbody.Position, surface, SurfacingRate * Clock.Step);
        }
        if (input.sprint)
            FlyFast(aim, course);
        else
            Hover(aim, course);
    }

    /// <summary>A sprinter pitches towards the look point and a hoverer yaws; along a wall neither turns.</summary>
    private Quaternion FlightAim(Vector3 look)
    {
        if (FlyNearWalls)
            return Node.Rotation;
        var turn =
            input.sprint ? new Vector3(-MathF.Atan2(look.Y, look.Z) * Scalar.RadiansToDegrees, 0, 0)
            : HasStickInput || IsAimWanted ? new Vector3(0, look.Yaw, 0)
            : Vector3.Zero;
        var angles = (Node.Rotation * Quaternion.Euler(turn * AimShare(Clock.Step))).EulerAngles;
        return Quaternion.Euler(IsFlyingLow ? MathF.Min(angles.X, MaxAngleNearTheGround) : angles.X, angles.Y, 0);
    }

    /// <summary>Where the camera looks, but not into the ground or a wall.</summary>
    private Vector3 FlightCourse()
    {
        var course = CameraNode.Forward;
        if (input.inputMove.Y <= 0)
            return course;
        if (IsFlyingLow && course.Y < 0)
            course.Y = 0;
        return Vector3.Dot(course, collisionNormal) < 0 ? course.OnPlane(collisionNormal).Normalized : course;
    }

    private void FlyFast(Quaternion aim, Vector3 course)
    {
        PutBody(aim);
        if (HasRoomToLie())
            SetCapsuleToHorizontal();
        else
            SetCapsuleToVertical();
        if (HasStickInput)
            rbody.Velocity = (IsFlyingLow ? course : Node.Forward) * SuperFlySprintSpeed * forwardAmount;
    }

    private void Hover(Quaternion aim, Vector3 course)
    {
        var heading = Quaternion.Euler(0, aim.EulerAngles.Y, 0);
        Node.Rotation = Quaternion.Mix(Node.Rotation, heading, Clock.Step * FlyRotationLerpMult);
        SetCapsuleToVertical();
        if (!HasStickInput)
            return;
        var speed = input.inputMove.Y < 0 ? SuperFlyBackwardsSpeed : SuperFlySpeed;
        rbody.Velocity = course * speed * forwardAmount + CameraNode.Right * SuperFlyStrafeSpeed * strafeAmount;
    }
}
