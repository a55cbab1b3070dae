namespace Platform.Physics;

/// <summary>
/// Finds the colliders on some layers that reach into a shape, as their nodes stand at this moment, triggers too unless
/// told not to. They come oldest first. Only <see cref="Sphere"/> allocates.
/// </summary>
public static class Overlap
{
    private static readonly RunLocal<List<Collider>> Scratch = new(() => []);

    public static bool Any(in ConvexShape shape, LayerMask layers, bool triggers = true) =>
        All(shape, layers, Scratch.Value, triggers).Count > 0;

    /// <summary>Fills a buffer with as many colliders as fit, and returns how many that was.</summary>
    public static int All(in ConvexShape shape, LayerMask layers, Span<Collider> found, bool triggers = true) =>
        All(shape, layers, Scratch.Value, triggers).CopyWhatFits(found);

    /// <summary>Replaces what a list holds with the colliders, and returns it.</summary>
    public static List<Collider> All(in ConvexShape shape, LayerMask layers, List<Collider> found, bool triggers = true)
    {
        found.Clear();
        foreach (var piece in PiecesAround(shape, layers, triggers))
            if (!found.Contains(piece.Collider) && Gap.IsClosed(shape, piece.Shape))
                found.Add(piece.Collider);
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return found;
    }

    /// <summary>
    /// Replaces what a list holds with the colliders that reach into a shape, each with the way and the distance that
    /// would take the shape out of it: of a collider of many pieces, such as a mesh, the deepest piece.
    /// </summary>
    public static List<Overlapping> Depths(
        in ConvexShape shape,
        LayerMask layers,
        List<Overlapping> found,
        bool triggers = true
    )
    {
        found.Clear();
        foreach (var piece in PiecesAround(shape, layers, triggers))
        {
            var gap = Gap.Between(shape, piece.Shape);
            if (gap.Width >= 0 || !Gap.IsClosed(shape, piece.Shape))
                continue;
            var overlap = new Overlapping(piece.Collider, gap.Normal, -gap.Width);
            var known = IndexOf(found, piece.Collider);
            if (known < 0)
                found.Add(overlap);
            else if (found[known].Depth < overlap.Depth)
                found[known] = overlap;
        }
        found.Sort(static (a, b) => a.Collider.Serial.CompareTo(b.Collider.Serial));
        return found;
    }

    /// <summary>
    /// The pieces whose boxes meet the shape's box, for the exact test; none for a shape that is not a number. The list
    /// lasts until the next search.
    /// </summary>
    private static List<Piece> PiecesAround(in ConvexShape shape, LayerMask layers, bool triggers)
    {
        var extents = shape.Bounds.Extents;
        if (!(shape.Center + extents).IsNumber)
            return [];
        var inPlace = new Ray(shape.Center, Vector3.Up);
        return World.Service<Simulation>().Colliders.Along(inPlace, 0, extents, layers, triggers);
    }

    private static int IndexOf(List<Overlapping> found, Collider collider)
    {
        for (var i = 0; i < found.Count; i++)
            if (found[i].Collider == collider)
                return i;
        return -1;
    }

    /// <summary>The colliders in a ball, in a list of the caller's own, which a nested search leaves alone.</summary>
    public static List<Collider> Sphere(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        All(ConvexShape.Sphere(center, radius), layers, new List<Collider>(), triggers);
}
