namespace Platform.Animation;

/// <summary>The humanoid bones below a node, if it has any.</summary>
internal sealed class Figure
{
    private readonly Node?[] bones = new Node?[BoneNames.Count];
    private readonly Vector3[] offsets = new Vector3[BoneNames.Count];

    /// <summary>Thigh plus shin, in the bones' own units; 0 without legs.</summary>
    public float LegLength { get; private set; }

    public Node? this[Bone bone] => bones[(int)bone];

    public Node? Named(string name) => Array.Find(bones, bone => bone?.Name == name);

    /// <summary>Bones that are away at present, in a vehicle say, stay bound.</summary>
    public void Bind(Node root)
    {
        var hips = Rig.Find(root, Bone.Hips.NodeName) ?? this[Bone.Hips].OrNull();
        if (hips == this[Bone.Hips])
            return;
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = (Bone)i == Bone.Hips ? hips : hips?.FindBelow(((Bone)i).NodeName);
            offsets[i] = bones[i]?.LocalPosition ?? default;
        }
        LegLength = offsets[(int)Bone.LeftShin].Length() + offsets[(int)Bone.LeftFoot].Length();
    }

    /// <summary>Puts back the bones that a ragdoll's joints have let drift, since clips only turn them.</summary>
    public void CloseJoints()
    {
        if (LegLength == 0)
            return;
        for (var i = (int)Bone.Spine; i < bones.Length; i++)
            if (bones[i] is { } bone && bone.LocalPosition != offsets[i])
                bone.LocalPosition = offsets[i];
    }
}
