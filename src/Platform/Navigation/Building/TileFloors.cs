namespace Platform.Navigation;

/// <summary>
/// Finds the floors of one tile: stacks up what is solid in each column, and takes the tops that have headroom. A floor
/// is a number, its column plus a multiple of <see cref="Area"/> for each solid stretch below it.
/// </summary>
internal sealed class TileFloors
{
    /// <summary>The tile and a rim of one column, which shows whether the ground goes on beyond it.</summary>
    public const int Side = NavGrid.TileColumns + 2;

    public const int Area = Side * Side;
    public const int None = -1;

    private const int MostLevels = 12;

    /// <summary>Keeps a shape that ends on the line between two columns out of the second.</summary>
    private const float Slack = 0.01f;

    private readonly Stretch[] stretches = new Stretch[Area * MostLevels];
    private readonly int[] levels = new int[Area];
    private readonly float[] waterLevels = new float[Area];
    private readonly bool[] isFloor = new bool[Area * MostLevels];

    /// <summary>The corner of column 0 on the ground plan.</summary>
    public Vector2 Origin { get; private set; }

    public int LevelsAt(int column) => levels[column];

    public float HeightOf(int floor) => stretches[floor].Top;

    public NavArea AreaOf(int floor) => DepthOver(floor) > 0 ? NavArea.Water : NavArea.Ground;

    public void Survey((int X, int Z) tile, List<Slab> slabs)
    {
        Origin = new Vector2(tile.X, tile.Z) * NavGrid.Tile - new Vector2(NavGrid.Column);
        Array.Clear(levels);
        Array.Fill(waterLevels, float.MinValue);
        foreach (var slab in slabs)
            Stamp(slab);
        for (var column = 0; column < Area; column++)
        for (int level = 0, floor = column; level < levels[column]; level++, floor += Area)
        {
            var isOpen =
                level + 1 == levels[column] || stretches[floor + Area].Bottom - HeightOf(floor) >= NavGrid.Headroom;
            isFloor[floor] = isOpen && stretches[floor].IsLevel && DepthOver(floor) <= NavGrid.WadingDepth;
        }
    }

    /// <summary>The floor one step away in the column <paramref name="offset"/> further on, or <see cref="None"/>.</summary>
    public int Beside(int floor, int offset)
    {
        if (floor == None)
            return None;
        var column = floor % Area + offset;
        for (int level = 0, other = column; level < levels[column]; level++, other += Area)
            if (isFloor[other] && MathF.Abs(HeightOf(other) - HeightOf(floor)) <= NavGrid.Step)
                return other;
        return None;
    }

    /// <summary>Marks the floors that have floors all round them, where a walker is clear of walls and drops.</summary>
    public bool[] ClearFloors()
    {
        var isClear = new bool[Area * levels.Max()];
        for (var z = 1; z < Side - 1; z++)
        for (var column = z * Side + 1; column < (z + 1) * Side - 1; column++)
        for (int level = 0, floor = column; level < levels[column]; level++, floor += Area)
            isClear[floor] = IsClear(floor);
        return isClear;
    }

    private bool IsClear(int floor)
    {
        if (!isFloor[floor])
            return false;
        var (west, east) = (Beside(floor, -1), Beside(floor, 1));
        return GoesOn(floor) && GoesOn(west) && GoesOn(east);

        bool GoesOn(int from) => Beside(from, -Side) != None && Beside(from, Side) != None;
    }

    private float DepthOver(int floor) => waterLevels[floor % Area] - HeightOf(floor);

    private void Stamp(Slab slab)
    {
        var (firstRow, lastRow) = ColumnsBetween(slab.Bounds.Min.Z - Origin.Y, slab.Bounds.Max.Z - Origin.Y);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var z = Origin.Y + row * NavGrid.Column;
            var (min, max) = slab.ReachBetween(z, z + NavGrid.Column);
            if (min > max)
                continue;
            var (first, last) = ColumnsBetween(min - Origin.X, max - Origin.X);
            for (var x = first; x <= last; x++)
            {
                var (bottom, top) = slab.HeightsAt(Origin + new Vector2(x + 0.5f, row + 0.5f) * NavGrid.Column);
                if (slab.Kind == SlabKind.Water)
                    waterLevels[row * Side + x] = top;
                else
                    Insert(row * Side + x, new(bottom, top, slab.Kind == SlabKind.Floor));
            }
        }
    }

    private static (int First, int Last) ColumnsBetween(float min, float max)
    {
        var first = Scalar.FloorToInt((min + Slack) / NavGrid.Column);
        var last = Math.Max(first, Scalar.FloorToInt((max - Slack) / NavGrid.Column));
        return (Math.Max(first, 0), Math.Min(last, Side - 1));
    }

    /// <summary>Keeps a column's stretches in rising order, joining those that nobody could stand between.</summary>
    private void Insert(int column, Stretch added)
    {
        const float Gap = 1;
        var (kept, place) = (0, 0);
        for (var level = 0; level < levels[column]; level++)
        {
            var old = stretches[column + level * Area];
            if (old.Bottom < added.Top + Gap && added.Bottom < old.Top + Gap)
                added = added.JoinedWith(old);
            else
            {
                stretches[column + kept++ * Area] = old;
                place += old.Top < added.Bottom ? 1 : 0;
            }
        }
        // A column that is full loses its highest stretch.
        levels[column] = Math.Min(kept + 1, MostLevels);
        for (var level = levels[column] - 1; level > place; level--)
            stretches[column + level * Area] = stretches[column + (level - 1) * Area];
        if (place < MostLevels)
            stretches[column + place * Area] = added;
    }

    private readonly record struct Stretch(float Bottom, float Top, bool IsLevel)
    {
        /// <summary>The steep face of a kerb does not spoil the floor that it ends at.</summary>
        public Stretch JoinedWith(Stretch other)
        {
            var top = MathF.Max(Top, other.Top);
            var isLevel = (IsLevel && top - Top <= NavGrid.Step) || (other.IsLevel && top - other.Top <= NavGrid.Step);
            return new(MathF.Min(Bottom, other.Bottom), top, isLevel);
        }
    }
}
