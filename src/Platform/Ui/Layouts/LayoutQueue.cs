namespace Platform.Ui;

/// <summary>Something that sizes its widget or places that widget's children.</summary>
internal interface IArranger
{
    bool IsQueued { get; set; }

    void Arrange();
}

/// <summary>The layouts that something has disturbed. They run when a rectangle is next read, or at the frame's end.</summary>
internal sealed class LayoutQueue
{
    /// <summary>Only layouts that undo each other's work come anywhere near this.</summary>
    private const int MostPasses = 100_000;

    private readonly Queue<IArranger> waiting = [];
    private Vector2 screenSize;
    private bool isSettling;

    public LayoutQueue()
    {
        World.At(Stage.Input, Settle);
        World.At(Stage.Layout, EndFrame);
    }

    public static void Disturb(Node node)
    {
        foreach (var component in node.Components)
            if (component is IArranger { IsQueued: false } arranger)
            {
                arranger.IsQueued = true;
                World.Service<LayoutQueue>().waiting.Enqueue(arranger);
            }
    }

    public static void Settle()
    {
        var queue = World.Service<LayoutQueue>();
        if (!queue.isSettling && (queue.waiting.Count > 0 || queue.screenSize != Screen.Size))
            queue.RunAll();
    }

    private static void EndFrame()
    {
        FitCanvases();
        Settle();
    }

    private static void FitCanvases()
    {
        foreach (var canvas in Canvas.All)
            canvas.FitScreen();
    }

    private void RunAll()
    {
        isSettling = true;
        if (screenSize != Screen.Size)
            FitCanvases();
        screenSize = Screen.Size;
        for (var passes = 0; waiting.TryDequeue(out var arranger); passes++)
        {
            arranger.IsQueued = false;
            if (passes == MostPasses)
                Log.Error($"The layout of {arranger} never comes to rest.");
            if (passes < MostPasses && arranger is Component { Enabled: true, IsDestroyed: false })
                Guard.Run(static each => each.Arrange(), arranger);
        }
        isSettling = false;
    }
}
