namespace Platform.Physics;

/// <summary>
/// A box, sphere, capsule or triangle placed in the world. The first three are all that lies within
/// <see cref="Radius"/> of a core, which is a box of <see cref="HalfSize"/>: a point for a sphere, a rod for a capsule.
/// </summary>
public readonly partial record struct ConvexShape
{
    public ShapeKind Kind { get; private init; }

    public Vector3 Center { get; internal init; }

    public Quaternion Rotation { get; private init; }

    public Vector3 HalfSize { get; private init; }

    public float Radius { get; private init; }

    /// <summary>A triangle's corners, clockwise as seen from its front.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Corners => (Center + Spokes.A, Center + Spokes.B, Center + Spokes.C);

    /// <summary>The way a triangle faces.</summary>
    public Vector3 Normal => Vector3.Cross(Spokes.B - Spokes.A, Spokes.C - Spokes.A).Normalized;

    public Bounds Bounds
    {
        get
        {
            var (a, b, c) = Spokes;
            if (Kind == ShapeKind.Triangle)
                return new(Center + Vector3.Min(a, Vector3.Min(b, c)), Center + Vector3.Max(a, Vector3.Max(b, c)));
            var extents = Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c) + new Vector3(Radius);
            return new(Center - extents, Center + extents);
        }
    }

    /// <summary>From a capsule's centre to the centre of one of its round ends.</summary>
    public Vector3 HalfRod => Spokes.A + Spokes.B + Spokes.C;

    internal ConvexShape Core => this with { Radius = 0 };

    /// <summary>From the centre to a triangle's corners, or to the middle of three faces of the core.</summary>
    private (Vector3 A, Vector3 B, Vector3 C) Spokes { get; init; }

    public static ConvexShape Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        Rounded(ShapeKind.Box, center, Vector3.Abs(size) / 2, 0, rotation);

    public static ConvexShape Sphere(Vector3 center, float radius) =>
        Rounded(ShapeKind.Sphere, center, Vector3.Zero, radius, Quaternion.Identity);

    internal static ConvexShape Capsule(Vector3 center, Vector3 halfRod, float radius, Quaternion rotation) =>
        Rounded(halfRod == Vector3.Zero ? ShapeKind.Sphere : ShapeKind.Capsule, center, halfRod, radius, rotation);

    internal static ConvexShape Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new()
        {
            Kind = ShapeKind.Triangle,
            Center = center,
            Rotation = Quaternion.Identity,
            Spokes = (a - center, b - center, c - center),
        };
    }

    /// <summary>From the centre to the point of the shape that lies furthest in a direction.</summary>
    internal Vector3 Reach(Vector3 direction)
    {
        var (a, b, c) = Spokes;
        var (alongA, alongB, alongC) = (
            Vector3.Dot(a, direction),
            Vector3.Dot(b, direction),
            Vector3.Dot(c, direction)
        );
        if (Kind == ShapeKind.Triangle)
            return alongA >= alongB && alongA >= alongC ? a
                : alongB >= alongC ? b
                : c;
        var corner = (alongA < 0 ? -a : a) + (alongB < 0 ? -b : b) + (alongC < 0 ? -c : c);
        return Radius > 0 && direction.Length() is > 0 and var length ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>How far the shape reaches beyond a point, along a unit direction.</summary>
    internal float ReachBeyond(Vector3 point, Vector3 direction) =>
        Vector3.Dot(Center - point + Reach(direction), direction);

    internal ConvexShape Moved(Vector3 by) => this with { Center = Center + by };

    internal ConvexShape SeenFrom(Vector3 origin, Quaternion axes)
    {
        var back = axes.Inverted;
        return this with
        {
            Center = back * (Center - origin),
            Rotation = back * Rotation,
            Spokes = (back * Spokes.A, back * Spokes.B, back * Spokes.C),
        };
    }

    /// <summary>The part of a big box that matters to another shape. A whole street would cost millimetres of precision.</summary>
    internal ConvexShape Near(in ConvexShape other)
    {
        const float BigHalfSize = 4;
        if (Kind != ShapeKind.Box || HalfSize.LengthSquared() < BigHalfSize * BigHalfSize)
            return this;
        var around = other.SeenFrom(Center, Rotation).Bounds;
        around = around.Grown(around.Extents.Length() + 1);
        var (min, max) = (
            Vector3.Clamp(around.Min, -HalfSize, HalfSize),
            Vector3.Clamp(around.Max, -HalfSize, HalfSize)
        );
        return Box(Center + Rotation * ((min + max) / 2), max - min, Rotation);
    }

    private static ConvexShape Rounded(ShapeKind kind, Vector3 center, Vector3 half, float radius, Quaternion turn) =>
        new()
        {
            Kind = kind,
            Center = center,
            Rotation = turn,
            HalfSize = half,
            Radius = radius,
            Spokes = (turn.Right * half.X, turn.Up * half.Y, turn.Forward * half.Z),
        };
}
