namespace Game.Missions;

/// <summary>A mission that asks for nothing but the boss's death.</summary>
public sealed class SimpleMission : MissionConfigBase;
