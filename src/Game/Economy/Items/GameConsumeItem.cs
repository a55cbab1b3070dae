namespace Game.Economy;

/// <summary>Its count in the shop's store is the stock of a booster.</summary>
public sealed class GameConsumeItem : GameItem
{
    public EBooster eBooster;
}

public enum EBooster
{
    FirstAidKit,
    Armor,
    RepairKit,
    EnergyDrink,
}
