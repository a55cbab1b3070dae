namespace Platform.Navigation;

/// <summary>
/// Walkable ground as rectangles joined by portals, made by a <see cref="NavMapBuilder"/>. It never changes, so any
/// number of worlds can share it.
/// </summary>
public sealed partial class NavMap
{
    private readonly Dictionary<(int X, int Z), NavCell[]> tiles;
    private readonly Rect extent;

    internal NavMap(NavCell[] cells)
    {
        tiles = ByTile(cells);
        Link(cells);
        var kept = FormIslands(cells);
        tiles = ByTile(kept);
        for (var i = 0; i < kept.Count; i++)
            kept[i].Index = i;
        (CellCount, extent) = (kept.Count, ExtentOf(kept));
    }

    public int CellCount { get; }

    /// <summary>
    /// How far a point is from some ground, squared. Height counts only for the first few metres, so that the nearest
    /// ground to someone flying is the ground below, not a roof down the street.
    /// </summary>
    internal static float Remoteness(Vector3 point, NavPoint ground)
    {
        const float TellingHeight = 4;
        var offset = point - ground.Position;
        var height = MathF.Abs(offset.Y);
        var telling = MathF.Min(height, TellingHeight);
        return offset.XZ.LengthSquared() + telling * telling + height / 100;
    }

    /// <summary>The nearest point, on one island or on any, whose <see cref="Remoteness"/> is below a limit.</summary>
    internal NavPoint? Nearest(Vector3 point, NavIsland? island = null, float limit = float.MaxValue)
    {
        var area = island?.Extent ?? extent;
        var start = Vector2.Clamp(point.XZ, area.Min, area.Max);
        var (middle, first, last) = (NavGrid.TileAt(start), NavGrid.TileAt(area.Min), NavGrid.TileAt(area.Max));
        var outside = Vector2.DistanceSquared(start, point.XZ);
        NavPoint? best = null;
        for (var ring = 0; ring <= Math.Max(last.X - first.X, last.Z - first.Z); ring++)
        {
            var reach = Math.Max(ring - 1, 0) * NavGrid.Tile;
            if (outside + reach * reach >= limit)
                break;
            for (var z = -ring; z <= ring; z++)
            for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                SearchTile((middle.X + x, middle.Z + z), point, island, ref best, ref limit);
        }
        return best;
    }

    private void SearchTile((int X, int Z) tile, Vector3 point, NavIsland? island, ref NavPoint? best, ref float limit)
    {
        var (plan, corner) = (point.XZ, new Vector2(tile.X, tile.Z) * NavGrid.Tile);
        var nearest = Vector2.Clamp(plan, corner, corner + new Vector2(NavGrid.Tile));
        if (Vector2.DistanceSquared(plan, nearest) >= limit || !tiles.TryGetValue(tile, out var cells))
            return;
        foreach (var cell in cells)
        {
            if (Vector2.DistanceSquared(plan, cell.Nearest(plan)) >= limit || (island ?? cell.Island) != cell.Island)
                continue;
            var candidate = new NavPoint(cell, plan);
            var remoteness = Remoteness(point, candidate);
            if (remoteness < limit)
                (best, limit) = (candidate, remoteness);
        }
    }
}
