namespace Game.Economy;

/// <summary>Something to wear.</summary>
public abstract class GameItemSkin : GameItem
{
    /// <summary>It is drawn in the first of them.</summary>
    public required SkinSlot[] OccupiedSlots;

    /// <summary>Abilities that leave their slots when it is taken off.</summary>
    public GameItemAbility[] RelatedAbilitys = [];
    public StatAttribute[] StatAttributes = [];

    public SkinSlot MainSlot => OccupiedSlots[0];
}
