namespace Platform.Rendering;

/// <summary>What the game asks of whoever draws it.</summary>
public static class Graphics
{
    /// <summary>The least <see cref="ShaderDetail"/> at which moving things cast shadows.</summary>
    public const int DetailForMovingShadows = 700;

    /// <summary>The least <see cref="ShaderDetail"/> at which fixed things cast shadows and edges are smoothed.</summary>
    public const int DetailForFullLook = 800;

    private static readonly RunLocal<int> Detail = new(() => 900);
    private static readonly RunLocal<Queue<(string Path, int Scale)>> Requests = new(() => []);

    /// <summary>From 600, the cheapest look, to 900.</summary>
    public static int ShaderDetail
    {
        get => Detail.Value;
        set => Detail.Value = value;
    }

    /// <summary>Screenshots not yet taken. Without a window they stay here.</summary>
    public static Queue<(string Path, int Scale)> PendingScreenshots => Requests.Value;

    /// <summary>Has the next picture saved as a PNG, at a multiple of the screen's size.</summary>
    public static void RequestScreenshot(string path, int scale = 1) =>
        PendingScreenshots.Enqueue((path, Math.Max(1, scale)));
}
