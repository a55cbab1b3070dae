namespace Platform.Navigation;

/// <summary>Covers the clear floors of a tile with few, fat rectangles, by growing each on all sides in turn.</summary>
internal sealed class CellGrower(TileFloors floors)
{
    private const int Side = TileFloors.Side;

    /// <summary>Whether a floor is clear and in no cell yet.</summary>
    private readonly bool[] isFree = floors.ClearFloors();

    public List<NavCell> CoverTile()
    {
        var cells = new List<NavCell>();
        // Coarse seeds first: they tend to fall in the open, where the large cells are.
        for (var stride = NavGrid.TileColumns / 2; stride >= 1; stride /= 2)
        for (var z = stride; z <= NavGrid.TileColumns; z += stride)
        for (var x = stride; x <= NavGrid.TileColumns; x += stride)
        for (
            int level = 0, floor = z * Side + x;
            level < floors.LevelsAt(z * Side + x);
            level++, floor += TileFloors.Area
        )
            if (isFree[floor])
                cells.Add(Grow(floor));
        return cells;
    }

    private NavCell Grow(int seed)
    {
        isFree[seed] = false;
        var (southWest, northWest, southEast, northEast) = (seed, seed, seed, seed);
        var (width, depth) = (1, 1);
        var (west, east, south, north) = (true, true, true, true);
        while (west || east || south || north)
        {
            west = west && Advance(ref southWest, ref northWest, outward: -1, along: Side, depth, ref width);
            east = east && Advance(ref southEast, ref northEast, outward: 1, along: Side, depth, ref width);
            south = south && Advance(ref southWest, ref southEast, outward: -Side, along: 1, width, ref depth);
            north = north && Advance(ref northWest, ref northEast, outward: Side, along: 1, width, ref depth);
        }
        return Describe(southWest, width, depth);
    }

    /// <summary>Moves one side of a rectangle out by a column, if all of the new strip is free and hangs together.</summary>
    private bool Advance(ref int first, ref int last, int outward, int along, int length, ref int extent)
    {
        Span<int> strip = stackalloc int[length];
        for (int i = 0, inner = first; i < length; inner = floors.Beside(inner, along), i++)
        {
            var outer = strip[i] = floors.Beside(inner, outward);
            if (outer == TileFloors.None || !isFree[outer] || floors.AreaOf(outer) != floors.AreaOf(first))
                return false;
            if (i > 0 && floors.Beside(strip[i - 1], along) != outer)
                return false;
        }
        foreach (var floor in strip)
            isFree[floor] = false;
        (first, last) = (strip[0], strip[^1]);
        extent++;
        return true;
    }

    private NavCell Describe(int southWest, int width, int depth)
    {
        Span<float> heights = stackalloc float[width * depth];
        for (int z = 0, rowStart = southWest; z < depth; z++, rowStart = floors.Beside(rowStart, Side))
        for (int x = 0, floor = rowStart; x < width; x++, floor = floors.Beside(floor, 1))
            heights[z * width + x] = floors.HeightOf(floor);
        var (row, column) = Math.DivRem(southWest % TileFloors.Area, Side);
        var min = floors.Origin + new Vector2(column, row) * NavGrid.Column;
        float[] kept = heights.ContainsAnyExcept(heights[0]) ? [.. heights] : [heights[0]];
        return new NavCell(min, min + new Vector2(width, depth) * NavGrid.Column, kept, floors.AreaOf(southWest));
    }
}
