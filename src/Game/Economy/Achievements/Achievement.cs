namespace Game.Economy;

/// <summary>One tier of an achievement.</summary>
/// <param name="ID">Its index in its group.</param>
/// <param name="value">The amount of money or gems that it pays.</param>
public sealed record Achievement(
    int ID,
    EAchievement eAchievement,
    int Require,
    string Description,
    LevelManager.ERewardType rewardType,
    int value
)
{
    public int Progress() => AchievementManager.GetAchievementProgress(eAchievement);

    public bool IsComplete() => Progress() >= Require;

    public bool IsClaim() => AchievementManager.GetAchievementClaimState(eAchievement, ID);

    public bool IsClaimable() => IsComplete() && !IsClaim();

    public void Claim() => AchievementManager.SetAchievementClaimState(eAchievement, ID);
}
