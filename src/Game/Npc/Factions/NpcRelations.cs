namespace Game.Npc;

/// <summary>How two factions stand with each other, in either order.</summary>
public sealed record NpcRelations(
    Faction FirstFaction,
    Faction SecondFaction,
    Relations TheirRelations = Relations.Neutral
)
{
    /// <summary>The other of the pair, or null if the faction is not in it.</summary>
    public Faction? PartnerOf(Faction faction)
    {
        if (faction == FirstFaction)
            return SecondFaction;
        return faction == SecondFaction ? FirstFaction : null;
    }
}

public sealed class NpcRelationsList : BaseListScriptable<NpcRelations>;
