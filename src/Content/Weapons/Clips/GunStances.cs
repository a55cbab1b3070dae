/*
 * Holds the table of poses from which gun clips and fore grips are derived, one stance per kind of
 * gun, looked up by Of. Wrists are measured in metres from the body, and left-hand offsets from
 * the right wrist.
 */
using static Game.Weapons.RangedWeaponType;

namespace Content.Weapons;

/// <summary>A stance for each <see cref="RangedWeaponType"/>.</summary>
public static class GunStances
{
    /// <summary>
    /// These two must stay above All: static fields initialise in the order written, and All would
    /// otherwise copy zero vectors.
    /// </summary>
    private static readonly Vector3 AtShoulder = new(0.23f, 1.39f, 0.25f);
    private static readonly Vector3 Handguard = new(-0.08f, 0.01f, 0.3f);

    public static readonly IReadOnlyList<GunStance> All =
    [
        new(Pistol, new(0.2f, 1.52f, 0.52f), new(-0.11f, -0.05f, 0), Twist: 14, Recoil: 0.07f, Climb: 16),
        new(Revolver, new(0.24f, 1.45f, 0.68f), Support: null, Twist: -28, Recoil: 0.12f, Climb: 42),
        new(Shotgun, AtShoulder, Handguard, Twist: 34, Recoil: 0.12f, Climb: 17) { Pump = 0.12f },
        new(SemiRiffle, AtShoulder, Handguard, Twist: 34, Recoil: 0.1f, Climb: 10),
        new(AssaultRifle, AtShoulder, Handguard, Twist: 34, Recoil: 0.045f, Climb: 3),
        new(Launcher, new(0.24f, 1.2f, 0.2f), new(-0.1f, 0, 0.33f), Twist: 38, Recoil: 0.1f, Climb: 16),
        new(Lasergun, AtShoulder, Handguard, Twist: 34, Recoil: 0.015f, Climb: 1),
        new(RocketLauncher, new(0.27f, 1.47f, 0.24f), new(-0.08f, -0.02f, 0.25f), Twist: 32, Recoil: 0.1f, Climb: 8),
        new(Minigun, new(0.3f, 1.08f, 0.08f), new(-0.12f, 0.27f, 0.27f), Twist: 38, Recoil: 0.025f, Climb: 1.5f),
        new(RangedWeaponType.FireEyes, new(0.25f, 1.66f, 0.1f), Support: null, Twist: 0, Recoil: 0.01f, Climb: 0),
        new(FireHand, new(0.24f, 1.45f, 0.68f), Support: null, Twist: -28, Recoil: 0.04f, Climb: 4),
    ];

    /// <summary>
    /// Throws for a kind without a stance, so add one here before giving a gun a new kind.
    /// </summary>
    public static GunStance Of(RangedWeaponType kind) => All.First(stance => stance.Kind == kind);
}
