namespace Game.Missions;

/// <summary>A change to the player's standing with one side.</summary>
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}
