namespace Game.Economy;

/// <summary>The table of stats, which the player and the upgrade screen share.</summary>
public sealed class UpgradeList : BaseListScriptable<StatsMas>
{
    public StatsMas? GetStatMas(StatsList stat)
    {
        foreach (var entry in this)
            if (entry.stat == stat)
                return entry;
        return null;
    }

    public void ResetBonusValues()
    {
        foreach (var entry in this)
            entry.bonusvalue = 0;
    }
}
