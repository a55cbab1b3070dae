using static Content.Characters.Skeleton;

namespace Content.Clips;

/// <summary>An arm or a leg: its bones, and where a <see cref="Pose"/> keeps its values.</summary>
internal sealed record Limb(int First, Side Side, bool IsLeg)
{
    public const int ValueCount = 7;

    /// <summary>Left and right of a kind stand side by side.</summary>
    public static readonly Limb[] All =
    [
        new(Pose.Body.ValueCount, Left, IsLeg: false),
        new(Pose.Body.ValueCount + ValueCount, Right, IsLeg: false),
        new(Pose.Body.ValueCount + 2 * ValueCount, Left, IsLeg: true),
        new(Pose.Body.ValueCount + 3 * ValueCount, Right, IsLeg: true),
    ];

    /// <summary>The local rotations of the three bones when the limb is swung.</summary>
    public int Upper => First;
    public int Lower => First + 1;
    public int Tip => First + 2;

    /// <summary>The rotation of a pinned hand or foot.</summary>
    public int PinTurn => First + 3;

    /// <summary>The place of a pinned wrist or ankle; w is how firmly it is pinned.</summary>
    public int Pin => First + 4;

    /// <summary>The way the middle joint sticks out; w is how much <see cref="PinTurn"/> counts.</summary>
    public int Bend => First + 5;

    /// <summary>An arm's shrug, up and forward; a leg's bend of the toes, and whether it is on the ground.</summary>
    public int Extra => First + 6;

    public int[] Rotations => [Upper, Lower, Tip, PinTurn];

    public (string Upper, string Lower, string Tip) Bones =>
        IsLeg ? (Side.Thigh, Side.Shin, Side.Foot) : (Side.UpperArm, Side.Forearm, Side.Hand);

    public float UpperLength => Vector3.Distance(Standard[Bones.Upper], Standard[Bones.Lower]);

    public float LowerLength => Vector3.Distance(Standard[Bones.Lower], Standard[Bones.Tip]);

    public float Length => UpperLength + LowerLength;

    /// <summary>Knees stick out forwards and elbows backwards.</summary>
    public float JointSide => IsLeg ? 1 : -1;

    public Limb Opposite => All[Array.IndexOf(All, this) ^ 1];

    public static Limb ArmOf(Side side) => All[side == Left ? 0 : 1];

    public static Limb LegOf(Side side) => All[side == Left ? 2 : 3];
}
