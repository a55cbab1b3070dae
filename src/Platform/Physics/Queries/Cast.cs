namespace Platform.Physics;

/// <summary>
/// Sends rays and shapes through the colliders on some layers, as their nodes stand at this moment. A cast ignores a
/// collider it starts inside, finds triggers unless told not to, and finds nothing without a direction. Its length may
/// be infinite. The forms for all hits give one for each collider, nearest first, and allocate nothing.
/// </summary>
public static class Cast
{
    private static readonly RunLocal<List<CastHit>> Scratch = new(() => []);

    public static bool Ray(Ray ray, float length, LayerMask layers, out CastHit hit, bool triggers = true) =>
        First(Sweep(ray, null, length, layers, triggers), out hit);

    public static bool Ray(Ray ray, float length, LayerMask layers, bool triggers = true) =>
        Ray(ray, length, layers, out _, triggers);

    public static bool Line(Vector3 from, Vector3 to, LayerMask layers, out CastHit hit, bool triggers = true) =>
        Ray(new Ray(from, to - from), Vector3.Distance(from, to), layers, out hit, triggers);

    public static bool Line(Vector3 from, Vector3 to, LayerMask layers, bool triggers = true) =>
        Line(from, to, layers, out _, triggers);

    public static bool Sphere(
        Ray ray,
        float radius,
        float length,
        LayerMask layers,
        out CastHit hit,
        bool triggers = true
    ) => First(Sweep(ray, ConvexShape.Sphere(ray.Origin, radius), length, layers, triggers), out hit);

    /// <param name="size">The whole length of each side.</param>
    [Kept(Because.Offered)]
    public static bool Box(
        Ray ray,
        Vector3 size,
        Quaternion rotation,
        float length,
        LayerMask layers,
        out CastHit hit,
        bool triggers = true
    ) => First(Sweep(ray, ConvexShape.Box(ray.Origin, size, rotation), length, layers, triggers), out hit);

    /// <summary>Fills a buffer with as many hits as fit, and returns how many that was.</summary>
    public static int RayAll(Ray ray, float length, LayerMask layers, Span<CastHit> hits, bool triggers = true) =>
        Sweep(ray, null, length, layers, triggers).CopyWhatFits(hits);

    /// <summary>Replaces what a list holds with the hits, and returns it.</summary>
    public static List<CastHit> RayAll(
        Ray ray,
        float length,
        LayerMask layers,
        List<CastHit> hits,
        bool triggers = true
    ) => Sweep(ray, null, length, layers, triggers, hits);

    /// <summary>Replaces what a list holds with the hits, and returns it.</summary>
    public static List<CastHit> SphereAll(
        Ray ray,
        float radius,
        float length,
        LayerMask layers,
        List<CastHit> hits,
        bool triggers = true
    ) => Sweep(ray, ConvexShape.Sphere(ray.Origin, radius), length, layers, triggers, hits);

    internal static int CopyWhatFits<T>(this List<T> found, Span<T> buffer)
    {
        var count = Math.Min(found.Count, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = found[i];
        return count;
    }

    private static bool First(List<CastHit> hits, out CastHit hit)
    {
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    private static List<CastHit> Sweep(
        in Ray ray,
        ConvexShape? shape,
        float length,
        LayerMask layers,
        bool triggers,
        List<CastHit>? hits = null
    )
    {
        hits ??= Scratch.Value;
        hits.Clear();
        if (!CanGo(ray, length))
            return hits;
        var extents = shape?.Bounds.Extents ?? Vector3.Zero;
        foreach (var piece in World.Service<Simulation>().Colliders.Along(ray, length, extents, layers, triggers))
            if ((shape is { } swept ? Meet(swept, ray.Direction, length, piece) : Meet(ray, length, piece)) is { } hit)
                Insert(hits, hit);
        return hits;
    }

    /// <summary>
    /// As <see cref="RayAll(Ray, float, LayerMask, List{CastHit}, bool)"/>, for a ray that lies inside a box whose pieces
    /// were found by <see cref="ColliderTree.Within"/>: the same hits, for a share of the search.
    /// </summary>
    internal static List<CastHit> RayAmong(
        List<Piece> pieces,
        in Ray ray,
        float length,
        LayerMask layers,
        List<CastHit> hits,
        bool triggers
    )
    {
        hits.Clear();
        if (!CanGo(ray, length))
            return hits;
        foreach (var piece in World.Service<Simulation>().Colliders.Crossing(pieces, ray, length, layers, triggers))
            if (Meet(ray, length, piece) is { } hit)
                Insert(hits, hit);
        return hits;
    }

    internal static bool CanGo(in Ray ray, float length) =>
        ray.Direction != Vector3.Zero && (ray.Origin + ray.Direction).IsNumber && length >= 0;

    private static CastHit? Meet(in Ray ray, float length, Piece piece) =>
        piece.Shape.Intersect(ray, out var distance, out var normal) && distance <= length
            ? new CastHit(piece.Collider, ray.At(distance), normal, distance)
            : null;

    private static CastHit? Meet(in ConvexShape shape, Vector3 direction, float length, Piece piece)
    {
        var gap = Gap.Between(shape, piece.Shape);
        return gap.Width > 0 && gap.Close(shape, piece.Shape, direction, length, out var distance, out var impact)
            ? new CastHit(piece.Collider, impact.OnSecond, impact.Normal, distance)
            : null;
    }

    /// <summary>Keeps the list in order, and of a mesh's triangles only the nearest.</summary>
    private static void Insert(List<CastHit> hits, in CastHit hit)
    {
        var place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
            if (hits[place].Collider == hit.Collider)
                return;
        hits.Insert(place, hit);
        for (var later = hits.Count - 1; later > place; later--)
            if (hits[later].Collider == hit.Collider)
                hits.RemoveAt(later);
    }
}
