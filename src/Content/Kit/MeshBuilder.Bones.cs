namespace Content.Kit;

public sealed partial class MeshBuilder
{
    private Armature Bones => armature ?? throw new InvalidOperationException("This mesh has no armature.");

    /// <summary>Shapes follow one bone rigidly. They are still placed in the model's space.</summary>
    public Scope On(string bone)
    {
        var weight = new BoneWeight(BoneIndex(bone));
        return Enter(state with { Binding = _ => weight });
    }

    /// <summary>Shapes follow two bones; <paramref name="share"/> gives the second one's by place in the model.</summary>
    public Scope Between(string first, string second, Func<Vector3, float> share)
    {
        var (from, to) = (BoneIndex(first), BoneIndex(second));
        return Enter(state with { Binding = at => Weigh(from, to, share(at)) });
    }

    /// <summary>As <see cref="Between"/>, for a shape such as a skirt whose left half follows the opposite bone.</summary>
    public Scope BetweenSides(string middle, string right, Func<Vector3, float> share)
    {
        var (from, toRight) = (BoneIndex(middle), (byte)Bones.IndexOf(right));
        var toLeft = (byte)Bones.IndexOf(Armature.Opposite(right));
        return Enter(state with { Binding = at => Weigh(from, at.X < 0 ? toLeft : toRight, share(at)) });
    }

    /// <summary>
    /// Shapes follow a chain of bones such as a limb, and bend over <paramref name="softness"/> metres on either side
    /// of each joint.
    /// </summary>
    public Scope Along(float softness, params string[] chain)
    {
        var links = Array.ConvertAll(chain, BoneIndex);
        var joints = Array.ConvertAll(links, link => Bones.Bones[link].Position);
        var direction = (joints[^1] - joints[Math.Max(0, Math.Min(1, joints.Length - 2))]).Normalized;
        return Enter(state with { Binding = Bind });

        BoneWeight Bind(Vector3 at)
        {
            for (var i = links.Length - 1; i > 0; i--)
            {
                var past = Vector3.Dot(at - joints[i], direction);
                if (past > -softness)
                    return Weigh(links[i - 1], links[i], Scalar.Fraction(-softness, softness, past));
            }
            return new(links[0]);
        }
    }

    private static BoneWeight Weigh(byte first, byte second, float share) =>
        new(first, second, (byte)(Scalar.Clamp01(share) * 255 + 0.5f));

    private byte BoneIndex(string name) => (byte)Bones.IndexOf(state.IsMirrored ? Armature.Opposite(name) : name);
}
