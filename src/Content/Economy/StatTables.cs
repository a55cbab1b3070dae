/*
 * Holds the fixed data behind stat upgrades in three parallel tables that are matched by stat: the
 * look of each one, its group, and its values by level. The looks and groups are plain static
 * lists, built once, while the values sit behind a SceneLocal and are read through Upgrades. Each
 * of the sixteen stats stands once in each table. A stat added to or taken out of one table
 * therefore has to be added to or taken out of the other two.
 */
using Content.Screens;
using static Game.Economy.StatsList;

namespace Content.Economy;

/// <summary>What each stat is worth at each upgrade level, and how it is shown.</summary>
public static class StatTables
{
    /// <summary>
    /// Icon, title and description come first, then two numbers on the scale of that stat's values
    /// in Table: 100 for Health, which runs to 600, but 0.2 for a defence that ends at 0.3.
    /// Rescaling a row in Table calls for a look at its pair here.
    /// </summary>
    public static readonly StatIconList Looks =
    [
        new(Health, Icons.Heart, "Health", "More health, and a full refill.", 0, 100),
        new(HealthRegeneration, Icons.FirstAid, "Recovery", "Wounds close faster by themselves.", 0, 2),
        new(Stamina, Icons.Bolt, "Stamina", "Run, fly and swim for longer.", 0, 60),
        new(Armor, Icons.Shield, "Armor", "Each vest takes more damage.", 0, 100),
        new(BulletsDefence, Icons.Ammo, "Bullet defence", "Bullets do less harm.", 0, 0.2f),
        new(EnergyDefence, Icons.Glint, "Energy defence", "Beams and bolts do less harm.", 0, 0.2f),
        new(ExplosionsDefence, Icons.Flame, "Blast defence", "Explosions do less harm.", 0, 0.2f),
        new(MeleeWeaponDamage, Icons.Fist, "Melee damage", "Fists and blades hit harder.", 0, 0.5f),
        new(MeleeWeaponAttackSpeed, Icons.Blade, "Melee speed", "Blows follow each other faster.", 0, 0.3f),
        new(ScatterBullets, Icons.Aim, "Accuracy", "Shots scatter less.", 0, 0.3f),
        new(ExplosionDamageMult, Icons.Rocket, "Blast damage", "Your rockets and grenades hurt more.", 0, 0.4f),
        new(ExplosionForceMult, Icons.Kick, "Blast force", "Your explosions throw things farther.", 0, 0.4f),
        new(DrivingMaxSpeed, Icons.Car, "Top speed", "Every vehicle goes faster.", 0, 0.2f),
        new(CarAcceleration, Icons.Steering, "Acceleration", "Cars and bikes pull away harder.", 0, 0.3f),
        new(SuperFlySpeedMult, Icons.Fly, "Flight speed", "Cross the city sooner.", 0, 0.4f),
        new(
            SuperFlySprintStaminaCost,
            Icons.Sprint,
            "Flight endurance",
            "A sprint in the air costs less stamina.",
            0,
            2
        ),
    ];

    /// <summary>
    /// Four groups of four take in the sixteen stats, with none repeated. The icon after each title
    /// is the group's own, and may also be that of a stat within it, as Icons.Heart is for BODY and
    /// Health.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeGroup> Groups =
    [
        new("BODY", Icons.Heart, Health, HealthRegeneration, Stamina, Armor),
        new("DEFENCE", Icons.Shield, BulletsDefence, EnergyDefence, ExplosionsDefence, ExplosionForceMult),
        new("ATTACK", Icons.Fist, MeleeWeaponDamage, MeleeWeaponAttackSpeed, ScatterBullets, ExplosionDamageMult),
        new("TRAVEL", Icons.Car, DrivingMaxSpeed, CarAcceleration, SuperFlySpeedMult, SuperFlySprintStaminaCost),
    ];

    /// <summary>
    /// Each row is a stat and six values, the first for a player without upgrades. Most rows rise,
    /// but ScatterBullets and SuperFlySprintStaminaCost fall, because less is better there: scatter
    /// goes from 1 to 0.4. Code that compares levels can't take a larger number for a better one.
    /// Flight speed starts at 1.2, not at 1 like the other multipliers.
    /// </summary>
    private static readonly SceneLocal<UpgradeList> Table = new(() =>
        [
            new(Health, 200, 260, 330, 410, 500, 600),
            // Points a second.
            new(HealthRegeneration, 1, 1.6f, 2.3f, 3.1f, 4, 5),
            new(Stamina, 150, 180, 215, 255, 300, 350),
            new(Armor, 100, 130, 165, 205, 250, 300),
            // The share of the damage that is turned aside.
            new(BulletsDefence, 0, 0.06f, 0.12f, 0.18f, 0.24f, 0.3f),
            new(EnergyDefence, 0, 0.06f, 0.12f, 0.18f, 0.24f, 0.3f),
            new(ExplosionsDefence, 0, 0.08f, 0.16f, 0.24f, 0.32f, 0.4f),
            // Multipliers.
            new(MeleeWeaponDamage, 1, 1.2f, 1.4f, 1.6f, 1.8f, 2),
            new(MeleeWeaponAttackSpeed, 1, 1.08f, 1.16f, 1.24f, 1.32f, 1.4f),
            new(ScatterBullets, 1, 0.88f, 0.76f, 0.64f, 0.52f, 0.4f),
            new(ExplosionDamageMult, 1, 1.15f, 1.3f, 1.45f, 1.6f, 1.75f),
            new(ExplosionForceMult, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f),
            new(DrivingMaxSpeed, 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f),
            new(CarAcceleration, 1, 1.08f, 1.16f, 1.24f, 1.32f, 1.4f),
            new(SuperFlySpeedMult, 1.2f, 1.35f, 1.5f, 1.65f, 1.8f, 2),
            // Stamina a second.
            new(SuperFlySprintStaminaCost, 5, 4.3f, 3.6f, 2.9f, 2.2f, 1.5f),
        ]
    );

    /// <summary>The scene's one table, which every player model and the upgrade screen share.</summary>
    public static UpgradeList Upgrades => Table.Value;
}
