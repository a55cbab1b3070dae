namespace Game.Economy;

/// <summary>The tiers of one kind of achievement.</summary>
/// <param name="description">"{0}" stands for a tier's required count.</param>
/// <param name="tiers">In order of rising requirement.</param>
public sealed class AchievementDataGroup(
    EAchievement kind,
    string description,
    params (int Require, LevelManager.ERewardType RewardType, int Value)[] tiers
)
{
    public EAchievement eAchievement => kind;

    public IReadOnlyList<Achievement> achievements { get; } =
    [
        .. tiers.Select(
            (tier, index) =>
                new Achievement(
                    index,
                    kind,
                    tier.Require,
                    string.Format(description, tier.Require),
                    tier.RewardType,
                    tier.Value
                )
        ),
    ];

    /// <summary>Tracked, but never listed or announced.</summary>
    public bool notShow { get; init; }

    /// <summary>The picture on its row.</summary>
    public Sprite? Emblem { get; init; }

    /// <summary>The index of the highest complete tier, or -1.</summary>
    public int HighestComplete => achievements.Count(tier => tier.IsComplete()) - 1;
}
