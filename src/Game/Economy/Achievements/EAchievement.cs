namespace Game.Economy;

/// <summary>The names are part of the stored keys.</summary>
public enum EAchievement
{
    KillEnemy,
    KillBoss,
    UseArmor,
    UseFirstAidKit,
    UseRepairKit,
    UseEnergyDrink,
    GetLevel,
    Die,
    DestroyCar,
    StealCar,
    BuyCar,
    BuyAmmo,
    BuyItem,
}
