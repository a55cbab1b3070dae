namespace Platform.Rendering;

/// <summary>
/// The triangles of a <see cref="StaticPiece"/> that face nearly one way. Seen from behind they are all back faces,
/// and are best not sent at all: software drawing pays for every corner it is sent, seen or not.
/// </summary>
/// <param name="Direction">The way the triangles face on average.</param>
/// <param name="Spread">The tangent of the widest angle between a triangle's way and <paramref name="Direction"/>.</param>
/// <param name="First">Its first index, counted from the piece's own first.</param>
internal readonly record struct PieceSide(Vector3 Direction, float Spread, int First, int Count, Bounds Bounds)
{
    /// <summary>Bands of the height of a way, and slices of its heading within a band.</summary>
    private const int Bands = 13;
    private const int Headings = 24;

    /// <summary>The group of triangles with no area, which face no way at all.</summary>
    private const int Shapeless = 0;

    /// <summary>Shapeless, then by band from up to down, each band by heading: from any viewpoint the sides that face it lie in few runs.</summary>
    public const int Groups = 1 + Bands * Headings;

    /// <summary>Rounding in the corners and in the tests, as a share of the distance.</summary>
    private const float Doubt = 0.002f;

    /// <summary>The most that a group's ways may spread and still be worth testing.</summary>
    private const float WidestSpread = 1;

    /// <summary>Whether every triangle of the side turns its back on a viewer at <paramref name="eye"/>.</summary>
    public bool IsHiddenFrom(Vector3 eye)
    {
        if (Spread > WidestSpread)
            return false;
        var (center, extents) = (Bounds.Center, Bounds.Extents);
        // The most that any corner of the box lies towards the eye, along the side's way.
        var nearest = Vector3.Dot(eye - center, Direction) + Vector3.Dot(extents, Vector3.Abs(Direction));
        var farthest = Vector3.Distance(eye, center) + extents.Length();
        return nearest < -(Spread + Doubt) * farthest;
    }

    /// <summary>Whether every triangle of the side turns its back on a viewer far off in the way <paramref name="toViewer"/>.</summary>
    public bool IsHiddenFromAfar(Vector3 toViewer) =>
        Spread <= WidestSpread && Vector3.Dot(Direction, toViewer) < -(Spread + Doubt);

    /// <summary>The front of a triangle whose corners run clockwise when seen from there; zero for one with no area.</summary>
    public static Vector3 FrontOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        return length > 0 ? normal / length : Vector3.Zero;
    }

    /// <summary>Groups a piece's triangles by the way they face.</summary>
    /// <param name="corners">The piece's corners in the world.</param>
    /// <param name="indices">Its triangles, turned as they will be drawn.</param>
    /// <param name="groups">Receives the group of each triangle.</param>
    public static PieceSide[] Of(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> indices, Span<ushort> groups)
    {
        // Every piece of the city is grouped at once, before its first picture: none of this may become garbage.
        Span<int> counts = stackalloc int[Groups];
        Span<Vector3> sums = stackalloc Vector3[Groups];
        Span<Bounds> bounds = stackalloc Bounds[Groups];
        bounds.Fill(Bounds.Empty);
        for (var i = 0; i < groups.Length; i++)
        {
            var (a, b, c) = (corners[indices[i * 3]], corners[indices[i * 3 + 1]], corners[indices[i * 3 + 2]]);
            var front = FrontOf(a, b, c);
            var group = groups[i] = GroupOf(front);
            (counts[group], sums[group]) = (counts[group] + 1, sums[group] + front);
            bounds[group] = bounds[group].Including(a).Including(b).Including(c);
        }
        Span<float> leastLikeness = stackalloc float[Groups];
        leastLikeness.Fill(1);
        for (var i = 0; i < groups.Length; i++)
        {
            var front = FrontOf(corners[indices[i * 3]], corners[indices[i * 3 + 1]], corners[indices[i * 3 + 2]]);
            var group = groups[i];
            leastLikeness[group] = MathF.Min(leastLikeness[group], Vector3.Dot(front, Way(sums[group])));
        }
        var sides = new List<PieceSide>();
        var first = 0;
        for (var group = 0; group < Groups; group++)
        {
            if (counts[group] == 0)
                continue;
            var spread = group == Shapeless ? float.PositiveInfinity : TangentOf(leastLikeness[group]);
            sides.Add(new(Way(sums[group]), spread, first, counts[group] * 3, bounds[group]));
            first += counts[group] * 3;
        }
        return [.. sides];
    }

    private static Vector3 Way(Vector3 sum) => sum == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(sum);

    private static float TangentOf(float cosine) =>
        cosine <= 0 ? float.PositiveInfinity : MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine)) / cosine;

    private static ushort GroupOf(Vector3 front)
    {
        if (front == Vector3.Zero)
            return Shapeless;
        var height = MathF.Asin(Math.Clamp(front.Y, -1, 1)) * Scalar.RadiansToDegrees;
        var band = (int)MathF.Round(height / (180f / (Bands - 1))) + Bands / 2;
        var heading = MathF.Atan2(front.X, front.Z) * Scalar.RadiansToDegrees + 180;
        var slice = band is 0 or Bands - 1 ? 0 : (int)(heading / (360f / Headings)) % Headings;
        return (ushort)(1 + (Bands - 1 - band) * Headings + slice);
    }
}
