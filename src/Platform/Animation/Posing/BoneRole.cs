/*
 * Gives each humanoid bone the name of its node by using the enum value as an index into a table,
 * so both must list the bones in the same order.
 */
namespace Platform.Animation;

/// <summary>The bones of a humanoid by role, parents before their children. At rest each has no rotation.</summary>
public enum BoneRole
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    /// <summary>
    /// BoneMask.UpperBody takes the roles before this one, so the legs must stay from here on.
    /// </summary>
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
        .. "shoulder.L upper_arm.L forearm.L hand.L shoulder.R upper_arm.R forearm.R hand.R".Split(' '),
        .. "thigh.L shin.L foot.L toe.L thigh.R shin.R foot.R toe.R".Split(' '),
    ];

    public static int Count => Names.Length;

    extension(BoneRole bone)
    {
        public string NodeName => Names[(int)bone];
    }
}
