namespace Game.Economy;

/// <summary>What a task of a checklist is drawn from.</summary>
/// <param name="name">The row's title.</param>
/// <param name="maxRequire">Never drawn itself, unless it equals the minimum.</param>
public sealed record MissionTemplate<TKind>(string name, TKind eMission, int minRequire, int maxRequire)
    where TKind : struct, Enum;
