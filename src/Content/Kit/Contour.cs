namespace Content.Kit;

/// <summary>A lofted form, such as a torso, that layers are wrapped round and patches are laid on.</summary>
/// <param name="slices">From the lowest to the highest.</param>
public sealed class Contour(Slice[] slices, int sides = 12, float squareness = 0)
{
    private const float SameHeight = 0.004f;

    public float Bottom => slices[0].Y;
    public float Top => slices[^1].Y;

    /// <summary>The slice at a height; beyond the ends it keeps their size.</summary>
    public Slice At(float y)
    {
        var above = Math.Max(1, y > Top ? slices.Length - 1 : Array.FindIndex(slices, slice => slice.Y >= y));
        var (from, to) = (slices[above - 1], slices[above]);
        return Slice.Mix(from, to, Scalar.Fraction(from.Y, to.Y, y)) with { Y = y };
    }

    /// <summary>The middle of the surface that faces +z.</summary>
    public Vector3 Front(float y) => new(At(y).X, y, At(y).Z + At(y).Depth);

    public Vector3 Back(float y) => new(At(y).X, y, At(y).Z - At(y).Depth);

    /// <summary>Covers the form between two heights, <paramref name="margin"/> above its surface.</summary>
    public void Wrap(MeshBuilder mesh, float from, float to, Paint paint, float margin = 0, bool capped = true)
    {
        var layer = Heights([from, to]).Select(y => Raised(y, margin));
        using (mesh.Creased(75))
            mesh.Loft([.. layer], paint, sides, squareness, capped && margin > 0);
    }

    /// <summary>Lays a convex outline in (x, y) on the front or the back, bent to lie <paramref name="lift"/> above it.</summary>
    public void Patch(MeshBuilder mesh, Vector2[] outline, Paint paint, float lift, bool onBack = false)
    {
        var edge = Ring(mesh).Where(point => point.Y > -1e-4f).OrderBy(point => point.X).ToArray();
        var rows = Heights([.. outline.Select(point => point.Y)]).Select(Row);
        using (mesh.Smooth())
            mesh.Sheet([.. onBack ? rows.Reverse() : rows], paint);

        // A point at each of the form's own corners keeps the patch from cutting under them.
        Vector3[] Row(float y)
        {
            var slice = Raised(y, lift);
            var (left, right) = Across(outline, y);
            return Array.ConvertAll(
                edge,
                corner =>
                {
                    var x = Scalar.Clamp(slice.X + corner.X * slice.Width, left, right);
                    var depth = DepthAt(edge, (x - slice.X) / slice.Width) * slice.Depth;
                    return new Vector3(x, slice.Y, slice.Z + (onBack ? -depth : depth));
                }
            );
        }
    }

    /// <summary>The form's outline at unit size, as (x, z), with as many corners as the mesh gives it.</summary>
    public Vector2[] Ring(MeshBuilder mesh) => Outlines.Oval(Vector2.One, mesh.SidesFor(sides), squareness);

    private static float DepthAt(Vector2[] edge, float x)
    {
        var next = Math.Max(1, x > edge[^1].X ? edge.Length - 1 : Array.FindIndex(edge, corner => corner.X >= x));
        return Scalar.Mix(edge[next - 1].Y, edge[next].Y, Scalar.Fraction(edge[next - 1].X, edge[next].X, x));
    }

    private static (float Left, float Right) Across(Vector2[] outline, float y)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (y < MathF.Min(from.Y, to.Y) - 1e-4f || y > MathF.Max(from.Y, to.Y) + 1e-4f)
                continue;
            var x = Scalar.Mix(from.X, to.X, Scalar.Fraction(from.Y, to.Y, y));
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
        return (left, right);
    }

    /// <summary>The slice of a layer over the form. Where the form closes over at its top, the layer rises too.</summary>
    private Slice Raised(float y, float margin)
    {
        var slice = At(y);
        var rise = margin * Scalar.Fraction(slices[^3].Y, slices[^2].Y, y);
        return (slice.Width > 0 ? slice.Grown(margin) : slice) with { Y = y + rise };
    }

    /// <summary>The given heights and those of the slices between them, rising.</summary>
    private IEnumerable<float> Heights(float[] wanted)
    {
        var between = slices.Select(slice => slice.Y).Where(y => y > wanted.Min() && y < wanted.Max());
        var apart = between.Where(y => wanted.All(other => MathF.Abs(other - y) > SameHeight));
        return wanted.DistinctBy(y => MathF.Round(y, 4)).Concat(apart).Order();
    }
}
