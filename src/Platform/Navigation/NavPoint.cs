namespace Platform.Navigation;

/// <summary>A point on walkable ground.</summary>
public readonly struct NavPoint
{
    internal NavPoint(NavCell cell, Vector2 plan) => (Cell, Plan) = (cell, cell.Nearest(plan));

    public Vector3 Position => Plan.AtHeight(Cell.HeightAt(Plan));
    public NavArea Area => Cell.Area;

    internal NavCell Cell { get; }
    internal Vector2 Plan { get; }

    public bool IsConnectedTo(NavPoint other) => Cell.Island == other.Cell.Island;

    /// <summary>Whether one can walk straight to another point. With <paramref name="dry"/>, without needless wading.</summary>
    internal bool Sees(NavPoint other, bool dry = false)
    {
        var end = Towards(other.Plan, dry && other.Area != NavArea.Water);
        return Vector2.DistanceSquared(end.Plan, other.Plan) < 1e-4f
            && (end.Cell == other.Cell || MathF.Abs(end.Position.Y - other.Position.Y) < NavGrid.Headroom / 2);
    }

    /// <summary>Walks straight towards a place on the ground plan, as far as the ground goes.</summary>
    internal NavPoint Towards(Vector2 target, bool dry = false)
    {
        var (cell, way) = (Cell, target - Plan);
        while (cell.Nearest(target) != target)
        {
            var side = new Vector2(way.X > 0 ? cell.Max.X : cell.Min.X, way.Y > 0 ? cell.Max.Y : cell.Min.Y);
            var shareX = way.X == 0 ? float.MaxValue : (side.X - Plan.X) / way.X;
            var shareZ = way.Y == 0 ? float.MaxValue : (side.Y - Plan.Y) / way.Y;
            var share = MathF.Min(shareX, shareZ);
            if (share > 1)
                break;
            var exit = cell.Nearest(Plan + way * share);
            var next = CellBeyond(cell, exit, way);
            if (next is null || (dry && next.Area > cell.Area))
                return new(cell, exit);
            cell = next;
        }
        return new(cell, target);
    }

    /// <summary>As <see cref="Towards"/>, going on along whatever edge is met.</summary>
    internal NavPoint Slide(Vector2 target)
    {
        var reached = Towards(target);
        if (reached.Plan == target)
            return reached;
        reached = reached.Towards(reached.Plan with { X = target.X });
        reached = reached.Towards(reached.Plan with { Y = target.Y });
        var isCaught = Vector2.Distance(Plan, reached.Plan) < Vector2.Distance(Plan, target) / 100;
        return isCaught ? SlipPast(target, side: 1) ?? SlipPast(target, side: -1) ?? reached : reached;
    }

    /// <summary>A walk in line with an edge can catch on its very corner, by less than rounding could ever undo.</summary>
    private NavPoint? SlipPast(Vector2 target, int side)
    {
        var way = (target - Plan).Normalized;
        var aside = new Vector2(way.Y, -way.X) * (side * 0.01f);
        var reached = Towards(Plan + aside).Towards(target + aside);
        return reached.Plan == target + aside ? reached : null;
    }

    private static NavCell? CellBeyond(NavCell cell, Vector2 exit, Vector2 way)
    {
        foreach (ref readonly var portal in cell.Portals.AsSpan())
            if (
                Vector2.DistanceSquared(portal.Nearest(exit), exit) < 1e-7f
                && Vector2.Cross(portal.Right - portal.Left, way) > 0
            )
                return portal.To;
        return null;
    }
}

public enum NavArea
{
    Ground,

    /// <summary>Shallows. Paths go round them unless that is a long way.</summary>
    Water,
}
