namespace Platform.Physics;

public readonly partial record struct ConvexShape
{
    private const float Miss = -1;

    /// <summary>Where a ray enters the shape. One that starts inside, or behind a triangle, misses.</summary>
    public bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        var (from, direction) = (ray.Origin - Center, ray.Direction);
        (distance, normal) = Kind switch
        {
            ShapeKind.Box => EnterBox(Rotation.Inverted * from, Rotation.Inverted * direction),
            ShapeKind.Sphere => EnterBall(from, direction),
            ShapeKind.Capsule => EnterCapsule(from, direction),
            _ => EnterTriangle(from, direction),
        };
        return distance >= 0;
    }

    private (float Distance, Vector3 Normal) EnterBox(Vector3 from, Vector3 direction)
    {
        var (enter, leave, face) = (Miss, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, rate, half) = (from[axis], direction[axis], HalfSize[axis]);
            if (rate == 0)
            {
                if (MathF.Abs(start) > half)
                    return (Miss, default);
                continue;
            }
            var side = -Scalar.Sign(rate);
            var near = (side * half - start) / rate;
            leave = MathF.Min(leave, (-side * half - start) / rate);
            if (near > enter)
                (enter, face) = (near, Vector3.Zero.WithElement(axis, side));
        }
        return enter <= leave ? (enter, Rotation * face) : (Miss, default);
    }

    /// <summary>Enters a ball of the shape's radius about the origin; the direction may have any length.</summary>
    private (float Distance, Vector3 Normal) EnterBall(Vector3 from, Vector3 direction)
    {
        var rate = direction.LengthSquared();
        var closest = -Vector3.Dot(from, direction) / rate;
        var spare = Radius * Radius - (from + direction * closest).LengthSquared();
        if (!(spare >= 0))
            return (Miss, default);
        var distance = closest - MathF.Sqrt(spare / rate);
        return (distance, (from + direction * distance).Normalized);
    }

    private (float Distance, Vector3 Normal) EnterCapsule(Vector3 from, Vector3 direction)
    {
        var (half, axis) = (HalfRod.Length(), HalfRod.Normalized);
        var (start, rate) = (Vector3.Dot(from, axis), Vector3.Dot(direction, axis));
        if ((from - axis * Scalar.Clamp(start, -half, half)).LengthSquared() < Radius * Radius)
            return (Miss, default);

        // Seen along its axis the capsule is a disc. A ray that enters that beyond the rod can only meet that end.
        var side = EnterBall(from - axis * start, direction - axis * rate);
        var height = start + rate * MathF.Max(0, side.Distance);
        if (side.Distance >= 0 && MathF.Abs(height) <= half)
            return side;
        return EnterBall(from - HalfRod * Scalar.Sign(height), direction);
    }

    private (float Distance, Vector3 Normal) EnterTriangle(Vector3 from, Vector3 direction)
    {
        // In metres. Without it a ray could slip between two triangles that share an edge.
        const float Overhang = 0.0005f;
        var (normal, (a, b, c)) = (Normal, Spokes);
        var rate = Vector3.Dot(direction, normal);
        if (rate >= 0)
            return (Miss, default);
        var distance = -Vector3.Dot(from, normal) / rate;
        var point = from + direction * distance;
        return IsWithin(a, b) && IsWithin(b, c) && IsWithin(c, a) ? (distance, normal) : (Miss, default);

        bool IsWithin(Vector3 start, Vector3 end) =>
            Vector3.Dot(Vector3.Cross((end - start).Normalized, point - start), normal) >= -Overhang;
    }
}
