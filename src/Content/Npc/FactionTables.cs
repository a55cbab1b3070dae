using static Game.Npc.Faction;
using static Game.Npc.Relations;

namespace Content.Npc;

/// <summary>Who likes whom when a game begins. Whatever is not listed is neutral.</summary>
public static class FactionTables
{
    public static readonly GameEvent RelationChanged = new();

    /// <summary>These attack the hero on sight.</summary>
    private static readonly PlayerRelationsList WithTheHero =
    [
        new(Gang) { CurrentRelations = Hostile },
        new(BossMafia) { CurrentRelations = Hostile },
        new(Faction.Transformer) { CurrentRelations = Hostile },
        new(Toilet) { CurrentRelations = Hostile },
    ];

    /// <summary>Being listed as a friend of the police is what makes an attack on somebody a crime.</summary>
    private static readonly NpcRelationsList AmongThemselves =
    [
        new(Police, Police, Friendly),
        new(Police, Civilian, Friendly),
        new(Police, Military, Friendly),
        new(Military, Civilian, Friendly),
        new(Police, Gang, Hostile),
        new(Military, Gang, Hostile),
        new(Gang, BossMafia, Friendly),
    ];

    public static RelationManager Fresh() => new(WithTheHero, AmongThemselves);
}
