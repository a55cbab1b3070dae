namespace Platform.Rendering;

/// <summary>The window's drawing area. Pixels are counted from the bottom left.</summary>
public static class Screen
{
    public static readonly Vector2 StartingSize = new(1280, 720);

    private static readonly RunLocal<Vector2> CurrentSize = new(() => StartingSize);

    /// <summary>Set by the host.</summary>
    public static Vector2 Size
    {
        get => CurrentSize.Value;
        set => CurrentSize.Value = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>Makes the window 720 density-independent pixels high at any size.</summary>
    public static float Dpi => 160f * Height / 720;
}
