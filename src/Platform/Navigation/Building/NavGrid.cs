namespace Platform.Navigation;

/// <summary>The measures of the walker that maps are made for, and of the grid they are made on. In metres.</summary>
internal static class NavGrid
{
    /// <summary>The side of a column. One column is left free along every wall and drop.</summary>
    public const float Column = 0.5f;

    public const int TileColumns = 64;
    public const float Tile = TileColumns * Column;

    /// <summary>The most that the ground may rise from one column to the next.</summary>
    public const float Step = 0.42f;

    public const float Headroom = 1.9f;
    public const float WadingDepth = 1.2f;

    /// <summary>Rise over run: 45 degrees.</summary>
    public const float SteepestSlope = 1;

    public static (int X, int Z) TileAt(Vector2 point) =>
        (Scalar.FloorToInt(point.X / Tile), Scalar.FloorToInt(point.Y / Tile));
}
