namespace Platform.Animation;

/// <summary>The bones of a humanoid by role, parents before their children. At rest each has no rotation.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToe,
    RightThigh,
    RightShin,
    RightFoot,
    RightToe,
}

public static class BoneNames
{
    private static readonly string[] Names =
    [
        .. "hips spine chest neck head".Split(' '),
        .. "upper_arm.L forearm.L hand.L upper_arm.R forearm.R hand.R".Split(' '),
        .. "thigh.L shin.L foot.L toe.L thigh.R shin.R foot.R toe.R".Split(' '),
    ];

    public static int Count => Names.Length;

    extension(Bone bone)
    {
        public string NodeName => Names[(int)bone];
    }
}
