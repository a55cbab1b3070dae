namespace Game.Npc;

/// <summary>How the waves come.</summary>
public enum SpawnType
{
    /// <summary>Numbered waves, each ended by its boss.</summary>
    Auto,

    /// <summary>As a challenge level asks.</summary>
    ExtraMission,

    /// <summary>Without end, and stronger as time goes by.</summary>
    Invasion,
}
