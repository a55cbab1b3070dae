namespace Platform.Maths;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => !IsEmpty && ClosestPoint(point) == point;

    /// <summary>How far along a ray it enters the box: 0 from inside, and none if it misses or the box is empty.</summary>
    public float? Entry(in Ray ray)
    {
        if (IsEmpty)
            return null;
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return null;
                continue;
            }
            var (near, far) = ((Min[axis] - origin) / direction, (Max[axis] - origin) / direction);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return null;
        }
        return enter;
    }

    /// <summary>The smallest box that holds this one after it has been moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        var size =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
