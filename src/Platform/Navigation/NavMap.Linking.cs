/*
 * Turns loose cells into a connected map. The constructor first indexes all cells by tile; Link
 * uses that index to find touching pairs, and Join gives each pair portals in both directions.
 * FormIslands then floods through those portals, so it must run after Link. Only the cells it
 * returns are indexed again and numbered.
 */
namespace Platform.Navigation;

public sealed partial class NavMap
{
    /// <summary>In square metres. Smaller islands are the tops of kiosks and the like, where nobody should be put.</summary>
    private const float SmallestIsland = 6;

    private static Dictionary<(int X, int Z), NavCell[]> ByTile(IEnumerable<NavCell> cells) =>
        cells.GroupBy(cell => NavGrid.TileAt(cell.Min)).ToDictionary(tile => tile.Key, tile => tile.ToArray());

    /// <summary>
    /// Aggregate throws on an empty sequence, so a map without cells gets the default extent.
    /// </summary>
    private static Rect ExtentOf(List<NavCell> cells) =>
        cells.Count == 0
            ? default
            : Rect.Between(
                cells.Select(cell => cell.Min).Aggregate(Vector2.Min),
                cells.Select(cell => cell.Max).Aggregate(Vector2.Max)
            );

    private void Link(NavCell[] cells)
    {
        foreach (var cell in cells)
        {
            // Looking only east and north meets each pair once. At a tile's edge the lookup lands
            // in the next tile, otherwise in the cell's own.
            foreach (var east in CellsOfTileAt(cell.Min with { X = cell.Max.X }))
                if (east.Min.X == cell.Max.X)
                    Join(cell, east, outward: Vector2.UnitX, along: Vector2.UnitY);
            foreach (var north in CellsOfTileAt(cell.Min with { Y = cell.Max.Y }))
                if (north.Min.Y == cell.Max.Y)
                    Join(cell, north, outward: Vector2.UnitY, along: Vector2.UnitX);
        }
    }

    private NavCell[] CellsOfTileAt(Vector2 point) => tiles.GetValueOrDefault(NavGrid.TileAt(point), []);

    /// <summary>Opens a portal wherever two cells that meet on the plan are within a step of each other.</summary>
    private static void Join(NavCell cell, NavCell next, Vector2 outward, Vector2 along)
    {
        var start = Vector2.Max(cell.Min, next.Min);
        var length = Vector2.Dot(Vector2.Min(cell.Max, next.Max) - start, along);
        var opensAt = 0f;
        // The extra round at the full length closes the last run. With three columns and a drop at
        // the second, portals open over columns one and three. Cells that touch only at a corner
        // have length 0 and get none.
        for (var at = 0f; at <= length; at += NavGrid.Column)
        {
            var middle = start + along * (at + NavGrid.Column / 2);
            if (at < length && MathF.Abs(cell.HeightAt(middle) - next.HeightAt(middle)) <= NavGrid.Step)
                continue;
            if (at > opensAt)
            {
                var (low, high) = (start + along * opensAt, start + along * at);
                var (left, right) = outward == Vector2.UnitX ? (high, low) : (low, high);
                cell.Portals = [.. cell.Portals, new(left, right, next)];
                next.Portals = [.. next.Portals, new(right, left, cell)];
            }
            opensAt = at + NavGrid.Column;
        }
    }

    /// <summary>Gives every cell its island, and returns the cells of the islands worth keeping.</summary>
    private List<NavCell> FormIslands(NavCell[] cells)
    {
        var kept = new List<NavCell>();
        // The filter runs lazily, so cells claimed by an earlier seed are skipped.
        foreach (var seed in cells.Where(cell => cell.Island is null))
        {
            var island = seed.Island = new NavIsland(this);
            List<NavCell> members = [seed];
            // The list grows while it is walked; marking a cell before adding it keeps it from
            // being added twice.
            for (var i = 0; i < members.Count; i++)
                foreach (var portal in members[i].Portals)
                    if (portal.To.Island is null)
                    {
                        portal.To.Island = island;
                        members.Add(portal.To);
                    }
            island.Extent = ExtentOf(members);
            if (members.Sum(cell => (cell.Max.X - cell.Min.X) * (cell.Max.Y - cell.Min.Y)) >= SmallestIsland)
                kept.AddRange(members);
        }
        return kept;
    }
}
