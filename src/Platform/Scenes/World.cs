namespace Platform.Scenes;

/// <summary>
/// One run of the game: its scenes, its clock and all the state that looks static. A world belongs to the thread that
/// made it, so that tests can run side by side, each as fresh as a new process.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Signal[] stages = [.. Enum.GetValues<Stage>().Select(_ => new Signal())];
    private int lastId;

    public World(WorldOptions? options = null)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a world.");
        current = this;
        Options = options ?? new WorldOptions();
        Scenes = new SceneSet(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>As <see cref="Current"/>, or null.</summary>
    public static World? OfThread => current;

    public WorldOptions Options { get; }

    /// <summary>
    /// Whether many worlds play side by side in this process, as in the tests. The host says so in its runtime
    /// configuration, with the switch <c>Backflow.WorldsShareProcess</c>; a world that shares its process leaves the
    /// garbage to the collector, since a full collection that it forced would stop every other world too.
    /// </summary>
    public static bool SharesProcess =>
        AppContext.TryGetSwitch("Backflow.WorldsShareProcess", out var shares) && shares;

    /// <summary>Raised for every line of the <see cref="Log"/>, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    internal ClockState Time { get; } = new();
    internal SceneSet Scenes { get; }
    internal Hooks Hooks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal ComponentIndex Components { get; } = new();
    internal LocalStore RunState { get; } = new();
    internal LocalStore SceneState { get; } = new();

    /// <summary>
    /// This world's one <typeparamref name="T"/>, made on first use and, if it is disposable, disposed with the world.
    /// A service joins the frame by calling <see cref="At"/> from its constructor.
    /// </summary>
    public static T Service<T>()
        where T : class, new() => ServiceSlot<T>.Slot.Value;

    /// <summary>Runs <paramref name="work"/> whenever a frame reaches <paramref name="stage"/>.</summary>
    public static void At(Stage stage, Action work) => Current.stages[(int)stage].Add(work);

    /// <summary>The first <typeparamref name="T"/> made that is on a live node, even before its creation hook.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Current.Components.First<T>(includeInactive);

    /// <summary>Every <typeparamref name="T"/> in the loaded scenes, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Current.Components.All<T>(includeInactive);

    /// <summary>A live node by name, or by a path such as "UI/Canvas" that may start at any depth.</summary>
    public static Node? FindNode(string path)
    {
        var names = path.Split('/', 2);
        return LiveNodes()
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { IsLive: true });
    }

    public static Node? FindTagged(string tag) => LiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Runs work on another thread, from which it may log and read run-wide state but not touch nodes.</summary>
    public static Task InBackground(Action work)
    {
        var world = Current;
        return Task.Run(() =>
        {
            var previous = current;
            current = world;
            Guard.Run(work);
            current = previous;
        });
    }

    /// <summary>Quits: tells the game, destroys every node and disposes the services.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Application.Quitting.Raise();
        Scenes.UnloadEverything();
        SceneState.Clear();
        RunState.Clear();
        current = null;
    }

    internal int NextId() => ++lastId;

    internal static void Write(LogEntry entry)
    {
        if (current?.Logged is { } listeners)
            listeners(entry);
        else if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    private static IEnumerable<Node> LiveNodes() => Scene.AllNodes().Where(node => node.IsLive);

    private static class ServiceSlot<T>
        where T : class, new()
    {
        public static readonly RunLocal<T> Slot = new(() => new T());
    }
}
