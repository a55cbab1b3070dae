using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>A level, oval slice of a lofted shape.</summary>
/// <param name="Width">Half its size in x.</param>
/// <param name="Depth">Half its size in z.</param>
public readonly record struct Slice(float Y, float Width, float Depth, float Z = 0, float X = 0)
{
    public static Slice Mix(Slice from, Slice to, float t) =>
        new(
            Scalar.Mix(from.Y, to.Y, t),
            Scalar.Mix(from.Width, to.Width, t),
            Scalar.Mix(from.Depth, to.Depth, t),
            Scalar.Mix(from.Z, to.Z, t),
            Scalar.Mix(from.X, to.X, t)
        );

    public Slice Grown(float margin) => this with { Width = Width + margin, Depth = Depth + margin };
}

// Shapes made by stretching a surface over a row of rings.
public sealed partial class MeshBuilder
{
    /// <summary>A shape through oval slices stacked along y, in either order.</summary>
    /// <param name="squareness">0 for elliptical slices, rising towards 1 for rectangular ones.</param>
    [OverloadResolutionPriority(1)]
    public void Loft(ReadOnlySpan<Slice> slices, Paint paint, int sides = 12, float squareness = 0, bool capped = true)
    {
        var unit = Outlines.Oval(Vector2.One, SidesFor(sides), squareness);
        var rings = new Vector3[slices.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (y, width, depth, z, x) = slices[i];
            rings[i] = Array.ConvertAll(unit, point => new Vector3(x + point.X * width, y, z + point.Y * depth));
        }
        Loft(rings, paint, capped);
    }

    /// <summary>A shape through closed rings of equally many points, which may run either way round.</summary>
    public void Loft(Vector3[][] rings, Paint paint, bool capped = true)
    {
        var first = vertices.Count;
        if (IsInsideOut(rings))
            rings = [.. Enumerable.Reverse(rings)];
        AddSurface(rings, paint, isClosed: true);
        if (capped)
        {
            AddPolygon(rings[0], paint, isReversed: true);
            AddPolygon(rings[^1], paint, isReversed: false);
        }
        Fade(first, paint);
    }

    /// <summary>An open surface, such as a cape or a sail. It faces +z if rows run towards +x and rise one above another.</summary>
    /// <param name="back">The paint of its other side, if that can be seen.</param>
    public void Sheet(Vector3[][] rows, Paint paint, Paint? back = null)
    {
        var first = vertices.Count;
        AddSurface(rows, paint, isClosed: false);
        Fade(first, paint);
        if (back is { } lining)
            Sheet([.. Enumerable.Reverse(rows)], lining);
    }

    /// <summary>Thickens an outline in (x, y) along z, evenly to both sides of <paramref name="center"/>.</summary>
    public void Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0)
    {
        var (half, edge) = (depth / 2, outline.ToArray());
        bevel = MathF.Min(bevel, half * 0.98f);
        var face = Outlines.Inset(outline, bevel);
        Loft(
            bevel > 0
                ? [Ring(face, -half), Ring(edge, bevel - half), Ring(edge, half - bevel), Ring(face, half)]
                : [Ring(edge, -half), Ring(edge, half)],
            paint
        );

        Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => center + new Vector3(point, z));
    }

    /// <summary>Thickens a side view, given as (z, y), along x: a car's body, a gun.</summary>
    public void Profile(Vector3 center, ReadOnlySpan<Vector2> outline, float width, Paint paint, float bevel = 0)
    {
        using (At(center, new Vector3(0, -90, 0)))
            Extrude(default, outline, width, paint, bevel);
    }

    /// <summary>Raises a ground plan, given as (x, z), between two heights.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint, float bevel = 0)
    {
        using (At(Vector3.Up * (bottom + top) / 2, new Vector3(90, 0, 0)))
            Extrude(default, outline, top - bottom, paint, bevel);
    }

    private static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    /// <summary>Whether the rings turn against the way that they advance.</summary>
    private static bool IsInsideOut(Vector3[][] rings)
    {
        var volume = 0f;
        for (var i = 1; i < rings.Length; i++)
        {
            var advance = Middle(rings[i]) - Middle(rings[i - 1]);
            foreach (var ring in rings.AsSpan(i - 1, 2))
                for (var j = 2; j < ring.Length; j++)
                    volume += Vector3.Dot(advance, Vector3.Cross(ring[j - 1] - ring[0], ring[j] - ring[0]));
        }
        return volume < 0;
    }

    /// <summary>Covers a grid of points with quads, sharing a vertex wherever the faces around it are smoothed together.</summary>
    private void AddSurface(Vector3[][] rows, Paint paint, bool isClosed)
    {
        var (columns, color) = (rows[0].Length, paint.Color.Packed);
        var spans = isClosed ? columns : columns - 1;
        var areas = new Vector3[rows.Length - 1, spans];
        var latest = new (Vector3 Normal, int Index)?[rows.Length, columns];
        for (var row = 0; row < rows.Length - 1; row++)
        for (var span = 0; span < spans; span++)
        {
            var next = (span + 1) % columns;
            areas[row, span] = Vector3.Cross(
                rows[row + 1][next] - rows[row][span],
                rows[row + 1][span] - rows[row][next]
            );
        }

        for (var row = 0; row < rows.Length - 1; row++)
        for (var span = 0; span < spans; span++)
        {
            var (next, facing) = ((span + 1) % columns, Direction(areas[row, span]));
            if (facing == Vector3.Zero)
                continue;
            var (a, c) = (Corner(row, span, facing), Corner(row + 1, next, facing));
            if (rows[row][span] != rows[row][next])
                AddTriangle(a, Corner(row, next, facing), c);
            if (rows[row + 1][span] != rows[row + 1][next])
                AddTriangle(a, c, Corner(row + 1, span, facing));
        }

        int Corner(int row, int column, Vector3 facing)
        {
            var isPole = rows[row][0] == rows[row][1];
            var (from, to) = isPole ? (0, spans - 1) : (column - 1, column);
            var normal = Vector3.Zero;
            for (var band = Math.Max(0, row - 1); band <= Math.Min(row, rows.Length - 2); band++)
            for (var span = from; span <= to; span++)
            {
                var area = isClosed || (span >= 0 && span < spans) ? areas[band, (span + spans) % spans] : default;
                if (Vector3.Dot(Direction(area), facing) >= state.CreaseCosine)
                    normal += area;
            }
            normal = Direction(normal);
            if (latest[row, column]?.Normal != normal)
                latest[row, column] = (normal, AddVertex(rows[row][column], normal, color, paint.Finish));
            return latest[row, column]!.Value.Index;
        }
    }
}
