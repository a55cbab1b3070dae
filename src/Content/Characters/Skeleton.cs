using Content.Kit;

namespace Content.Characters;

/// <summary>
/// The one skeleton of every person, ragdoll and seat rig. It is 2 m tall and stands on its origin facing +z, with its
/// right side at +x. At rest no bone is turned: arms and legs hang straight down, with the palms to the thighs and the
/// thumbs forward. So a negative pitch swings a limb forward, and a positive roll lifts a right limb outwards.
/// </summary>
public static class Skeleton
{
    public const string Root = "metarig";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string HipsPath = $"{Root}/{Hips}";

    public const float Height = 2;

    /// <summary>From the middle to the joint of each upper arm, on a hero's build.</summary>
    public const float ShoulderSpan = 0.28f;

    public static readonly Side Left = new(".L", -1);
    public static readonly Side Right = new(".R", 1);
    public static readonly IReadOnlyList<Side> Sides = [Left, Right];

    /// <summary>The bones that clips are made for.</summary>
    public static readonly Armature Standard = WithShoulders(ShoulderSpan);

    /// <summary>The same bones for a slighter or a broader build. Only the arms move, so every clip still fits.</summary>
    public static Armature WithShoulders(float span) =>
        new([
            new(Root, null, default),
            new(Hips, Root, new(0, 1.03f, 0)),
            new(Spine, Hips, new(0, 1.15f, 0)),
            new(Chest, Spine, new(0, 1.33f, 0)),
            new(Neck, Chest, new(0, 1.59f, 0)),
            new(Head, Neck, new(0, 1.67f, 0)),
            .. Sides.SelectMany(side => side.Limbs(span)),
        ]);

    /// <summary>The bones of one half of the body.</summary>
    /// <param name="Sign">The sign of its x.</param>
    public sealed record Side(string Suffix, int Sign)
    {
        public string Shoulder { get; } = "shoulder" + Suffix;
        public string UpperArm { get; } = "upper_arm" + Suffix;
        public string Forearm { get; } = "forearm" + Suffix;
        public string Hand { get; } = "hand" + Suffix;
        public string Thigh { get; } = "thigh" + Suffix;
        public string Shin { get; } = "shin" + Suffix;
        public string Foot { get; } = "foot" + Suffix;
        public string Toe { get; } = "toe" + Suffix;

        internal Bone[] Limbs(float span) =>
            [
                new(Shoulder, Chest, new(Sign * 0.06f, 1.51f, 0)),
                new(UpperArm, Shoulder, new(Sign * span, 1.51f, 0)),
                new(Forearm, UpperArm, new(Sign * span, 1.21f, 0)),
                new(Hand, Forearm, new(Sign * span, 0.94f, 0)),
                new(Thigh, Hips, new(Sign * 0.11f, 0.98f, 0)),
                new(Shin, Thigh, new(Sign * 0.11f, 0.55f, 0)),
                new(Foot, Shin, new(Sign * 0.11f, 0.12f, 0)),
                new(Toe, Foot, new(Sign * 0.11f, 0.03f, 0.14f)),
            ];
    }
}
