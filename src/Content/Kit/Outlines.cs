namespace Content.Kit;

/// <summary>Closed flat outlines, to extrude or to loft through. Those made here run anticlockwise.</summary>
public static class Outlines
{
    /// <param name="squareness">0 for an ellipse, rising towards 1 as it fills the corners of its rectangle.</param>
    public static Vector2[] Oval(Vector2 radii, int sides = 12, float squareness = 0)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            // Half a step round, so that a flat side faces down and the outline mirrors in x.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector2(Swell(sin), -Swell(cos)) * radii;
        }
        return points;

        float Swell(float value) =>
            MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
    }

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, y));

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => (Turn: MathF.PI * i / points, Radius: i % 2 == 0 ? outer : inner))
                .Select(each => new Vector2(-MathF.Sin(each.Turn), MathF.Cos(each.Turn)) * each.Radius),
        ];

    /// <summary>The whole of an outline that mirrors in x, from its right half listed bottom to top.</summary>
    public static Vector2[] Symmetric(params Vector2[] rightHalf) =>
        [
            .. rightHalf,
            .. rightHalf.Where(point => point.X != 0).Select(point => point with { X = -point.X }).Reverse(),
        ];

    /// <summary>Cuts every corner, twice for each extra pass, which rounds the outline off.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, float cut, int passes = 1)
    {
        var points = new Vector2[outline.Length * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var step = (to - from).ClampLength(MathF.Min(cut, Vector2.Distance(from, to) / 3));
            (points[i * 2], points[i * 2 + 1]) = (from + step, to - step);
        }
        return passes > 1 ? Rounded(points, cut / 2, passes - 1) : points;
    }

    /// <summary>Moves every edge inwards, or outwards for a negative distance.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        const float SharpestMitre = 0.4f;
        var points = new Vector2[outline.Length];
        distance *= Scalar.Sign(Area(outline));
        for (var i = 0; i < points.Length; i++)
        {
            var before = (outline[i] - outline[(i + points.Length - 1) % points.Length]).Normalized;
            var after = (outline[(i + 1) % points.Length] - outline[i]).Normalized;
            var along = (before + after).Normalized;
            var mitre = MathF.Max(SharpestMitre, Vector2.Dot(along, after));
            points[i] = outline[i] + new Vector2(-along.Y, along.X) * distance / mitre;
        }
        return points;
    }

    /// <summary>Positive for an anticlockwise outline and negative for a clockwise one.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        return twice / 2;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>(outline.Length);
        // The corners not yet cut off, as a ring: each one's neighbours.
        var (after, before) = (new int[outline.Length], new int[outline.Length]);
        for (var i = 0; i < outline.Length; i++)
            (after[i], before[i]) = ((i + 1) % outline.Length, (i + outline.Length - 1) % outline.Length);
        for (int at = 0, left = outline.Length, misses = 0; left >= 3 && misses < left; )
        {
            var (a, b, c) = (before[at], at, after[at]);
            misses++;
            if (!IsEar(outline, after, at, left, outline[a], outline[b], outline[c]))
            {
                at = c;
                continue;
            }
            triangles.Add((a, b, c));
            (after[a], before[c]) = (c, a);
            (left, misses) = (left - 1, 0);
            // Passes over the corner after the cut, so that the cuts go round the outline rather than eat into one spot.
            at = after[c];
        }
        return triangles;
    }

    /// <param name="start">Any corner of the ring of <paramref name="left"/> corners.</param>
    private static bool IsEar(Vector2[] outline, int[] after, int start, int left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) <= 0)
            return false;
        for (var (index, count) = (start, 0); count < left; (index, count) = (after[index], count + 1))
        {
            var point = outline[index];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
