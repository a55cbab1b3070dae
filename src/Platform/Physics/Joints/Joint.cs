using Jitter2.Dynamics.Constraints;

namespace Platform.Physics;

/// <summary>
/// Pins the <see cref="Physics.Body"/> on its node to another, which it then passes through. Angles count from the pose
/// in which the two stand when the joint is added, so a ragdoll may be posed freely before it is activated.
/// </summary>
[RunOrder(RunOrderAttribute.Platform + 2)]
public abstract class Joint : Component
{
    /// <summary>How much the angular limits give. None at all makes a heap of limbs tremble.</summary>
    private protected const float Softness = 0.0003f;

    /// <summary>Bodies that part faster than this at the anchor, in m/s, have been dealt a blow.</summary>
    private const float BlowSpeed = 100;

    private readonly Simulation simulation = World.Service<Simulation>();
    private readonly List<Constraint> constraints = [];
    private BallSocket? socket;
    private Vector3 anchorOnConnected;
    private Quaternion restRotation;
    private (Vector3 Own, Vector3 Connected)? riggedCenters;
    private Body body = null!;

    private protected Joint() { }

    public required Body Connected { get; init; }

    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The rate per second at which the bodies stop turning against each other. Below 4, limbs loll for long.</summary>
    public float Damping { get; set; } = 8;

    internal void PrepareStep()
    {
        var holds = body.IsRunning && Connected.IsRunning && (body.IsDynamic || Connected.IsDynamic);
        if (holds)
        {
            body.FollowNode();
            Connected.FollowNode();
            if (riggedCenters != (body.CenterOfMass, Connected.CenterOfMass))
                Rig();
            if (body.IsDynamic && Connected.IsDynamic)
                Steady();
            else if (
                Vector3.Distance(Node.ToWorldPoint(Anchor), Connected.Node.ToWorldPoint(anchorOnConnected)) > 0.01f
            )
                (body.IsDynamic ? body : Connected).WakeUp();
        }
        Switch(holds);
    }

    private protected override void OnAttach()
    {
        anchorOnConnected = Connected.Node.ToLocalPoint(Node.ToWorldPoint(Anchor));
        restRotation = Connected.Node.Rotation.Inverted * Node.Rotation;
    }

    protected override void OnEnable()
    {
        body = Node.Require<Body>();
        body.Joint = this;
        simulation.Joints.Add(this);
        riggedCenters = null;
    }

    protected override void OnDisable()
    {
        body.Joint = null;
        simulation.Joints.Remove(this);
        Switch(on: false);
        body.WakeUp();
    }

    protected override void OnDestroy()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                simulation.Solver.Remove(constraint);
    }

    /// <summary>Sets up the angular constraints, for bodies that stand at rest with this node's axes along the world's.</summary>
    private protected abstract void Limit();

    private protected T Make<T>()
        where T : Constraint, new()
    {
        var constraint = simulation.Solver.CreateConstraint<T>(Connected.Twin, body.Twin);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Measures the joint again from its bodies' poses before the next step, and forgets its impulses.</summary>
    internal void Rerig() => riggedCenters = null;

    private protected void NoteNewLimits()
    {
        riggedCenters = null;
        if (IsRunning)
            body.WakeUp();
    }

    private void Switch(bool on)
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid && constraint.IsEnabled != on)
                constraint.IsEnabled = on;
    }

    /// <summary>The solver measures a joint from its bodies' poses, so they are stood at rest for a moment.</summary>
    private void Rig()
    {
        socket ??= Make<BallSocket>();
        ref var own = ref body.Twin.Data;
        ref var other = ref Connected.Twin.Data;
        var poses = (own.Position, own.Orientation, other.Position, other.Orientation);
        own.Orientation = Quaternion.Identity;
        own.Position = body.CenterOfMass - Anchor * Node.Scale;
        other.Orientation = restRotation.Inverted;
        other.Position = restRotation.Inverted * (Connected.CenterOfMass - anchorOnConnected * Connected.Node.Scale);

        socket.Initialize(Vector3.Zero);
        Limit();
        foreach (var constraint in constraints)
            constraint.ResetWarmStart();

        (own.Position, own.Orientation, other.Position, other.Orientation) = poses;
        riggedCenters = (body.CenterOfMass, Connected.CenterOfMass);
    }

    private void Steady()
    {
        if (body.IsSleeping && Connected.IsSleeping)
            return;
        if (body.IsSleeping || Connected.IsSleeping)
            (body.IsSleeping ? body : Connected).WakeUp();

        // A gun's recoil is shared out before contacts are looked for, or the turret would hit things far behind it.
        var parting = body.Velocity - Connected.Velocity;
        if (parting.Length() > BlowSpeed)
        {
            var impulse = parting / (1 / body.Mass + 1 / Connected.Mass);
            body.Kick(-impulse, Vector3.Zero);
            Connected.Kick(impulse, Node.ToWorldPoint(Anchor) - Connected.WorldCenterOfMass);
        }

        var turning = body.AngularVelocity - Connected.AngularVelocity;
        var mobility = body.SpinMobility(turning.Normalized) + Connected.SpinMobility(turning.Normalized);
        if (Damping <= 0 || mobility <= 0)
            return;
        var drag = turning * (Scalar.Clamp01(Damping * Clock.Step) / mobility);
        body.Twist(-drag);
        Connected.Twist(drag);
    }
}
