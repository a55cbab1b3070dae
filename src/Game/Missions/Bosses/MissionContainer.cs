namespace Game.Missions;

/// <summary>A mission with what stands for it in the city.</summary>
public sealed record MissionContainer(
    MissionConfigBase mission,
    MarkForMiniMap markStartPoint,
    TriggerPoint startPointTrigger
);
