/*
 * Tells tasks apart: each template carries one kind, a draw gives no two rows the same, and
 * progress goes to the row that matches.
 */
namespace Game.Economy;

/// <summary>The kinds of task of the <see cref="MissionsManager"/>.</summary>
public enum EMission
{
    KillEnemies,
    KillEnemiesWithMeleeWeapon,
    KillEnemiesWithPistol,
    KillEnemiesWithShotgun,
    KillEnemiesWithRife,
    KillEnemiesWithHeavyGun,
    KillBosses,
    StealCar,
    Die,
    BuyAmmo,
    UseFirstAidKits,
    UseArmors,
    UseEnergyDrinks,
    UseMuturalSupport,
    UseMiniGun,
    UseRocketLauncher,
    CallTanks,
    CallHelicopters,
    KillEnemiesWithSMG,
}
