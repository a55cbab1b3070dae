namespace Platform.Physics;

// The tyre is not a force worked out from slip, which a hard brake would turn into a shudder. It is a pair of
// constraints, each allowed only so much impulse a step: the wheel stops sliding if it can, and never overshoots.
public sealed partial class Wheel
{
    private const float RestCompression = 0.5f;

    /// <summary>The share of the tyres' leverage below the centre of mass that is kept: enough to lean, not to roll.</summary>
    private const float Leverage = 0.35f;

    /// <summary>A steered tyre has this share of its grip, so that a car runs wide instead of spinning.</summary>
    private const float SteeredGrip = 0.85f;

    /// <summary>As a share of the weight carried.</summary>
    private const float RollingResistance = 0.015f;

    /// <summary>Below this, in m/s, a braked wheel is parked.</summary>
    private const float ParkingSpeed = 0.5f;

    /// <summary>The cosine of the steepest surface, against the wheel's up, that it rolls on.</summary>
    private const float SteepestGround = 0.4f;

    /// <summary>Dynamic bodies lighter than this share of the vehicle are run over without lifting it.</summary>
    private const float LightestGround = 0.3f;

    /// <summary>Of a wheel in the air, in kg·m², per second and in radians per second.</summary>
    private const float SpinInertia = 4;
    private const float SpinDrag = 0.5f;
    private const float FastestSpin = 200;

    private bool hasProbed;
    private float spinRate;
    private float spinAngle;
    private bool isLocked;
    private Vector3 groundVelocity;
    private Brace rolling;
    private Brace sideways;
    private Brace bumpStop;

    /// <summary>The part of the body's mass that rests on this wheel.</summary>
    internal float SprungMass { get; set; }

    private float Travel => SuspensionDistance * MathF.Abs(Node.Scale.Y);

    private float ScaledRadius => MathF.Max(0.01f, Radius * MathF.Abs(Node.Scale.Y));

    /// <summary>
    /// How far the hub hangs, measured from where the node is now to the plane that the wheel last stood on. An anti-roll
    /// bar that read a value one step old would rock the car instead of steadying it.
    /// </summary>
    private float Drop
    {
        get
        {
            if (!hasProbed || body is not { IsDynamic: true })
                return Travel * (1 - RestCompression);
            if (Ground is not { } ground)
                return Travel;
            var height = Vector3.Dot(Node.ToWorldPoint(Center) - ground.Point, ground.Normal);
            var slant = MathF.Max(SteepestGround, Vector3.Dot(Node.Up, ground.Normal));
            return Scalar.Clamp(height / slant - ScaledRadius, 0, Travel);
        }
    }

    /// <summary>Finds the ground and returns the spring's impulse for this step, with its arm. It changes no velocity.</summary>
    /// <param name="pieces">All that the <see cref="GroundRay"/> may meet.</param>
    internal (Vector3 Impulse, Vector3 Arm) Probe(
        Body carried,
        Vector3 centerOfMass,
        List<Piece> pieces,
        List<CastHit> hits
    )
    {
        hasProbed = true;
        Ground = FindGround(carried, pieces, hits);
        if (Ground is not { } ground)
            return default;
        var (arm, normal, drop) = (ground.Point - centerOfMass, ground.Normal, ground.Distance - ScaledRadius);
        groundVelocity = ground.Collider.Owner is { IsDynamic: true } below ? below.VelocityAt(ground.Point) : default;

        var rate = MathF.Tau * Spring;
        var weight = SprungMass * Body.Gravity.Length();
        var pressed = Travel * (1 - RestCompression) - drop;
        var rising = Vector3.Dot(Brace.VelocityAt(carried, arm) - groundVelocity, normal);
        var load = MathF.Max(0, weight + SprungMass * rate * (rate * pressed - 2 * Damper * rising));

        // Grip does not grow with the load, and fades only once half of that is gone: braking must not loosen the tail.
        BraceTyre(carried, arm, normal, MathF.Min(weight, load * 2) * Clock.Step);
        var spare = Vector3.Dot(groundVelocity, normal) - MathF.Max(0, drop) / Clock.Step;
        bumpStop = new Brace(carried, arm, normal, spare, 0, float.MaxValue);
        return (normal * (load * Clock.Step), arm);
    }

    /// <summary>One round of holding the wheel to the ground. The wheels of a body take turns, and soon agree.</summary>
    internal void Hold()
    {
        if (!IsGrounded)
            return;
        bumpStop.Hold();
        sideways.Hold();
        rolling.Hold();
    }

    internal void Spin()
    {
        if (IsGrounded)
        {
            var speed = rolling.Excess();
            spinRate = isLocked ? 0 : speed / ScaledRadius;
            Slip = new Vector2(sideways.Excess(), isLocked ? speed : 0).Length();
        }
        else
        {
            spinRate += (MotorTorque / SpinInertia - spinRate * SpinDrag) * Clock.Step;
            spinRate = Scalar.MoveTowards(spinRate, 0, MathF.Abs(BrakeTorque) / SpinInertia * Clock.Step);
            spinRate = Scalar.Clamp(spinRate, -FastestSpin, FastestSpin);
            Slip = 0;
        }
        spinAngle = Scalar.Repeat(spinAngle + spinRate * Clock.Step, MathF.Tau);
    }

    /// <summary>Down from the hub, as far as the tyre reaches.</summary>
    internal (Ray Ray, float Length) GroundRay() =>
        (new Ray(Node.ToWorldPoint(Center), -Node.Up), Travel + ScaledRadius);

    private CastHit? FindGround(Body carried, List<Piece> pieces, List<CastHit> hits)
    {
        var up = Node.Up;
        var (ray, length) = GroundRay();
        foreach (var hit in Cast.RayAmong(pieces, ray, length, LayerMatrix.MetBy(Node.Layer), hits, triggers: false))
        {
            var isLight = hit.Collider.Owner is { IsDynamic: true } below && below.Mass < carried.Mass * LightestGround;
            if (!isLight && !hit.Node.IsUnder(carried.Node) && Vector3.Dot(hit.Normal, up) > SteepestGround)
                return hit;
        }
        return null;
    }

    /// <param name="weight">The impulse of the weight on the tyre over one step.</param>
    private void BraceTyre(Body carried, Vector3 arm, Vector3 normal, float weight)
    {
        var axle = Node.Rotation * Quaternion.Euler(0, SteerAngle, 0).Right;
        var forward = Vector3.Cross(axle, normal).Normalized;
        var right = Vector3.Cross(normal, forward);
        arm -= arm.Along(Node.Up) * (1 - Leverage);

        var side = weight * SideGrip * (SteerAngle == 0 ? 1 : SteeredGrip);
        sideways = new Brace(carried, arm, right, Vector3.Dot(groundVelocity, right), -side, side);

        var speed = Vector3.Dot(Brace.VelocityAt(carried, arm) - groundVelocity, forward);
        var grip = weight * ForwardGrip;
        var motor = MotorTorque / ScaledRadius * Clock.Step;
        var brake = MathF.Abs(BrakeTorque) / ScaledRadius * Clock.Step + weight * RollingResistance;
        if (BrakeTorque != 0 && MotorTorque == 0 && MathF.Abs(speed) < ParkingSpeed)
            brake = grip;
        isLocked = brake - MathF.Abs(motor) >= grip;
        var (least, most) = (Scalar.Clamp(motor - brake, -grip, grip), Scalar.Clamp(motor + brake, -grip, grip));
        rolling = new Brace(carried, arm, forward, Vector3.Dot(groundVelocity, forward), least, most);
    }
}
