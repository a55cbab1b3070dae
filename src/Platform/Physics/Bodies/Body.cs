namespace Platform.Physics;

/// <summary>
/// Makes its node a rigid body, whose shape is every <see cref="Collider"/> on it or below it, down to the next body.
/// Anything may be set while the node is inactive; deactivating it takes the body out of the world and stops it.
/// </summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed partial class Body : Component, INodeWatcher
{
    /// <summary>In m/s².</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly Simulation simulation = World.Service<Simulation>();
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool isAwake = true;

    /// <summary>A kinematic body goes where its node is put and shoves dynamic bodies, but nothing moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Halt();
            UpdateRole();
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value)
                WakeUp();
            field = value;
        }
    } = true;

    /// <summary>The rate per second at which the velocity fades.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, value);
    }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, value);
    }

    /// <summary>A body at rest falls asleep and costs nothing until something touches, pushes or moves it.</summary>
    public bool IsSleeping => !isAwake;

    /// <summary>Whether the simulation moves the body: it is running and not kinematic.</summary>
    internal bool IsDynamic { get; private set; }

    /// <summary>The number of the node's ancestors, as of the last <see cref="MeasureDepth"/>.</summary>
    internal int Depth { get; private set; }

    /// <summary>The pieces of the body's running colliders, triggers left out.</summary>
    internal List<Piece> Solids { get; } = [];

    internal Joint? Joint { get; set; }

    internal Chassis? Chassis { get; set; }

    public void WakeUp() => isAwake = mustWake = true;

    public void Sleep()
    {
        Halt();
        isAwake = mustWake = false;
        mustSleep = true;
    }

    /// <summary>The velocity of the part of the body that is at a point of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    void INodeWatcher.OnMoved() { }

    void INodeWatcher.OnAncestryChanged() => simulation.NoteNewAncestry();

    internal void MeasureDepth()
    {
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    /// <summary>Jointed bodies pass through each other, and so do a rider and what carries it.</summary>
    internal bool Ignores(Body other) =>
        Joint?.Connected == other
        || other.Joint?.Connected == this
        || ((IsKinematic || other.IsKinematic) && (Node.IsUnder(other.Node) || other.Node.IsUnder(Node)));

    protected override void OnCreate() => Node.Watch(this);

    protected override void OnEnable()
    {
        NoteNewShape();
        UpdateRole();
        RebindColliders(Node);
    }

    protected override void OnDisable()
    {
        Halt();
        UpdateRole();
        if (Node.IsLive)
            RebindColliders(Node);
    }

    protected override void OnDestroy()
    {
        Node.Unwatch(this);
        LeaveSolver();
    }

    private static void RebindColliders(Node node)
    {
        foreach (var component in node.Components)
            (component as Collider)?.NoteNewRole();
        for (var i = 0; i < node.Children.Count; i++)
            RebindColliders(node.Children[i]);
    }

    private void UpdateRole()
    {
        if (IsDynamic != (IsRunning && !IsKinematic))
        {
            IsDynamic = !IsDynamic;
            if (IsDynamic)
            {
                JumpToNode();
                simulation.Add(this);
            }
            else
                simulation.Remove(this);
        }
        UpdateMotionType();
    }

    private void Halt() => velocity = angularVelocity = force = torque = Vector3.Zero;

    /// <summary>A value that is not a number is logged and refused, so that it cannot spread to other bodies.</summary>
    private void Change(ref Vector3 quantity, Vector3 value)
    {
        if (!value.IsNumber)
        {
            Log.Error($"{this} was given a motion that is not a number.");
            return;
        }
        quantity = value;
        WakeUp();
    }
}
