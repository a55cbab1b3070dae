namespace Dev;

/// <summary>A fresh world without a window, played frame by frame. Any logged error that was not expected fails it.</summary>
public partial class TestWorld : IDisposable
{
    private readonly List<LogEntry> entries = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly List<string> expectedErrors = [];

    public TestWorld(WorldOptions? options = null) => Begin(options ?? new WorldOptions());

    public World World { get; private set; }

    /// <summary>Watches every frame that is played, from outside the game.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    /// <summary>Adds a live, empty node to the active scene.</summary>
    public Node Add(string name = "Node", Vector3 at = default, Vector3 angles = default) =>
        Scene.Active.Add(name, at, angles);

    /// <summary>Builds a node completely and only then brings it to life, as a template does.</summary>
    public Node Add(Action<Node> build, Vector3 at = default, Vector3 angles = default)
    {
        var node = new Node("Node") { LocalPosition = at, LocalEulerAngles = angles };
        build(node);
        return Scene.Active.Add(node);
    }

    /// <summary>The real time between two frames: a long one plays a slow computer, with several physics steps a frame.</summary>
    public float SecondsPerFrame { get; set; } = Clock.FixedFrame;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(SecondsPerFrame);
            AfterFrame?.Invoke();
            ThrowOnErrors();
        }
    }

    /// <summary>Plays for some real time.</summary>
    public void Wait(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Plays until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new PlayFailure($"After {seconds} s this was still false: {what}");
            RunFrames();
        }
    }

    /// <summary>Allows errors that contain this text from now on, and demands at least one by the end.</summary>
    public void ExpectError(string text)
    {
        lock (entries)
            expectedErrors.Add(text);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        ThrowOnErrors();
        foreach (var text in expectedErrors)
            if (!Logged.Any(entry => entry.Level == LogLevel.Error && entry.Text.Contains(text)))
                throw new PlayFailure($"No error containing \"{text}\" was logged.");
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(World))]
    protected void Begin(WorldOptions options)
    {
        World = new World(options);
        World.Logged += Record;
    }

    private int FramesIn(float seconds) => Scalar.RoundToInt(seconds / SecondsPerFrame);

    private void Record(LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains))
                unexpectedErrors.Add($"frame {Clock.FrameCount}: {entry.Text}");
        }
    }

    private void ThrowOnErrors()
    {
        lock (entries)
        {
            if (unexpectedErrors.Count == 0)
                return;
            var report = string.Join('\n', unexpectedErrors.Take(5));
            unexpectedErrors.Clear();
            throw new PlayFailure($"Seed {World.Options.Seed} logged an error at {report}");
        }
    }
}
