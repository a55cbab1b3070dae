/*
 * Lists the small tasks as templates, each with a text, the kind of deed and a pair of numbers for
 * the amount. It is plain data, built once and read by others.
 */
using static Game.Economy.ESubMission;

namespace Content.Tables;

/// <summary>What the checklist draws from. It needs a template for every kind, to restore any stored task.</summary>
public static class SubMissionData
{
    /// <summary>
    /// Each kind has one row only. The second number is never below the first, and they are equal
    /// for Die, CallTanks and CallHelicopters, where both are 1.
    /// </summary>
    public static readonly IReadOnlyList<MissionTemplate<ESubMission>> Templates =
    [
        new("Defeat enemies", KillEnemies, 10, 21),
        new("Kills with a pistol", KillEnemiesWithPistol, 5, 13),
        new("Kills with a shotgun", KillEnemiesWithShotgun, 4, 10),
        new("Kills with a rifle", KillEnemiesWithRife, 5, 13),
        new("Kills with a heavy gun", KillEnemiesWithHeavyGun, 4, 9),
        new("Defeat bosses", KillBosses, 1, 3),
        new("Steal vehicles", StealCar, 2, 6),
        new("Bite the dust", Die, 1, 1),
        new("Buy rounds of ammo", BuyAmmo, 100, 301),
        new("Use first-aid kits", UseFirstAidKits, 1, 4),
        new("Put on armor", UseArmors, 1, 4),
        new("Use energy drinks", UseEnergyDrinks, 1, 4),
        new("Call an ally", UseMuturalSupport, 1, 3),
        new("Borrow the minigun", UseMiniGun, 1, 3),
        new("Borrow the launcher", UseRocketLauncher, 1, 3),
        new("Call a tank", CallTanks, 1, 1),
        new("Call a helicopter", CallHelicopters, 1, 1),
    ];
}
