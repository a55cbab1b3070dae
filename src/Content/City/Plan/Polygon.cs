/*
 * Measures, tests and cuts outlines on the map. The convex operations rest on Side, which is
 * positive to the right of an edge, the inner side of a clockwise outline. Overlap looks for a
 * separating edge with it, and Without cuts along the hole's edges through RightOf, so both need
 * convex, clockwise outlines.
 */
namespace Content.City;

/// <summary>Flat geometry on the map, where y stands for the world's z. Outlines run clockwise seen from above.</summary>
public static class Polygon
{
    extension(Vector2 direction)
    {
        public Vector2 ToRight => new(direction.Y, -direction.X);

        public float Heading => direction.AtHeight(0).Yaw;
    }

    public static Vector2 Towards(float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.DegreesToRadians);
        return new(sin, cos);
    }

    public static Vector2[] Corners(this Rect rect) =>
        [rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)];

    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => center + Towards(360f * i / sides) * radii)];

    public static Rect Around(IEnumerable<Vector2> points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>
    /// The remainder pairs the last point with the first, which closes the loop.
    /// </summary>
    public static IEnumerable<(T From, T To)> Edges<T>(this IReadOnlyList<T> loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Count]));

    public static bool Encloses(this IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[j], outline[i]);
            // Counts the edges crossed on the way towards greater x; an odd number means inside.
            // An end at exactly the point's height counts as below, so a shared corner isn't
            // counted twice and level edges, which would divide by zero, are skipped.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Lerp(a, b, Scalar.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared()));

    /// <summary>Whether two convex outlines share any area.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) => !IsSeparated(a, b) && !IsSeparated(b, a);

    /// <summary>The convex pieces that remain of a convex outline when a convex hole is cut out of it.</summary>
    public static IEnumerable<Vector2[]> Without(this Vector2[] outline, Vector2[] hole)
    {
        if (!Overlap(outline, hole))
            return [outline];
        var pieces = new List<Vector2[]>();
        foreach (var (from, to) in hole.Edges())
        {
            // The part outside this edge is finished; the rest goes on to the next edge, so pieces
            // don't overlap. What remains at the end is the hole itself. A 2 by 2 hole in the
            // middle of a 10 by 10 square leaves areas of 40, 24, 24 and 8.
            pieces.Add(RightOf(outline, to, from));
            outline = RightOf(outline, from, to);
        }
        return pieces.Where(piece => piece.Length >= 3);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Dot(point - from, (to - from).ToRight);

    /// <summary>
    /// Edges without length are skipped, because Side is 0 for them and they would seem to separate
    /// anything. Outlines that merely touch count as separated.
    /// </summary>
    private static bool IsSeparated(Vector2[] a, Vector2[] b) =>
        a.Edges().Any(edge => edge.From != edge.To && b.All(point => Side(edge.From, edge.To, point) <= 0));

    private static Vector2[] RightOf(Vector2[] outline, Vector2 from, Vector2 to)
    {
        var kept = new List<Vector2>();
        foreach (var (a, b) in outline.Edges())
        {
            var (sideA, sideB) = (Side(from, to, a), Side(from, to, b));
            if (sideA >= 0)
                kept.Add(a);
            // Sides of 6 and -2 cut the edge at 6 / 8 of its length. A corner on the line gives 0
            // and was kept above, so it isn't added twice.
            if (sideA * sideB < 0)
                kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }
        return [.. kept];
    }
}
