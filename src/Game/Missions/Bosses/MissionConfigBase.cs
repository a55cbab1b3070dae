namespace Game.Missions;

/// <summary>A boss mission: its texts, its places, its boss and its pay.</summary>
public abstract class MissionConfigBase
{
    /// <summary>Also the preference under which <see cref="CompleteCount"/> is stored.</summary>
    public required string missionId { get; init; }
    public required string title { get; init; }
    public required string definition { get; init; }
    public required string objective { get; init; }
    public required Sprite icon { get; init; }

    /// <summary>The area, which is loaded on top of the city.</summary>
    public required string sceneName { get; init; }

    /// <summary>Where in the city it is offered.</summary>
    public required MissionPoint startPosition { get; init; }

    /// <summary>Where the hero arrives in the area.</summary>
    public required MissionPoint teleportPosition { get; init; }

    /// <summary>Where the winner comes back, which has to be clear of the offer.</summary>
    public required MissionPoint exitPosition { get; init; }
    public required MissionPoint bossSpawnPosition { get; init; }

    /// <summary>Carries a <see cref="BossManager"/>.</summary>
    public required Template bossObject { get; init; }
    public required MarkMiniMapConfig m_MarkMapConfig { get; init; }
    public required IReadOnlyList<MissionReward> m_RewardList { get; init; }

    /// <summary>The boss's way points.</summary>
    public required IReadOnlyList<MissionPoint> m_LevelPoints { get; init; }

    public int CompleteCount => Preferences.GetInt(missionId);

    public void IncreaseComleteCount() => Preferences.SetInt(missionId, CompleteCount + 1);
}
