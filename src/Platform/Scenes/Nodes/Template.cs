using System.Collections.Concurrent;

namespace Platform.Scenes;

/// <summary>
/// A named function that builds a tree of nodes. Nothing runs while it builds, so it can link its components in any
/// order. Templates are made once and kept in static fields; their names are unique, since pools are keyed by them.
/// </summary>
public sealed class Template
{
    /// <summary>Ends the name of every copy made in play.</summary>
    public const string CopySuffix = "(Clone)";

    private static readonly ConcurrentQueue<Template> Defined = [];

    private readonly Action<Node> build;
    private readonly RunLocal<Node> dormant;

    public Template(string name, Action<Node> build)
    {
        Name = name;
        this.build = build;
        dormant = new(Build);
        Defined.Enqueue(this);
    }

    /// <summary>Every template whose definition has run so far.</summary>
    public static IReadOnlyCollection<Template> All => Defined;

    public string Name { get; }

    /// <summary>A copy that is in no scene and never runs, for code that reads the template's values.</summary>
    public Node Dormant => dormant.Value;

    /// <summary>A component of the <see cref="Dormant"/> copy's root.</summary>
    public T Read<T>()
        where T : class => Dormant.Require<T>();

    /// <summary>Builds a copy that is in no scene yet, for a caller that has more to set before any hook runs.</summary>
    public Node Build()
    {
        var root = new Node(Name) { Template = this };
        build(root);
        return root;
    }

    /// <summary>Builds a part of a scene or of another template, under the template's plain name.</summary>
    public Node PlaceIn(Node parent, Vector3 at = default, Vector3 angles = default)
    {
        var root = Build();
        root.SetLocalPose(root.LocalPosition + at, Quaternion.Euler(angles) * root.LocalRotation);
        root.SetParent(parent, keepWorldPose: false);
        return root;
    }

    /// <summary>Makes a copy in play, with the template's own pose as its local one.</summary>
    public Node Create(Node? parent = null) => Launch(Build(), parent, keepWorldPose: false);

    /// <summary>Makes a copy in play at a pose of the world, which its creation hooks already see.</summary>
    public Node Create(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var root = Build();
        root.SetPose(position, rotation);
        return Launch(root, parent, keepWorldPose: true);
    }

    public override string ToString() => Name;

    private static Node Launch(Node root, Node? parent, bool keepWorldPose)
    {
        root.Name += CopySuffix;
        root.Attach(parent, parent is null ? Scene.Active : null, keepWorldPose);
        return root;
    }
}
