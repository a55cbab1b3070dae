namespace Game.Missions;

/// <summary>The window that offers a lost mission again.</summary>
public sealed class DefeatMissionView : MissionView;
