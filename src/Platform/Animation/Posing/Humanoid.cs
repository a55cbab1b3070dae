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

    /// <summary>Puts back the bones that a ragdoll's joints have let drift, since clips only turn them.</summary>
    public void CloseJoints()
    {
        if (LegLength == 0)
            return;
        for (var i = (int)BoneRole.Spine; i < bones.Length; i++)
            if (bones[i] is { } bone && bone.LocalPosition != offsets[i])
                bone.LocalPosition = offsets[i];
    }
}
