namespace Platform.Physics;

/// <summary>
/// A sprung wheel that carries the <see cref="Body"/> above it on a ray. The springs adapt to the body's mass and centre
/// of mass, so at rest every wheel hangs half its <see cref="SuspensionDistance"/> below its <see cref="Center"/>. It
/// raises no contacts, and rolls on the solid colliders that its node's layer meets. The defaults suit any car.
/// </summary>
[RunOrder(RunOrderAttribute.Platform + 2)]
public sealed partial class Wheel : Component
{
    private Body? body;

    public float Radius { get; set; } = 0.35f;

    /// <summary>The hub with the spring fully pressed, in the node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far the hub can drop below <see cref="Center"/>.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>How often a second the body would bounce without dampers: 1.3 wallows, 2.2 is hard.</summary>
    public float Spring { get; set; } = 1.6f;

    /// <summary>0 bounces for ever, and 1 settles without overshooting.</summary>
    public float Damper { get; set; } = 0.55f;

    /// <summary>The most that the tyre can drive or brake, as a multiple of the weight it carries.</summary>
    public float ForwardGrip { get; set; } = 1.4f;

    /// <summary>The most that the tyre can hold sideways, as a multiple of the weight it carries.</summary>
    public float SideGrip { get; set; } = 2.1f;

    /// <summary>In newton-metres; positive drives forwards. Like the brake and the steering, it holds until rewritten.</summary>
    public float MotorTorque
    {
        get;
        set => Control(ref field, value);
    }

    /// <summary>In newton-metres. Once the wheel has all but stopped, any brake at all holds it as well as its tyre can.</summary>
    public float BrakeTorque
    {
        get;
        set => Control(ref field, value);
    }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle
    {
        get;
        set => Control(ref field, value);
    }

    public bool IsGrounded => Ground is not null;

    /// <summary>What the wheel stood on in the latest step.</summary>
    public CastHit? Ground { get; private set; }

    /// <summary>0 with the wheel hanging free, 0.5 at rest, 1 with the spring fully pressed.</summary>
    public float Compression => Travel > 0 ? 1 - Drop / Travel : 1;

    /// <summary>Turns a minute, negative when rolling backwards.</summary>
    public float Rpm => body is { IsSleeping: false } ? spinRate * 60 / MathF.Tau : 0;

    /// <summary>How fast the tyre slides over the ground, in m/s.</summary>
    public float Slip { get; private set; }

    /// <summary>Where to draw the wheel: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            var lag = Clock.IsInPhysicsStep || body is not { IsSleeping: false } ? 0 : 1 - Clock.StepFraction;
            var roll = (spinAngle - spinRate * lag * Clock.Step) * Scalar.RadiansToDegrees;
            return (Node.ToWorldPoint(Center) - Node.Up * Drop, Node.Rotation * Quaternion.Euler(roll, SteerAngle, 0));
        }
    }

    /// <summary>One of a tank's road wheels: stiff, and loose enough sideways for the hull to turn on the spot.</summary>
    public static Wheel ForTrack(float radius = 0.4f) =>
        new()
        {
            Radius = radius,
            Spring = 1.8f,
            Damper = 0.7f,
            SideGrip = 0.55f,
        };

    /// <summary>A wheel of a motorcycle or bicycle, whose body has its roll frozen while it is ridden.</summary>
    public static Wheel ForTwoWheeler(float radius = 0.33f) =>
        new()
        {
            Radius = radius,
            SuspensionDistance = 0.26f,
            Spring = 1.9f,
            Damper = 0.65f,
            ForwardGrip = 2,
        };

    protected override void OnEnable()
    {
        body = Node.GetInParents<Body>() ?? throw new InvalidOperationException($"{this} has no body to carry.");
        (body.Chassis ??= new Chassis(body)).Wheels.Add(this);
        body.WakeUp();
    }

    protected override void OnDisable()
    {
        body?.Chassis?.Wheels.Remove(this);
        body?.WakeUp();
        (body, Ground, spinRate, Slip, hasProbed) = (null, null, 0, 0, false);
    }

    private void Control(ref float setting, float value)
    {
        if (setting == value || !float.IsFinite(value))
            return;
        setting = value;
        body?.WakeUp();
    }
}
