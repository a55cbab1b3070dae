namespace Game.Character;

/// <summary>Super-flight: no gravity, and the hero goes where the camera looks.</summary>
internal sealed class SuperFlight(MotorState state, MotorBody body, Glide glide)
{
    private const float FlightDrag = 1;

    /// <summary>The share of its depth by which a flier in water would rise in a second.</summary>
    private const float SurfacingRate = 2;

    private static readonly LayerMask FlightWalls = Layers.SimpleStaticObject | Layers.ComplexStaticObject;

    public bool UseSuperFly;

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

    /// <summary>The hero's upgrade of his flying speed.</summary>
    public float SpeedMult = 1;

    /// <summary>The body's drag when it does not fly.</summary>
    public float DefaultDrag = 1;

    private float flyInputsSwitchTime = float.NegativeInfinity;
    private Vector3 collisionNormal;
    private bool resetNearWalls;
    private bool isFlightLent;
    private bool holdsCollisionShield;
    private bool holdsExplosionShield;

    public Signal StartSuperFlyEvent { get; } = new();

    public Signal StopSuperFlyEvent { get; } = new();

    public bool MayFly => UseSuperFly || isFlightLent;

    public bool FlyNearWalls { get; private set; }

    public float SuperFlySpeed => SuperFlyDefaultSpeed * SpeedMult;

    public float SuperFlyBackwardsSpeed => SuperFlySpeed / 2;

    public float SuperFlyStrafeSpeed => SuperFlySpeed / 2;

    public float SuperFlySprintSpeed => SuperFlyDefaultSprintSpeed * SpeedMult;

    private static Node CameraNode => CameraManager.Instance.MainCamera.Node;

    private Node Node => state.Node;

    private bool IsFlyingLow => state.OnGround || state.Surface.AboveWater || state.Surface.InWater;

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

    /// <summary>Brings back the fly controls once their pause after a start or a stop is over.</summary>
    public void ShowFlyInputs()
    {
        if (MayFly)
            AutoResetButtonsState(FlyInputs, flyInputsSwitchTime, FlyInputsCD);
    }

    public void StartSuperFlying()
    {
        state.Body.Drag = FlightDrag;
        HoldShields(RDCollInvulOnFly, RDExpInvulOnFly);
        flyInputsSwitchTime = SwitchButtonsState(FlyInputs, flyInputsSwitchTime, FlyInputsCD);
        state.IsSuperFlying = true;
        StartSuperFlyEvent.Raise();
    }

    public void StopSuperFlying()
    {
        ResetCollisionNormal();
        flyInputsSwitchTime = SwitchButtonsState(FlyInputs, flyInputsSwitchTime, FlyInputsCD);
        // Lent flight that ran out in the air was hidden before the landing brought its take-off button back.
        if (!MayFly)
            FlyInputs.FirstOrDefault()?.Active = false;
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

    public void ResetDrag() => state.Body?.Drag = DefaultDrag;

    /// <summary>Allows flight and shows its button for a while, whatever the ability slots say.</summary>
    public void LendFlight(bool isLent)
    {
        isFlightLent = isLent;
        FlyInputs.FirstOrDefault()?.Active = MayFly;
    }

    public void ResetCollisionNormal() => (collisionNormal, resetNearWalls) = (Vector3.Zero, true);

    /// <summary>A flier slides along the walls that he meets.</summary>
    public void OnContactEnter(Contact contact)
    {
        if (state.IsSuperFlying && FlightWalls.Contains(contact.Other.Node.Layer))
            collisionNormal = contact.Impulse.Normalized;
    }

    public void OnContactExit(Contact contact)
    {
        if (state.IsSuperFlying && FlightWalls.Contains(contact.Other.Node.Layer))
            collisionNormal = Vector3.Zero;
    }

    public void ManageSuperFlight()
    {
        // A flight that was lent may be taken back in mid-air.
        var isWanted = MayFly && state.Player.IsFlying;
        if (isWanted)
            glide.SetGliding(false);
        if (isWanted && state.FlyCameraEnabled)
            glide.LeaveFlyCamera();
        if (isWanted && !state.IsSuperFlying)
            StartSuperFlying();
        else if (!isWanted && state.IsSuperFlying)
            StopSuperFlying();
    }

    /// <summary>Gives back all that the flight took, without telling the HUD or the listeners.</summary>
    public void AbortSuperFlight()
    {
        if (!state.IsSuperFlying)
            return;
        ResetDrag();
        HoldShields(collision: false, explosion: false);
        (state.IsSuperFlying, FlyNearWalls, state.TurnAnimMult) = (false, false, 1);
        body.PutBody(state.Upright);
        body.SetCapsuleToVertical();
    }

    /// <param name="look">The way to the look point, in the body's axes.</param>
    public void FlyTowards(Vector3 look)
    {
        var rbody = state.Body;
        rbody.UsesGravity = false;
        FlyNearWalls = collisionNormal != Vector3.Zero || resetNearWalls;
        resetNearWalls = false;
        state.TurnAnimMult = FlyNearWalls ? -1 : 1;
        var (aim, course) = (FlightAim(look), FlightCourse());

        if (state.Surface.InWater)
        {
            var surface = rbody.Position with { Y = state.Surface.CurrWaterSurfaceHeight };
            if (surface.Y > rbody.Position.Y)
                rbody.Position = Vector3.Mix(rbody.Position, surface, SurfacingRate * Clock.Step);
        }
        if (state.Input.sprint)
            FlyFast(aim, course);
        else
            Hover(aim, course);
    }

    /// <summary>The player counts its shields, so each is taken and given back exactly once.</summary>
    private void HoldShields(bool collision, bool explosion)
    {
        if (holdsCollisionShield != collision)
            state.Player.RDCollInvul = holdsCollisionShield = collision;
        if (holdsExplosionShield != explosion)
            state.Player.RDExpInvul = holdsExplosionShield = explosion;
    }

    /// <summary>A sprinter pitches towards the look point and a hoverer yaws; along a wall neither turns.</summary>
    private Quaternion FlightAim(Vector3 look)
    {
        if (FlyNearWalls)
            return Node.Rotation;
        var turn =
            state.Input.sprint ? new Vector3(-MathF.Atan2(look.Y, look.Z) * Scalar.RadiansToDegrees, 0, 0)
            : state.HasStickInput || state.IsAimWanted ? new Vector3(0, look.Yaw, 0)
            : Vector3.Zero;
        var angles = (Node.Rotation * Quaternion.Euler(turn * state.AimShare(Clock.Step))).EulerAngles;
        return Quaternion.Euler(IsFlyingLow ? MathF.Min(angles.X, MaxAngleNearTheGround) : angles.X, angles.Y, 0);
    }

    /// <summary>Where the camera looks, but not into the ground or a wall.</summary>
    private Vector3 FlightCourse()
    {
        var course = CameraNode.Forward;
        if (state.Input.inputMove.Y <= 0)
            return course;
        if (IsFlyingLow && course.Y < 0)
            course.Y = 0;
        return Vector3.Dot(course, collisionNormal) < 0 ? course.OnPlane(collisionNormal).Normalized : course;
    }

    private void FlyFast(Quaternion aim, Vector3 course)
    {
        body.PutBody(aim);
        if (body.HasRoomToLie())
            body.SetCapsuleToHorizontal();
        else
            body.SetCapsuleToVertical();
        if (state.HasStickInput)
            state.Body.Velocity = (IsFlyingLow ? course : Node.Forward) * SuperFlySprintSpeed * state.Forward;
    }

    private void Hover(Quaternion aim, Vector3 course)
    {
        var heading = Quaternion.Euler(0, aim.EulerAngles.Y, 0);
        Node.Rotation = Quaternion.Mix(Node.Rotation, heading, Clock.Step * FlyRotationLerpMult);
        body.SetCapsuleToVertical();
        if (!state.HasStickInput)
            return;
        var speed = state.Input.inputMove.Y < 0 ? SuperFlyBackwardsSpeed : SuperFlySpeed;
        state.Body.Velocity = course * speed * state.Forward + CameraNode.Right * SuperFlyStrafeSpeed * state.Strafe;
    }
}
