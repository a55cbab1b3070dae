namespace Content.Kit;

/// <summary>The sides of a box, for leaving out those that nobody can see.</summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    NoBottom = Walls | Top,
    All = NoBottom | Bottom,
}

// Shapes with flat faces. Corners are given clockwise as seen from the front.
public sealed partial class MeshBuilder
{
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon([a, b, c], paint);

    /// <summary>From the bottom left, clockwise. It shows the part <paramref name="uv"/> of the material's texture.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint, Rect uv = default)
    {
        var (normal, color) = (Direction(Vector3.Cross(c - a, d - b)), paint.Color.Packed);
        var first = AddVertex(a, normal, color, paint.Finish, uv.Min);
        AddVertex(b, normal, color, paint.Finish, new(uv.X, uv.Max.Y));
        AddVertex(c, normal, color, paint.Finish, uv.Max);
        AddVertex(d, normal, color, paint.Finish, new(uv.Max.X, uv.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        Fade(first, paint);
    }

    /// <summary>An upright rectangle that faces +z: a window, a sign.</summary>
    public void Panel(Vector3 center, Vector2 size, Paint paint, Rect uv = default)
    {
        var (x, y) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2);
        Quad(center + x - y, center + x + y, center - x + y, center - x - y, paint, uv);
    }

    /// <summary>A flat face of any outline, concave ones too.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        var first = vertices.Count;
        AddPolygon(corners, paint, isReversed: false);
        Fade(first, paint);
    }

    /// <summary>A level face that looks up, from an outline on the ground plan (x, z) in either direction.</summary>
    public void Floor(ReadOnlySpan<Vector2> outline, float height, Paint paint)
    {
        var corners = new Vector3[outline.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = outline[i].AtHeight(height);
        AddPolygon(corners, paint, isReversed: Outlines.Area(outline) > 0);
    }

    /// <summary>The cheapest box: sharp edges, and only the faces asked for.</summary>
    public void Block(Vector3 center, Vector3 size, Paint paint, Faces faces = Faces.All)
    {
        var first = vertices.Count;
        var (half, plain) = (size / 2, paint with { Top = null });
        for (var face = 0; face < 6; face++)
        {
            if (((int)faces & 1 << face) == 0)
                continue;
            var (outward, u, v) = FaceAxes(face);
            var middle = center + outward * half;
            (u, v) = (u * half, v * half);
            Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, plain);
        }
        Fade(first, paint);
    }

    /// <summary>A box whose edges catch the light.</summary>
    /// <param name="bevel">How much is cut from each edge.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    /// <param name="lean">How far the top is shifted in x and z.</param>
    public void Box(
        Vector3 center,
        Vector3 size,
        Paint paint,
        float bevel = 0,
        Vector2? taper = null,
        Vector2 lean = default
    )
    {
        var (first, half, color) = (vertices.Count, size / 2, paint.Color.Packed);
        var inner = half - new Vector3(MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<int> byCornerAndAxis = stackalloc int[24];
        for (var face = 0; face < 6; face++)
        {
            var (outward, u, v) = FaceAxes(face);
            ReadOnlySpan<Vector3> across = [-u - v, u - v, u + v, v - u];
            for (var i = 0; i < 4; i++)
                corners[i] = Shape(outward * half + across[i] * inner);
            var normal = Direction(Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]));
            var start = vertices.Count;
            for (var i = 0; i < 4; i++)
                byCornerAndAxis[CornerIndex(outward + across[i]) * 3 + face / 2] = AddVertex(
                    corners[i],
                    normal,
                    color,
                    paint.Finish
                );
            AddTriangle(start, start + 1, start + 2);
            AddTriangle(start, start + 2, start + 3);
        }
        if (bevel > 0)
            JoinBevels(byCornerAndAxis);
        Fade(first, paint);

        Vector3 Shape(Vector3 point)
        {
            var rise = Scalar.Fraction(-half.Y, half.Y, point.Y);
            return center
                + (point.XZ * Vector2.Lerp(Vector2.One, taper ?? Vector2.One, rise) + lean * rise).AtHeight(point.Y);
        }
    }

    /// <summary>A box laid from one point to another: a strut, a rail, a strap.</summary>
    public void Beam(Vector3 from, Vector3 to, Vector2 section, Paint paint, float bevel = 0)
    {
        using (At((from + to) / 2, Quaternion.Looking(to - from)))
            Box(default, new(section, Vector3.Distance(from, to)), paint, bevel);
    }

    /// <summary>As <c>Normalized</c>, for the tiny cross products of small faces too.</summary>
    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : default;

    /// <summary>For each of <see cref="Faces"/> in turn, its normal and two axes whose cross product is that normal.</summary>
    private static (Vector3 Outward, Vector3 U, Vector3 V) FaceAxes(int face) =>
        face switch
        {
            0 => (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            1 => (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
            2 => (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            3 => (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
            4 => (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
            _ => (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        };

    /// <summary>One bit for each axis on whose positive side the corner lies.</summary>
    private static int CornerIndex(Vector3 signs) =>
        (signs.X > 0 ? 1 : 0) | (signs.Y > 0 ? 2 : 0) | (signs.Z > 0 ? 4 : 0);

    /// <summary>Fills the gaps between a box's six faces with their own vertices, which shades the edges round.</summary>
    private void JoinBevels(ReadOnlySpan<int> byCornerAndAxis)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var here = byCornerAndAxis.Slice(corner * 3, 3);
            var isRightHanded = int.PopCount(corner) % 2 == 1;
            AddTriangle(here[0], here[isRightHanded ? 1 : 2], here[isRightHanded ? 2 : 1]);
            if (!isRightHanded)
                continue;
            for (var axis = 0; axis < 3; axis++)
            {
                var there = byCornerAndAxis.Slice((corner ^ 1 << axis) * 3, 3);
                var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                AddTriangle(here[last], here[next], there[next]);
                AddTriangle(here[last], there[next], there[last]);
            }
        }
    }

    private void AddPolygon(ReadOnlySpan<Vector3> corners, in Paint paint, bool isReversed)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal = Direction(normal);
        if (normal == Vector3.Zero)
            return;

        var (first, u) = (vertices.Count, normal.Perpendicular());
        var v = Vector3.Cross(normal, u);
        var outline = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            outline[i] = new(Vector3.Dot(corners[i] - corners[0], u), Vector3.Dot(corners[i] - corners[0], v));
            AddVertex(corners[i], isReversed ? -normal : normal, paint.Color.Packed, paint.Finish);
        }
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            AddTriangle(first + a, first + (isReversed ? c : b), first + (isReversed ? b : c));
    }
}
