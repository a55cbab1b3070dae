namespace Game.Economy;

/// <summary>A business on the map that pays its owner, in the currency it was bought with.</summary>
public sealed class GameItemProperty : GameItem
{
    /// <summary>The time between payments, as "d.hh:mm:ss".</summary>
    public required string Period;
    public int Income;
}
