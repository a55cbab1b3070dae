namespace Platform.Scenes;

/// <summary>The nodes that are loaded and unloaded together.</summary>
/// <remarks>
/// A load asked for during a frame happens at that frame's end. When one scene replaces another, the old one is
/// disabled, destroyed and announced as <see cref="Unloaded"/> before anything of the new one is created.
/// </remarks>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The scene that was last loaded in place of another. New nodes without a parent go here.</summary>
    public static Scene Active => Set.Active;

    /// <summary>Raised after a scene's creation hooks and before its start hooks.</summary>
    public static Signal<Scene> Loaded => Set.Loaded;

    public static Signal<Scene> Unloaded => Set.Unloaded;

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    private static SceneSet Set => World.Current.Scenes;

    public static void Load([AsksFor(NameKind.Scene)] string name, bool additive = false) =>
        Set.LoadNow(Set.PlanNamed(name), additive);

    public static void Load(int index) => Set.LoadNow(Set.PlanAt(index), additive: false);

    /// <summary>Loads a scene that need not be on the world's list.</summary>
    public static void Load(ScenePlan plan, bool additive = false) => Set.LoadNow(plan, additive);

    /// <summary>Loads over several frames, while the present scene plays on.</summary>
    public static SceneLoad LoadGradually([AsksFor(NameKind.Scene)] string name, bool additive = false) =>
        Set.Begin(Set.PlanNamed(name), additive);

    public static SceneLoad LoadGradually(int index) => Set.Begin(Set.PlanAt(index), additive: false);

    /// <summary>Removes a scene that was loaded additively.</summary>
    public static void Unload([AsksFor(NameKind.Scene)] string name) => Set.UnloadAdditive(name);

    /// <summary>Builds a scene that never comes to life, for tools that look it over.</summary>
    public static Scene BuildDormant(ScenePlan plan)
    {
        var scene = new Scene(plan.Name);
        plan.Build(scene);
        return scene;
    }

    [Kept(Because.Offered)]
    public static Scene? Named([AsksFor(NameKind.Scene)] string name) => Set.Open.Find(scene => scene.Name == name);

    /// <summary>Every node of every loaded scene, with those kept across scenes, active or not.</summary>
    public static IEnumerable<Node> AllNodes() =>
        Set.Open.Append(Set.Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    /// <summary>Adds an empty node at the top of the scene.</summary>
    public Node Add(string name, Vector3 at = default, Vector3 angles = default) =>
        Add(new Node(name) { LocalPosition = at, LocalEulerAngles = angles });

    /// <summary>Moves a node to the top of the scene, keeping its place in the world.</summary>
    public Node Add(Node node)
    {
        node.Attach(null, this, keepWorldPose: true);
        return node;
    }

    public override string ToString() => Name;
}
