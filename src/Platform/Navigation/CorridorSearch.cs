namespace Platform.Navigation;

/// <summary>Finds the portals to pass between two points of one island, by A* over the cells.</summary>
internal sealed class CorridorSearch
{
    private const float WaterCost = 4;

    private readonly PriorityQueue<NavCell, float> open = new();
    private Visit[] visits = [];
    private int stamp;

    public void MakeRoomFor(NavMap map) => Array.Resize(ref visits, Math.Max(visits.Length, map.CellCount));

    public void Find(NavPoint start, NavPoint goal, NavPath path)
    {
        if (!TryTrim(path, start.Cell, goal.Cell))
        {
            Search(start, goal);
            path.Corridor.Clear();
            for (var cell = goal.Cell; cell != start.Cell; cell = visits[cell.Index].From)
                path.Corridor.Add(visits[cell.Index].From.Portals[visits[cell.Index].Portal]);
            path.Corridor.Reverse();
        }
        path.FirstCell = start.Cell;
    }

    /// <summary>Keeping to the old way also keeps a walker from dithering between two that are about as long.</summary>
    private static bool TryTrim(NavPath path, NavCell start, NavCell goal)
    {
        var corridor = path.Corridor;
        var first = path.FirstCell == start ? 0 : -1;
        for (var i = 0; i < corridor.Count; i++)
        {
            if (corridor[i].To == start)
                first = i + 1;
            if (corridor[i].To != goal || first < 0)
                continue;
            corridor.RemoveRange(i + 1, corridor.Count - i - 1);
            corridor.RemoveRange(0, first);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Streets make a way up to √2 times as long as the crow flies. Counting on that for what is left keeps a long
    /// search to a narrow band, at the price of a few per cent in length; short ones stay nearly exact.
    /// </summary>
    private static float Greed(float distance) => Scalar.Mix(1.05f, 1.45f, distance / 150);

    private void Search(NavPoint start, NavPoint goal)
    {
        var greed = Greed(Vector2.Distance(start.Plan, goal.Plan));
        open.Clear();
        visits[start.Cell.Index] = new(++stamp, start.Cell, 0, start.Plan, 0);
        open.Enqueue(start.Cell, 0);
        while (open.TryDequeue(out var cell, out _) && cell != goal.Cell)
        {
            ref var visit = ref visits[cell.Index];
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            for (var i = 0; i < cell.Portals.Length; i++)
            {
                ref readonly var portal = ref cell.Portals[i];
                ref var next = ref visits[portal.To.Index];
                if (next.Stamp == stamp && next.IsClosed)
                    continue;
                var entry = portal.Crossing(visit.Entry, goal.Plan);
                var cost =
                    visit.Cost + Vector2.Distance(visit.Entry, entry) * (cell.Area == NavArea.Water ? WaterCost : 1);
                var left = Vector2.Distance(entry, goal.Plan);
                if (next.Stamp == stamp && next.Cost + Vector2.Distance(next.Entry, goal.Plan) <= cost + left)
                    continue;
                next = new(stamp, cell, i, entry, cost);
                open.Enqueue(portal.To, cost + left * greed);
            }
        }
    }

    /// <summary>The best way into a cell so far. It belongs to the running search only if the stamps agree.</summary>
    private record struct Visit(int Stamp, NavCell From, int Portal, Vector2 Entry, float Cost, bool IsClosed = false);
}
