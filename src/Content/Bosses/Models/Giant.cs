using Content.Kit;

namespace Content.Bosses;

/// <summary>
/// The model of a mission boss. All have the same few bones: a trunk with a hat, a jaw and two stiff arms, over feet
/// that slide about on legs of hose.
/// </summary>
public sealed class Giant
{
    public const string Root = "root";
    public const string Trunk = "trunk";
    public const string Hat = "hat";
    public const string Jaw = "jaw";
    public const string RightArm = "arm.R";
    public const string LeftArm = "arm.L";
    public const string RightFoot = "foot.R";
    public const string LeftFoot = "foot.L";

    /// <param name="hips">The height of the trunk's underside.</param>
    /// <param name="shoulder">The right one.</param>
    public Giant(Action<MeshBuilder> model, float hips, Vector3 shoulder, Vector3 jaw, float hat)
    {
        Bones = new(
            new(Root, null, default),
            new(Trunk, Root, Vector3.Up * hips),
            new(Hat, Trunk, Vector3.Up * hat),
            new(Jaw, Trunk, jaw),
            new(RightArm, Trunk, shoulder),
            new(LeftArm, Trunk, shoulder with { X = -shoulder.X }),
            new(RightFoot, Root, default),
            new(LeftFoot, Root, default)
        );
        Mesh = MeshBuilder.Lazy(model, Bones);
    }

    public Armature Bones { get; }

    public Lazy<Mesh> Mesh { get; }

    /// <summary>Metres from its middle to its front or back.</summary>
    public required float Girth { get; init; }

    public required float Height { get; init; }

    public void Build(Node node) => node.Add(new SkinnedRenderer(Mesh.Value, Bones.Grow(node)) { Reach = 2 * Height });

    /// <summary>Where a bone rests in its parent.</summary>
    public Vector3 RestOf(string bone) =>
        Bones[bone] - (Bones.Bones[Bones.IndexOf(bone)].Parent is { } parent ? Bones[parent] : default);
}
