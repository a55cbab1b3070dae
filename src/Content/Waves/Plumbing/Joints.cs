using Content.Kit;

namespace Content.Waves;

/// <summary>
/// Where a fixture bends, in its model's space. All fixtures have the same bones and use those they need. Their limbs
/// are hoses that stretch from the body to a hand or a foot, so there are no knees or elbows to work out.
/// </summary>
/// <param name="Hips">What the body rocks about.</param>
/// <param name="Brow">The middle of the eyes.</param>
public sealed record Joints(Vector3 Hips, Vector3 Brow)
{
    public const string Base = "base";
    public const string Body = "body";
    public const string Eyes = "eyes";
    public const string Jaw = "jaw";
    public const string Rotor = "rotor";
    public const string RightHand = "hand.R";
    public const string LeftHand = "hand.L";
    public const string RightFoot = "foot.R";
    public const string LeftFoot = "foot.L";
    public const string RightHindFoot = "hind.R";
    public const string LeftHindFoot = "hind.L";

    /// <summary>Of whatever opens or lashes: a lid, a door, a handle.</summary>
    public Vector3 Hinge { get; init; }

    /// <summary>Of whatever spins.</summary>
    public Vector3 Hub { get; init; }

    /// <summary>The right one.</summary>
    public Vector3 Wrist { get; init; }

    /// <summary>Feet are only shifted, never turned, so their bones may all lie on the origin.</summary>
    public Armature ToArmature() =>
        new(
            new(Base, null, default),
            new(Body, Base, Hips),
            new(Eyes, Body, Brow),
            new(Jaw, Body, Hinge),
            new(Rotor, Body, Hub),
            new(RightHand, Body, Wrist),
            new(LeftHand, Body, Wrist with { X = -Wrist.X }),
            new(RightFoot, Base, default),
            new(LeftFoot, Base, default),
            new(RightHindFoot, Base, default),
            new(LeftHindFoot, Base, default)
        );
}
