namespace Platform.Physics;

/// <summary>
/// A shape that bodies bump into and casts find. It belongs to the nearest <see cref="Physics.Body"/> on or above its
/// node, and is static if there is none. It follows its node's pose, scale and layer, and may be changed at any time.
/// </summary>
[RunOrder(RunOrderAttribute.Platform + 1)]
public abstract class Collider : Component, INodeWatcher
{
    private readonly Simulation simulation = World.Service<Simulation>();
    private Piece[] pieces = [];
    private bool isQueued;
    private bool isInTree;
    private bool isRoleStale;
    private ListenerCache ownListeners;
    private ListenerCache bodyListeners;

    private protected Collider() { }

    /// <summary>
    /// Whether it takes part in the simulation. It leaves as soon as it or its node is switched off, as when a pooled
    /// object goes back to its pool; a contact of the same step may still be told of after that.
    /// </summary>
    public bool IsInWorld => isInTree;

    /// <summary>A trigger stops nothing, and tells each <see cref="ITriggerListener"/> what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                NoteNewRole();
            field = value;
        }
    }

    public Friction Friction { get; set; } = Friction.Default;

    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<Body>() is { Enabled: true } body && (body.IsRunning || !IsRunning))
                    return body;
            return null;
        }
    }

    /// <summary>The box around the collider along the world's axes, as its node stands now.</summary>
    public Bounds Bounds => BoundsAlong(null);

    /// <summary>1, but for a mesh, which has a shape for each triangle.</summary>
    public virtual int ShapeCount => 1;

    /// <summary>The <see cref="Body"/> as of the tree's last catching up.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>Rises whenever the collider is switched off, which ends its pairs without a word.</summary>
    internal int Life { get; private set; }

    internal bool HasSolverContacts { get; set; }

    /// <summary>What the components on the collider's node and on its body's want to be told.</summary>
    internal Interest Interest => ownListeners.On(Node) | (Owner is null ? 0 : bodyListeners.On(Owner.Node));

    /// <summary>The running, solid colliders on some layers that belong to no body, oldest first.</summary>
    [Kept(Because.Offered)]
    public static List<Collider> AllStatic(LayerMask layers) =>
        World
            .FindAll<Collider>()
            .FindAll(each =>
                each is { IsRunning: true, IsTrigger: false, Body: null } && layers.Contains(each.Node.Layer)
            );

    /// <summary>One of the collider's <see cref="ShapeCount"/> shapes, in the world's space.</summary>
    public abstract ConvexShape Shape(int index = 0);

    void INodeWatcher.OnMoved() => Enqueue();

    void INodeWatcher.OnAncestryChanged() => NoteNewRole();

    void INodeWatcher.OnLayerChanged() => NoteNewRole();

    /// <summary>The box around the collider, in metres along a node's axes or else the world's.</summary>
    public Bounds BoundsAlong(Node? axes)
    {
        var bounds = Bounds.Empty;
        for (var i = 0; i < ShapeCount; i++)
            bounds = bounds.Including(
                (axes is null ? Shape(i) : Shape(i).SeenFrom(axes.Position, axes.Rotation)).Bounds
            );
        return bounds;
    }

    /// <summary>What the collider may meet has changed.</summary>
    internal void NoteNewRole()
    {
        isRoleStale = true;
        Enqueue();
    }

    /// <summary>Brings the tree's copy of the collider up to date.</summary>
    internal void CatchUp()
    {
        isQueued = false;
        if (!IsRunning)
            return;
        if (isRoleStale)
            LeaveTree();
        if (!isInTree)
        {
            EnterTree();
            return;
        }
        if (Owner is null)
            DropSolverContacts();
        for (var i = 0; i < pieces.Length; i++)
            simulation.Colliders.Move(pieces[i], Shape(i));
    }

    protected override void OnCreate() => Node.Watch(this);

    protected override void OnEnable() => Enqueue();

    protected override void OnDisable()
    {
        Life++;
        LeaveTree();
    }

    protected override void OnDestroy() => Node.Unwatch(this);

    /// <summary>Sets one of the measures that the shape is made from.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;
        measure = value;
        NoteNewSolid();
        Enqueue();
    }

    private void Enqueue()
    {
        if (isQueued || !IsRunning)
            return;
        isQueued = true;
        simulation.Colliders.Enqueue(this);
    }

    private void EnterTree()
    {
        (Owner, isInTree, isRoleStale) = (Body, true, false);
        if (pieces.Length != ShapeCount)
            pieces = MakePieces();
        for (var i = 0; i < pieces.Length; i++)
            simulation.Colliders.Add(pieces[i], Shape(i));
        NoteNewSolid();
    }

    private Piece[] MakePieces() => [.. Enumerable.Range(0, ShapeCount).Select(index => new Piece(this, index))];

    private void LeaveTree()
    {
        if (!isInTree)
            return;
        NoteNewSolid();
        foreach (var piece in pieces)
            simulation.Colliders.Remove(piece);
        isInTree = false;
    }

    private void NoteNewSolid()
    {
        if (!isInTree || pieces is not [{ IsTrigger: false }, ..])
            return;
        DropSolverContacts();
        Owner?.NoteNewShape();
    }

    /// <summary>The solver keeps contact points from step to step, and would go on leaning on what is gone.</summary>
    private void DropSolverContacts()
    {
        if (HasSolverContacts && Owner is not { IsDestroyed: true })
            SolverContacts.Drop(simulation.Solver, this);
        HasSolverContacts = false;
    }
}
