namespace Platform.Navigation;

/// <summary>An upright box, such as a car, that agents steer round. It may move.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed class NavObstacle : Component
{
    /// <summary>How far outside the box, besides their radius, agents aim when they go round it.</summary>
    private const float Margin = 0.2f;

    /// <summary>How far a way may cut into an agent's radius and still count as clear.</summary>
    private const float Graze = 0.05f;

    /// <summary>Added to the length of a way round that a wall cuts off.</summary>
    private const float BlockedPenalty = 1000;

    private Vector3 middle;
    private Vector3 half;
    private Vector2 forward;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private Vector2 Right => new(forward.Y, -forward.X);

    protected override void OnEnable()
    {
        World.Service<NavWorld>().Obstacles.Add(this);
        Locate();
    }

    protected override void OnDisable() => World.Service<NavWorld>().Obstacles.Remove(this);

    internal void Locate()
    {
        (middle, half) = (Node.ToWorldPoint(Center), Vector3.Abs(Size * Node.Scale) / 2);
        forward = Node.Forward.XZ.Normalized is var level && level != Vector2.Zero ? level : Vector2.UnitY;
    }

    /// <summary>Whether it stands on a walker's level, and within some metres of it.</summary>
    internal bool IsNear(Vector3 feet, float metres) =>
        Vector2.Distance(feet.XZ, middle.XZ) < metres + half.X + half.Z
        && middle.Y + half.Y > feet.Y
        && middle.Y - half.Y < feet.Y + NavGrid.Headroom;

    /// <summary>The nearest place at which someone of this radius is clear of the box.</summary>
    internal Vector2 PushOut(Vector2 point, float radius)
    {
        var local = ToLocal(point);
        var depth = half.XZ + new Vector2(radius) - Vector2.Abs(local);
        if (depth.X <= 0 || depth.Y <= 0)
            return point;
        return point
            + (
                depth.X < depth.Y
                    ? Right * float.CopySign(depth.X, local.X)
                    : forward * float.CopySign(depth.Y, local.Y)
            );
    }

    /// <summary>The corner to make for, if the box is in the way: that of the shorter side which has ground.</summary>
    internal Vector2? Detour(NavPoint walker, Vector2 target, float radius)
    {
        var (from, to) = (PushOut(walker.Plan, radius), PushOut(target, radius));
        if (!Crosses(ToLocal(from), ToLocal(to), half.XZ + new Vector2(radius - Graze)))
            return null;
        var (best, shortest) = (default(Vector2?), float.MaxValue);
        for (var side = -1; side <= 1; side += 2)
        {
            var (first, last) = (Outermost(from, to, side, radius), Outermost(to, from, -side, radius));
            var length = Vector2.Distance(from, first) + Vector2.Distance(first, last) + Vector2.Distance(last, to);
            var shortfall = Vector2.Distance(walker.Slide(first).Slide(last).Plan, last);
            length += shortfall > Margin ? BlockedPenalty : 0;
            if (length < shortest)
                (best, shortest) = (first, length);
        }
        return best;
    }

    private static bool Crosses(Vector2 from, Vector2 to, Vector2 extents)
    {
        var (center, reach) = ((from + to) / 2, (to - from) / 2);
        return Vector2.LessThanAll(Vector2.Abs(center), extents + Vector2.Abs(reach))
            && MathF.Abs(Vector2.Cross(reach, center))
                < extents.X * MathF.Abs(reach.Y) + extents.Y * MathF.Abs(reach.X);
    }

    /// <summary>A point just outside the corner that lies furthest to one side, as seen on the way.</summary>
    private Vector2 Outermost(Vector2 from, Vector2 to, int side, float radius)
    {
        var (outermost, widest) = (0, float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var (way, sight) = (to - from, Corner(corner, radius - Graze) - from);
            var angle = side * MathF.Atan2(Vector2.Cross(way, sight), Vector2.Dot(way, sight));
            if (angle > widest)
                (outermost, widest) = (corner, angle);
        }
        return Corner(outermost, radius + Margin);
    }

    private Vector2 Corner(int index, float margin) =>
        middle.XZ
        + Right * (half.X + margin) * (index < 2 ? 1 : -1)
        + forward * (half.Z + margin) * (index % 2 == 0 ? 1 : -1);

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - middle.XZ, Right), Vector2.Dot(point - middle.XZ, forward));
}
