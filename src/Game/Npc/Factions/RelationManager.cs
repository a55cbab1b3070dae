/*
 * Starts from two lists of defaults and works on its own lists, so play never alters the defaults.
 * Lookups scan from the front and the first match wins; a miss adds a record, so even a question
 * can lengthen a list. A load first goes back to the defaults and then lays the saved values over
 * them.
 */
namespace Game.Npc;

/// <summary>One game scene's working copy of the relation tables. What they lack is added as neutral when asked for.</summary>
public sealed class RelationManager
{
    private readonly PlayerRelationsList m_DefaultPlayerRaltions;
    private readonly NpcRelationsList m_DefaultNPCRelations;
    private readonly PlayerRelationsList m_PlayerRelationsListVariable = [];
    private readonly NpcRelationsList m_NPCRelationsListVariable = [];

    public RelationManager(PlayerRelationsList playerDefaults, NpcRelationsList npcDefaults)
    {
        (m_DefaultPlayerRaltions, m_DefaultNPCRelations) = (playerDefaults, npcDefaults);
        LoadDefaultPlayerRelationValues();
        LoadDefaultNPCRelationValues();
    }

    /// <summary>Leaving these out of the save is what keeps the wanted level from outlasting a game.</summary>
    public IReadOnlyList<Faction> IgnoredFactionToSave { get; init; } = [Faction.Police, Faction.Civilian];

    public int CountNPCRelations => m_NPCRelationsListVariable.Count;

    [Kept(Because.Offered)]
    public int CountPlayerRelations => m_PlayerRelationsListVariable.Count;

    public NpcRelations GetNPCRelation(int index) => m_NPCRelationsListVariable[index];

    /// <summary>
    /// Hands out the live record, so a change to it is a change to the table. Fetch it again after
    /// a reset or a load, which put new records in the list.
    /// </summary>
    public PlayerRelations GetPlayerRelations(Faction faction)
    {
        foreach (var record in m_PlayerRelationsListVariable)
            if (record.NpcFaction == faction)
                return record;
        m_PlayerRelationsListVariable.Add(new(faction));
        return m_PlayerRelationsListVariable[^1];
    }

    public Relations GetNpcRelations(Faction firstFac, Faction secondFac)
    {
        // PartnerOf makes the order of the pair irrelevant, and its null for a stranger equals no
        // faction.
        foreach (var record in m_NPCRelationsListVariable)
            if (record.PartnerOf(firstFac) == secondFac)
                return record.TheirRelations;
        m_NPCRelationsListVariable.Add(new(firstFac, secondFac));
        return Relations.Neutral;
    }

    public void SavePlayerRelations(List<int> factions, List<float> values)
    {
        // Appends to both lists in step, because loading pairs factions with values by position.
        foreach (var record in m_PlayerRelationsListVariable.Where(record => IsSaved(record.NpcFaction)))
        {
            factions.Add((int)record.NpcFaction);
            values.Add(record.RelationValue);
        }
    }

    public void LoadPlayerRalationVariables(int[]? factions, float[]? values)
    {
        // With nothing saved, the present standings stay as they are, without even a reset.
        if (factions is null or [])
            return;
        LoadDefaultPlayerRelationValues();
        // Zip stops at the shorter array, and factions left out of saves are skipped here too, so
        // they keep their defaults.
        foreach (var (faction, value) in factions.Zip(values ?? []))
            if (IsSaved((Faction)faction))
                GetPlayerRelations((Faction)faction).RelationValue = value;
    }

    public void LoadDefaultPlayerRelationValues()
    {
        m_PlayerRelationsListVariable.Clear();
        // The empty "with" clones each record, since RelationValue can be set and a shared record
        // would carry play into the defaults.
        foreach (var record in m_DefaultPlayerRaltions)
            m_PlayerRelationsListVariable.Add(record with { });
    }

    public void LoadDefaultNPCRelationValues()
    {
        m_NPCRelationsListVariable.Clear();
        // These records cannot change after construction, so sharing them with the defaults does
        // no harm.
        foreach (var record in m_DefaultNPCRelations)
            m_NPCRelationsListVariable.Add(record);
    }

    private bool IsSaved(Faction faction) => !IgnoredFactionToSave.Contains(faction);
}
