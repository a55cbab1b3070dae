namespace Game.Npc;

/// <summary>How somebody meets a threat.</summary>
public enum ActionType
{
    Coward,

    /// <summary>Fights until badly hurt.</summary>
    Neutral,
    Agressive,
}
