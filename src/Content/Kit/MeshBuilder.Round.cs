namespace Content.Kit;

// Shapes that are round in section.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Spins a profile of (radius, height) about y. The surface faces outwards where the profile rises, and an end is
    /// closed by running it in to radius 0.
    /// </summary>
    public void Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 12)
    {
        var (first, unit) = (vertices.Count, Outlines.Oval(Vector2.One, SidesFor(sides)));
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (radius, height) = (profile[i].X, profile[i].Y);
            rings[i] = Array.ConvertAll(
                unit,
                point => origin + new Vector3(point.X * radius, height, -point.Y * radius)
            );
        }
        AddSurface(rings, paint, isClosed: true);
        Fade(first, paint);
    }

    public void Sphere(Vector3 center, float radius, Paint paint, int sides = 12) =>
        Ellipsoid(center, new(radius), paint, sides);

    public void Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 12)
    {
        using var place = Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        using var smoothing = RoundUnlessFaceted();
        Lathe(default, Arc(1, -90, 90, Math.Max(2, (SidesFor(sides) + 1) / 2)), paint, sides);
    }

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public void Dome(Vector3 center, Vector3 radii, Paint paint, int sides = 12)
    {
        using var place = Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        using var smoothing = RoundUnlessFaceted();
        Lathe(default, Arc(1, 0, 90, Math.Max(2, SidesFor(sides) / 4)), paint, sides);
    }

    /// <param name="endRadius">The radius at <paramref name="to"/>, if it differs.</param>
    public void Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 12,
        float? endRadius = null,
        float bevel = 0
    )
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        ReadOnlySpan<Vector2> wall =
            bevel > 0
                ?
                [
                    new(radius - bevel, 0),
                    new(radius, bevel),
                    new(end, length - bevel),
                    new(MathF.Max(0, end - bevel), length),
                ]
                : [new(radius, 0), new(end, length)];
        using (Upright(from, to))
            Lathe(default, [default, .. wall, new(0, length)], paint, sides);
    }

    public void Cone(Vector3 from, Vector3 tip, float radius, Paint paint, int sides = 12) =>
        Cylinder(from, tip, radius, paint, sides, endRadius: 0);

    /// <summary>Two balls, centred on the two points, and the stretch between them.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 12, float? endRadius = null)
    {
        var (steps, rise) = (Math.Max(1, SidesFor(sides) / 4), new Vector2(0, Vector3.Distance(from, to)));
        using var place = Upright(from, to);
        using var smoothing = RoundUnlessFaceted();
        var farEnd = Arc(endRadius ?? radius, 0, 90, steps).Select(point => point + rise);
        Lathe(default, [.. Arc(radius, -90, 0, steps), .. farEnd], paint, sides);
    }

    /// <summary>A ring about <paramref name="axis"/> (y unless given); <paramref name="thickness"/> is its tube's radius.</summary>
    public void Torus(
        Vector3 center,
        float radius,
        float thickness,
        Paint paint,
        Vector3? axis = null,
        int sides = 16,
        int tubeSides = 6
    )
    {
        var section = Outlines
            .Oval(new(thickness), SidesFor(tubeSides))
            .Select(point => point + new Vector2(radius, 0));
        using var place = Upright(center, center + (axis ?? Vector3.Up));
        using var smoothing = RoundUnlessFaceted();
        Lathe(default, [.. section, section.First()], paint, sides);
    }

    /// <summary>A pipe along a path, which narrows evenly to <paramref name="endRadius"/> if that is given.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, int sides = 8, float? endRadius = null) =>
        Tube(path, Curve.Ramp(radius, endRadius ?? radius), paint, sides);

    /// <summary>A pipe whose radius follows a curve, from time 0 at its start to 1 at its end.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, Curve radius, Paint paint, int sides = 8)
    {
        var unit = Outlines.Oval(Vector2.One, SidesFor(sides));
        var rings = new Vector3[path.Length][];
        var frame = Quaternion.Looking(path[1] - path[0]);
        for (var i = 0; i < rings.Length; i++)
        {
            var at = path[i];
            var heading =
                (at - path[Math.Max(0, i - 1)]).Normalized + (path[Math.Min(i + 1, rings.Length - 1)] - at).Normalized;
            // Carried along by the least turn, so that the pipe never twists.
            frame = Quaternion.FromTo(frame.Forward, heading) * frame;
            var size = radius.At(i / (rings.Length - 1f));
            rings[i] = Array.ConvertAll(unit, point => at + frame * new Vector3(point * size, 0));
        }
        using (RoundUnlessFaceted())
            Loft(rings, paint);
    }

    /// <summary>A curved shape that swells and then runs to a point: a lock of hair, a horn, a tail.</summary>
    public void Tuft(Vector3 root, Vector3 pull, Vector3 tip, float radius, Paint paint)
    {
        var swell = new Curve(
            (0, radius * 0.6f),
            (0.2f, radius * 0.95f),
            (0.4f, radius),
            (0.7f, radius * 0.68f),
            (1, 0)
        );
        Tube(Bend(root, pull, tip, SidesFor(5)), swell, paint, sides: 7);
    }

    /// <summary>Points along a curve between two ends that is drawn towards <paramref name="pull"/>, for a tube.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
        ];

    /// <summary>Points on a circle about the origin, in degrees anticlockwise from +x, for a profile or an outline.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
                .Select(turn => new Vector2(turn.CosPi, turn.SinPi) * radius),
        ];

    private Scope Upright(Vector3 from, Vector3 to) => At(from, Quaternion.FromTo(Vector3.Up, to - from));

    private Scope RoundUnlessFaceted() => state.CreaseCosine > Cosine(DefaultCreaseDegrees) ? Enter(state) : Smooth();
}
