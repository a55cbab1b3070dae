namespace Platform.Scenes;

/// <summary>
/// An object of a scene: a pose, children and components. A new node belongs to no scene, and nothing on it runs until
/// it is given a parent that does, or is added to a <see cref="Scenes.Scene"/> itself.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private Layer layer;

    public string Name { get; set; } = name;

    /// <summary>Unique within the run, and never 0.</summary>
    public int Id { get; } = World.Current.NextId();

    public string? Tag { get; set; }

    public Layer Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            foreach (var watcher in watchers)
                watcher.OnLayerChanged();
        }
    }

    /// <summary>The template that this node is the root of, if any.</summary>
    public Template? Template { get; internal set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Root.RootOf;

    /// <summary>The live list: copy it before a walk that adds or removes children.</summary>
    public IReadOnlyList<Node> Children => children;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.AnnounceChildren();
        }
    }

    private Scene? RootOf { get; set; }

    private List<Node>? Siblings => Parent?.children ?? RootOf?.RootList;

    /// <summary>Adds an empty child on this node's layer, at a local position and local Euler angles.</summary>
    public Node Child(string name, Vector3 at = default, Vector3 angles = default)
    {
        var child = new Node(name)
        {
            Layer = Layer,
            LocalPosition = at,
            LocalEulerAngles = angles,
        };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        Attach(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Makes the node a root that no scene load destroys.</summary>
    public void KeepAcrossScenes() => World.Current.Scenes.Persistent.Add(this);

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by a path such as "metarig/hips". Inactive nodes are found too.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The first descendant of that name at any depth.</summary>
    public Node? FindBelow(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a node that must be there.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    /// <summary>This node and all below it, depth first.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        CollectTree(nodes);
        return nodes;
    }

    public void SetLayerOfTree(Layer newLayer)
    {
        Layer = newLayer;
        foreach (var child in children)
            child.SetLayerOfTree(newLayer);
    }

    public override string ToString() => Path;

    internal void Attach(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent?.AnnounceChildren();
        (Parent, RootOf) = (parent, scene);
        Siblings?.Add(this);
        Parent?.AnnounceChildren();
        InvalidatePose();
        if (keepWorldPose)
        {
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
            SetPose(position, rotation);
        }
        foreach (var watcher in watchers)
            watcher.OnReparented(keepWorldPose);
        AnnounceNewAncestry();
        RefreshLiveness();
    }

    private void AnnounceChildren()
    {
        foreach (var watcher in watchers)
            watcher.OnChildrenChanged();
    }

    private void AnnounceNewAncestry()
    {
        foreach (var watcher in watchers)
            watcher.OnAncestryChanged();
        foreach (var child in children)
            child.AnnounceNewAncestry();
    }

    private void CollectTree(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.CollectTree(nodes);
    }
}
