namespace Platform.Animation;

/// <summary>The humanoid bones below a node, if it has any.</summary>
internal sealed class Humanoid
{
    private readonly Node?[] bones = new Node?[BoneNames.Count];
    private readonly Vector3[] offsets = new Vector3[BoneNames.Count];

    /// <summary>Thigh plus shin, in the bones' own units; 0 without legs.</summary>
    public float LegLength { get; private set; }

    public Node? this[BoneRole bone] => bones[(int)bone];

    public Node? Named(string name) => Array.Find(bones, bone => bone?.Name == name);

    /// <summary>Bones that are away at present, in a vehicle say, stay bound.</summary>
    public void Bind(Node root)
    {
        var hips = Rig.Find(root, BoneRole.Hips.NodeName) ?? this[BoneRole.Hips].OrNull();
        if (hips == this[BoneRole.Hips])
            return;
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = (BoneRole)i == BoneRole.Hips ? hips : hips?.FindBelow(((BoneRole)i).NodeName);
            offsets[i] = bones[i]?.LocalPosition ?? default;
        }
        LegLength = offsets[(int)BoneRole.LeftShin].Length() + offsets[(int)BoneRole.LeftFoot].Length();
    }

    /// <summary>
    /// Undoes what physics did to a ragdoll under the clips: its joints drift apart, which turning the bones does not
    /// mend, and its bodies gather speed from a fall that they are never allowed to make.
    /// </summary>
    public void OverrulePhysics()
    {
        if (LegLength == 0)
            return;
        var isRagdoll = this[BoneRole.Hips]?.Get<Body>() is not null;
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone)
                continue;
            if ((BoneRole)i != BoneRole.Hips && bone.LocalPosition != offsets[i])
                bone.LocalPosition = offsets[i];
            if (isRagdoll && bone.Get<Body>() is { } body)
                body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }
}
