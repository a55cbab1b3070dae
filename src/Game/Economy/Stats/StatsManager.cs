namespace Game.Economy;

/// <summary>The player's stats as upgrades and clothes have made them, and the stamina that goes with them.</summary>
public sealed class StatsManager
{
    private static readonly SceneLocal<StatsManager?> First = new();

    /// <summary>In seconds, from empty.</summary>
    public int TimeForFullStaminaRegeneration = 60;
    public CharacterStat stamina = new();
    public required UpgradeList upgradeValues;
    public int bonusHPPerLevel = 50;

    /// <summary>The level beyond which health stops growing.</summary>
    public int maxHPBonus = 15;

    /// <summary>The first to be initialised in the scene: the hero's own.</summary>
    public static StatsManager? Instance => First.Value;

    /// <summary>The stored upgrade level.</summary>
    public static int GetStat(StatsList stat) => BaseProfile.ResolveValue($"{stat}", 0);

    public static void SaveStat(StatsList stat, int level)
    {
        BaseProfile.StoreValue(level, $"{stat}");
        Instance?.Init();
    }

    public void Init()
    {
        First.Value ??= this;
        UpdateSpentPoints();
        UpdateStats(resetCurrent: true);
    }

    public void UpdateSpentPoints()
    {
        foreach (var entry in upgradeValues)
            entry.SpentPoints = GetStat(entry.stat);
    }

    public void UpdateStats(bool resetCurrent)
    {
        var max = GetPlayerStat(StatsList.Stamina);
        stamina.Setup(resetCurrent ? max : stamina.Current, max);
        stamina.RegenPerSecond = max / TimeForFullStaminaRegeneration;
    }

    public float GetPlayerStat(StatsList stat) => upgradeValues.GetStatMas(stat)?.ActualValue ?? 0;

    public float GetBonusHP() => bonusHPPerLevel * Math.Min(PlayerInfoManager.StoredLevel, maxHPBonus);
}
