/*
 * Takes scenes from request to live and out again. LoadNow brings a scene in at once outside a
 * frame, but queues it during one; AdvanceLoads moves the queue on and passes loads that are due
 * to BringIn. Open[0] is the active scene, so a replacement clears Open before adding its own.
 * Persistent is kept outside Open, so only UnloadEverything empties it.
 */
namespace Platform.Scenes;

/// <summary>A world's loaded scenes and the loads under way, behind the static members of <see cref="Scene"/>.</summary>
internal sealed class SceneSet(World world)
{
    private readonly List<SceneLoad> loads = [];

    /// <summary>The active scene first, then the additive ones. A world starts with an empty one.</summary>
    public List<Scene> Open { get; } = [new("") { IsLoaded = true }];

    public Scene Persistent { get; } = new("Persistent") { IsLoaded = true };
    public Scene Active => Open[0];
    public Signal<Scene> Loaded { get; } = new();
    public Signal<Scene> Unloaded { get; } = new();

    public ScenePlan PlanNamed(string name) =>
        world.Options.Scenes.FirstOrDefault(plan => plan.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    public ScenePlan PlanAt(int index) =>
        world.Options.Scenes.ElementAtOrDefault(index) ?? throw new ArgumentException($"There is no scene {index}.");

    public SceneLoad Begin(ScenePlan plan, bool additive, bool immediate = false)
    {
        loads.Add(new SceneLoad(plan, additive, immediate));
        return loads[^1];
    }

    public void LoadNow(ScenePlan plan, bool additive)
    {
        if (world.IsInFrame)
            Begin(plan, additive, immediate: true);
        else
            BringIn(plan, additive);
    }

    public void AdvanceLoads()
    {
        if (loads.Count == 0)
            return;
        // Walks a copy, because hooks and signals raised by BringIn may queue more loads, which
        // wait for the next call. A replacement also drops queued additions, hence the Contains
        // check.
        foreach (var load in loads.ToArray())
        {
            if (!loads.Contains(load) || !load.Advance())
                continue;
            loads.Remove(load);
            BringIn(load.Plan, load.IsAdditive);
            load.IsDone = true;
            load.Completed.Raise();
        }
    }

    public void UnloadAdditive(string name)
    {
        // Skips the active scene, which cannot be unloaded by name.
        if (Open.Skip(1).FirstOrDefault(scene => scene.Name == name) is not { } scene)
        {
            Log.Missing("additive scene", name, "the loaded scenes");
            return;
        }
        Empty([scene]);
        Open.Remove(scene);
        world.RunState.ForgetDestroyed();
        Unloaded.Raise(scene);
    }

    public void UnloadEverything() => Empty([.. Open, Persistent]);

    private void BringIn(ScenePlan plan, bool additive)
    {
        var scene = new Scene(plan.Name);
        if (!additive)
            ClearForReplacement();
        Open.Add(scene);
        // A build that throws is logged, and the nodes it had already made still come in.
        Guard.Run(plan.Build, scene);
        // Must precede RefreshLiveness, which brings the finished tree to life in one go.
        scene.IsLoaded = true;
        Node.RefreshLiveness([.. scene.Roots]);
        Loaded.Raise(scene);
    }

    private void ClearForReplacement()
    {
        Scene[] old = [.. Open];
        Empty(old);
        // The nameless scene a world starts with goes unannounced. Open still lists the old scenes
        // while the signal is raised.
        foreach (var scene in old.Where(scene => scene.Name != ""))
            Unloaded.Raise(scene);
        Open.Clear();
        // An addition still on its way was meant for the scene that has just gone.
        loads.RemoveAll(load => load.IsAdditive);
        world.SceneState.Clear();
        world.RunState.ForgetDestroyed();
        world.Time.SceneLoadTime = world.Time.Time;
    }

    private static void Empty(Scene[] scenes)
    {
        // Twice: a destroy hook may have left something new behind, which never comes to life.
        for (var pass = 0; pass < 2; pass++)
        {
            // All the scenes are marked unloaded before any node is destroyed, and each pass
            // gathers the roots afresh.
            foreach (var scene in scenes)
                scene.IsLoaded = false;
            Node.DestroyTogether([.. scenes.SelectMany(scene => scene.Roots)]);
        }
    }
}
