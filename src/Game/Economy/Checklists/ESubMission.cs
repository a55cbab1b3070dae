namespace Game.Economy;

/// <summary>The kinds of task on the checklist. The numbers are stored.</summary>
public enum ESubMission
{
    KillEnemies,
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
}
