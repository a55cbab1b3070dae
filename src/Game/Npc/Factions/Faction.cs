namespace Game.Npc;

/// <summary>The sides that everything alive belongs to. Stored by number.</summary>
public enum Faction
{
    NoneFaction,
    Player,
    Civilian,
    Gang,
    Police,
    Military,
    Rednecks,
    Mafia,
    Yakuza,
    Transformer,
    BossMafia,
    Toilet,
}
