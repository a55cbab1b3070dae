namespace Game.Economy;

/// <summary>Turns experience into levels, each of which brings an upgrade point, full health and a reward.</summary>
[RunOrder(-690)]
public sealed class LevelManager : Component
{
    private const float LevelUpDelaySeconds = 1;

    public int expForFirstLevel = 1000;
    public float percentOfExpForNextLevel = 0.1f;
    public int fixedGoldPerLevel;
    public int scaleGoldPerLevel;
    public int fixedGemPerLevel;
    public int scaleGemPerLevel;
    public IReadOnlyList<LevelRewardInfo> infos = [];
    public LevelUpPanel levelUpPanel = null!;
    public OnLevelUpEffectEnabler? onLevelUpEffectEnabler;

    private int pendingLevelUps;
    private bool disable;

    public enum ERewardType
    {
        Item,
        Money,
        Gem,
    }

    public static LevelManager Instance => Sole<LevelManager>.Require();

    /// <summary>The experience that it takes to leave the present level.</summary>
    public int ExpForNextLevel { get; private set; }

    /// <summary>Raised when the level-up's popup closes, or at once if there is none.</summary>
    public Signal OnLevelUpAction { get; } = new();

    public static int GetPlayerLevel() => PlayerInfoManager.StoredLevel;

    /// <param name="useVIPMultiplier">Makes no difference: experience never gets the VIP bonus.</param>
    public void AddExperience(int exp, bool useVIPMultiplier = false)
    {
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Experience, exp);
        var (levelUps, remainder) = Math.DivRem(PlayerInfoManager.Experience, ExpForNextLevel);
        if (levelUps == 0)
            return;
        // The threshold rises only with the delayed level-up, so one large gain is measured against the same one.
        PlayerInfoManager.Experience = remainder;
        pendingLevelUps += levelUps;
        for (var i = 0; i < levelUps; i++)
            CallAfter(LevelUpDelaySeconds, RunPendingLevelUp);
    }

    /// <summary>Money, gems, and then any items.</summary>
    public List<RewardInfo> GetRewards(int level)
    {
        var extras = infos.FirstOrDefault(info => info.id == level)?.rewards ?? [];
        return
        [
            Total(ERewardType.Money, fixedGoldPerLevel + scaleGoldPerLevel * level),
            Total(ERewardType.Gem, fixedGemPerLevel + scaleGemPerLevel * level),
            .. extras.Where(extra => extra.Type == ERewardType.Item),
        ];

        RewardInfo Total(ERewardType type, int amount) =>
            new(type, amount + extras.Where(extra => extra.Type == type).Sum(extra => extra.Value));
    }

    public int CalculateExpForLvl(int lvl, int exp)
    {
        for (var i = 0; i < lvl; i++)
            exp = (int)(percentOfExpForNextLevel * exp + exp);
        return exp;
    }

    /// <summary>Makes level-ups silent for the rest of the scene.</summary>
    public void Disable() => disable = true;

    public void ForceLevelUp()
    {
        GrantLevel();
        PlayerManager.Instance.Player.RestoreHP();
        ExpForNextLevel = CalculateExpForLvl(PlayerInfoManager.Level, expForFirstLevel);
        if (disable)
            OnLevelUpAction.Raise();
        else
            Celebrate(PlayerInfoManager.Level);
    }

    protected override void OnCreate()
    {
        Sole<LevelManager>.Registered = this;
        ExpForNextLevel = CalculateExpForLvl(GetPlayerLevel(), expForFirstLevel);
        if (onLevelUpEffectEnabler is not null)
            OnLevelUpAction.Add(onLevelUpEffectEnabler.Activate);
        Application.Quitting.Add(GrantPendingLevels);
    }

    /// <summary>
    /// The level tier counts the level the hero stands at, which a new hero reaches without a level-up and a silent or
    /// pending level-up reaches without telling the tracker.
    /// </summary>
    protected override void OnStart()
    {
        if (
            Sole<AchievementManager>.Registered is { } tracker
            && AchievementManager.GetAchievementProgress(EAchievement.GetLevel) < GetPlayerLevel()
        )
            tracker.AddAchievementProgress(EAchievement.GetLevel, GetPlayerLevel(), isAddValue: false);
    }

    protected override void OnDestroy()
    {
        Application.Quitting.Remove(GrantPendingLevels);
        GrantPendingLevels();
    }

    private static void GrantLevel()
    {
        PlayerInfoManager.UpgradePoints++;
        PlayerInfoManager.Level++;
    }

    private void Celebrate(int level)
    {
        levelUpPanel.SetupData(level, GetRewards(level));
        levelUpPanel.SetOnClosePanelCallback(OnLevelUpAction.Raise);
        levelUpPanel.OpenPanel();
        AchievementManager.Instance.AddAchievementProgress(EAchievement.GetLevel, level, isAddValue: false);
    }

    private void RunPendingLevelUp()
    {
        pendingLevelUps--;
        ForceLevelUp();
    }

    /// <summary>Their experience has been taken already, so they must not be lost with the scene.</summary>
    private void GrantPendingLevels()
    {
        for (; pendingLevelUps > 0; pendingLevelUps--)
            GrantLevel();
    }

    /// <param name="Value">The amount of money or gems.</param>
    public sealed record RewardInfo(ERewardType Type, int Value = 0, GameItem? Item = null);

    /// <param name="id">The level that brings these rewards on top of the usual ones.</param>
    public sealed record LevelRewardInfo(int id, IReadOnlyList<RewardInfo> rewards);
}
