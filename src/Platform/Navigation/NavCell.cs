namespace Platform.Navigation;

/// <summary>A rectangle of the ground plan, within one tile, that can be crossed in a straight line.</summary>
/// <param name="heights">One for each column, row by row, or a single one if it is level.</param>
internal sealed class NavCell(Vector2 min, Vector2 max, float[] heights, NavArea area)
{
    public Vector2 Min { get; } = min;
    public Vector2 Max { get; } = max;
    public NavArea Area { get; } = area;

    // These three are set while its map is made, and never again.
    public int Index { get; set; }
    public Portal[] Portals { get; set; } = [];
    public NavIsland Island { get; set; } = null!;

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public float HeightAt(Vector2 point)
    {
        if (heights.Length == 1)
            return heights[0];
        var size = (Max - Min) / NavGrid.Column;
        var place = Vector2.Clamp((point - Min) / NavGrid.Column, Vector2.Zero, size - Vector2.One);
        return heights[(int)place.Y * (int)size.X + (int)place.X];
    }
}

/// <summary>The stretch of a cell's side through which one walks into the cell <paramref name="To"/>.</summary>
/// <param name="Left">The end on the left hand of someone walking through.</param>
internal readonly record struct Portal(Vector2 Left, Vector2 Right, NavCell To)
{
    /// <summary>The same, a hair shorter at each end, so that a line through it never grazes a corner.</summary>
    public Portal Narrowed
    {
        get
        {
            var hair = Vector2.Clamp(Right - Left, new(-0.05f), new(0.05f));
            return new(Left + hair, Right - hair, To);
        }
    }

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Vector2.Min(Left, Right), Vector2.Max(Left, Right));

    /// <summary>Where the shortest way between two points that touches the portal touches it.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var (before, after) = (Vector2.Abs(from - Left), Vector2.Abs(to - Left));
        var (near, far) = Left.X == Right.X ? (before.X, after.X) : (before.Y, after.Y);
        return Nearest(Vector2.Lerp(from, to, near / (near + far + 1e-6f)));
    }
}

/// <summary>Cells that can all be reached from one another: the streets, or one roof.</summary>
internal sealed class NavIsland(NavMap map)
{
    public NavMap Map => map;
    public Rect Extent { get; set; }
}
