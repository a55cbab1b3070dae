namespace Content.Kit;

/// <param name="Parent">The name of an earlier bone, or null for the root.</param>
/// <param name="Position">Of its joint at rest, in the model's space.</param>
public readonly record struct Bone(string Name, string? Parent, Vector3 Position);

/// <summary>The bones of a model at rest, where none of them is turned. Left and right end in ".L" and ".R".</summary>
public sealed class Armature
{
    private readonly Dictionary<string, int> indices;
    private readonly string[] names;
    private readonly Matrix4x4[] inverseBindPoses;

    public Armature(params Bone[] bones)
    {
        Bones = bones;
        names = [.. bones.Select(bone => bone.Name)];
        indices = names.Index().ToDictionary(each => each.Item, each => each.Index);
        inverseBindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
    }

    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>Where a joint is at rest, in the model's space.</summary>
    public Vector3 this[string name] => Bones[IndexOf(name)].Position;

    /// <summary>The name of the same bone on the other side; a bone in the middle keeps its name.</summary>
    public static string Opposite(string name) =>
        name switch
        {
            [.. var stem, '.', 'L'] => stem + ".R",
            [.. var stem, '.', 'R'] => stem + ".L",
            _ => name,
        };

    public int IndexOf(string name) => indices[name];

    /// <summary>Makes a node for each bone, in the order that a <see cref="SkinnedRenderer"/> needs them.</summary>
    public Node[] Grow(Node under)
    {
        var nodes = new Node[Bones.Count];
        foreach (var (index, bone) in Bones.Index())
            nodes[index] = bone.Parent is { } parent
                ? nodes[IndexOf(parent)].Child(bone.Name, bone.Position - this[parent])
                : under.Child(bone.Name, bone.Position);
        return nodes;
    }

    internal Skin SkinWith(BoneWeight[] weights) => new(names, inverseBindPoses, weights);
}
