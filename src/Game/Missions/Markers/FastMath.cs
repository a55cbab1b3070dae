namespace Game.Missions;

/// <summary>The flat geometry that keeps a marker on the screen. All tests look at x and y only.</summary>
public static class FastMath
{
    /// <summary>The edges count as inside.</summary>
    public static bool PointInRect(Vector3 point, Rect rect) => Vector2.Clamp(point.XY, rect.Min, rect.Max) == point.XY;

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized * size;

    /// <summary>Whether the segments a and b cross, and where on a.</summary>
    public static bool Intersects(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 point)
    {
        var (a, b, between) = (a2 - a1, b2 - b1, b1 - a1);
        var turn = Cross(a, b);
        var (alongA, alongB) = (Cross(between, b) / turn, Cross(between, a) / turn);
        var crosses = turn != 0 && alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1;
        point = crosses ? a1 + a * alongA : Vector3.Zero;
        return crosses;
    }

    /// <returns>Where a segment crosses the right, left, top or bottom edge, tried in that order; zero if nowhere.</returns>
    public static Vector3 LineIntersectionRect(Vector3 start, Vector3 end, Rect rect)
    {
        Vector3 bottomLeft = new(rect.Min, 0),
            topRight = new(rect.Max, 0);
        Vector3 bottomRight = new(rect.Max.X, rect.Min.Y, 0),
            topLeft = new(rect.Min.X, rect.Max.Y, 0);
        return
            Intersects(start, end, bottomRight, topRight, out var point)
            || Intersects(start, end, bottomLeft, topLeft, out point)
            || Intersects(start, end, topLeft, topRight, out point)
            || Intersects(start, end, bottomLeft, bottomRight, out point)
            ? point
            : Vector3.Zero;
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}
