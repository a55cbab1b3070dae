using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// Where every running collider is. Those that change put themselves in line, and the line is worked off before each
/// step and each query, so that colliders at rest cost nothing.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>Shapes nearer than this, in metres, are looked at as a pair.</summary>
    private const float Margin = 0.02f;

    /// <summary>Metres that a moved piece may go on moving before the tree has to move it again.</summary>
    private const float RoomToMove = 0.25f;

    private readonly DynamicTree tree;
    private readonly List<Collider> changed = [];
    private readonly List<Piece> found = [];
    private readonly List<(Piece First, Piece Second)> pairs = [];

    /// <summary>The pairs' ids with their places in the list: sorting these moves no references.</summary>
    private readonly List<PairOrder> pairOrder = [];
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> collectPair;
    private readonly Stack<int> branches = [];
    private bool isMatrixChanged;

    public ColliderTree()
    {
        tree = new DynamicTree(MayMeet);
        collectPair = CollectPair;
    }

    /// <summary>The rows of the <see cref="LayerMatrix"/>.</summary>
    public LayerMask[] MetBy { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];

    /// <summary>Counts the calls of <see cref="VisitPairs"/>.</summary>
    public int Round { get; private set; }

    public void Enqueue(Collider collider) => changed.Add(collider);

    public void NoteNewMatrix() => isMatrixChanged = true;

    public void CatchUp()
    {
        if (isMatrixChanged)
            foreach (var piece in tree.Proxies)
                ((Piece)piece).Collider.NoteNewRole();
        isMatrixChanged = false;
        foreach (var collider in changed)
            collider.CatchUp();
        changed.Clear();
    }

    public void Add(Piece piece, in ConvexShape shape)
    {
        var collider = piece.Collider;
        (piece.Body, piece.Layer, piece.IsTrigger) = (collider.Owner, collider.Node.Layer, collider.IsTrigger);
        (piece.Shape, piece.MovedInRound) = (shape, Round);
        piece.WorldBoundingBox = BoxAround(shape.Bounds);

        // The tree forgets, sooner or later, any pair in which neither piece is active.
        tree.AddProxy(piece, active: piece.Body is not null);
        if (piece is { IsTrigger: false, Body: { } body })
            body.Solids.Add(piece);
    }

    public void Remove(Piece piece)
    {
        tree.RemoveProxy(piece);
        piece.Body?.Solids.Remove(piece);
    }

    public void Move(Piece piece, in ConvexShape shape)
    {
        if (piece.Shape == shape)
            return;
        (piece.Shape, piece.MovedInRound) = (shape, Round);
        Stretch(piece, Vector3.Zero);
    }

    /// <summary>Makes the piece meet all that lies along a motion, until it next moves.</summary>
    public void Stretch(Piece piece, Vector3 motion)
    {
        var bounds = piece.Shape.Bounds;
        bounds = bounds.Including(new Bounds(bounds.Min + motion, bounds.Max + motion));
        piece.WorldBoundingBox = BoxAround(bounds);
        if (tree.Nodes[piece.NodePtr].ExpandedBox.Contains(piece.WorldBoundingBox))
            return;
        // Moving a piece in the tree costs two searches of it, so it is given room to go on moving for a while. Only
        // more pairs are looked at closely; what meets is still told by the shapes.
        piece.WorldBoundingBox = BoxAround(bounds.Grown(RoomToMove));
        tree.Update(piece);
    }

    /// <summary>
    /// Visits the pairs whose bounds overlap, whose layers meet, and which are not of one body, in the order of their
    /// ids: every pair with a trigger, and of solids those with a dynamic body.
    /// </summary>
    public void VisitPairs(Action<Piece, Piece> visit)
    {
        tree.Update(multiThread: false, Clock.Step);
        // The tree keeps its pairs in a hash set that is laid out differently in every process. In that order, contacts
        // and triggers would be heard in another order in each run, and a sensor that keeps the first would pick another.
        pairs.Clear();
        pairOrder.Clear();
        tree.EnumerateOverlaps(collectPair, multiThread: false);
        CollectionsMarshal.AsSpan(pairOrder).Sort();
        foreach (var order in pairOrder)
            visit(pairs[order.Place].First, pairs[order.Place].Second);
        Round++;
    }

    /// <summary>The pieces that a box may touch on its way along a ray. The list lasts until the next search.</summary>
    public List<Piece> Along(in Ray ray, float length, Vector3 extents, LayerMask layers, bool triggers)
    {
        CatchUp();
        found.Clear();
        var nodes = tree.Nodes;
        var origin = ray.Origin;

        var perMetre = PerMetre(ray.Direction);
        if (tree.Root != DynamicTree.NullNode)
            branches.Push(tree.Root);
        while (branches.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            if (
                !IsCrossed(
                    (Vector3)node.ExpandedBox.Min,
                    (Vector3)node.ExpandedBox.Max,
                    extents,
                    origin,
                    perMetre,
                    length
                )
            )
                continue;
            if (node.Proxy is not Piece piece)
            {
                branches.Push(node.Left);
                branches.Push(node.Right);
            }
            else if (
                layers.Contains(piece.Layer)
                && (triggers || !piece.IsTrigger)
                && IsShapeCrossed(piece, extents, origin, perMetre, length)
            )
                found.Add(piece);
        }
        return found;
    }

    /// <summary>
    /// Fills a list with the pieces whose room in the tree overlaps a box, in the order that <see cref="Along"/> meets
    /// them, so that several short rays inside the box can share one search: see <see cref="Crossing"/>.
    /// </summary>
    public void Within(in Bounds box, List<Piece> pieces)
    {
        CatchUp();
        pieces.Clear();
        var nodes = tree.Nodes;
        if (tree.Root != DynamicTree.NullNode)
            branches.Push(tree.Root);
        while (branches.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            var (min, max) = ((Vector3)node.ExpandedBox.Min, (Vector3)node.ExpandedBox.Max);
            if (Vector3.LessThanAny(max, box.Min) || Vector3.GreaterThanAny(min, box.Max))
                continue;
            if (node.Proxy is not Piece piece)
            {
                branches.Push(node.Left);
                branches.Push(node.Right);
            }
            else
                pieces.Add(piece);
        }
    }

    /// <summary>Of the pieces found <see cref="Within"/> a box, those that <see cref="Along"/> would find for a ray in it.</summary>
    public List<Piece> Crossing(List<Piece> pieces, in Ray ray, float length, LayerMask layers, bool triggers)
    {
        found.Clear();
        var perMetre = PerMetre(ray.Direction);
        foreach (var piece in pieces)
            if (
                layers.Contains(piece.Layer)
                && (triggers || !piece.IsTrigger)
                && tree.Nodes[piece.NodePtr].ExpandedBox is var box
                && IsCrossed((Vector3)box.Min, (Vector3)box.Max, Vector3.Zero, ray.Origin, perMetre, length)
                && IsShapeCrossed(piece, Vector3.Zero, ray.Origin, perMetre, length)
            )
                found.Add(piece);
        return found;
    }

    /// <summary>
    /// The room that a piece has in the tree is far larger than its shape: measuring the shape's own box first spares
    /// most of the exact tests, which cost many times more.
    /// </summary>
    private static bool IsShapeCrossed(Piece piece, Vector3 extents, Vector3 origin, Vector3 perMetre, float length)
    {
        var bounds = piece.Shape.Bounds;
        return IsCrossed(bounds.Min, bounds.Max, extents + new Vector3(Margin), origin, perMetre, length);
    }

    /// <summary>Whether a box, grown by some extents, lies along a ray within its length: the slab test.</summary>
    private static bool IsCrossed(
        Vector3 min,
        Vector3 max,
        Vector3 extents,
        Vector3 origin,
        Vector3 perMetre,
        float length
    )
    {
        var toMin = (min - extents - origin) * perMetre;
        var toMax = (max + extents - origin) * perMetre;
        var (enter, leave) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        var first = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
        return !(first > leave.X || first > leave.Y || first > leave.Z || first > length);
    }

    /// <summary>A tiny rate in place of none keeps infinity times zero out of the slab test.</summary>
    private static Vector3 PerMetre(Vector3 direction)
    {
        var isLevel = Vector3.LessThan(Vector3.Abs(direction), new Vector3(1e-12f));
        return Vector3.One / Vector3.ConditionalSelect(isLevel, new Vector3(1e-12f), direction);
    }

    private static JBoundingBox BoxAround(Bounds bounds) =>
        new(bounds.Min - new Vector3(Margin), bounds.Max + new Vector3(Margin));

    private void CollectPair(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        var (first, second) = ((Piece)a, (Piece)b);
        // Solids of which neither moves by the solver do nothing to each other. They are most pairs, a person's
        // kinematic limbs against the street, and sorting them would cost more than all else that is found.
        if (!first.IsTrigger && !second.IsTrigger && !IsDynamic(first) && !IsDynamic(second))
            return;
        if (first.Id > second.Id)
            (first, second) = (second, first);
        pairOrder.Add(new PairOrder(first.Id, second.Id, pairs.Count));
        pairs.Add((first, second));
    }

    private static bool IsDynamic(Piece piece) => piece.Body is { IsDynamic: true };

    private bool MayMeet(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((Piece)first, (Piece)second);
        return a.Body != b.Body && MetBy[a.Layer.Index].Contains(b.Layer);
    }

    private readonly record struct PairOrder(ulong First, ulong Second, int Place) : IComparable<PairOrder>
    {
        public int CompareTo(PairOrder other) =>
            First != other.First ? First.CompareTo(other.First) : Second.CompareTo(other.Second);
    }
}
