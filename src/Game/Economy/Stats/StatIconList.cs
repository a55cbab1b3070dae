namespace Game.Economy;

/// <summary>How a stat is shown. The range is that of the shop's bar for a bonus to it.</summary>
public readonly record struct StatIcon(
    StatsList StatType,
    Sprite? Icon,
    string ShowedName,
    string Description = "",
    float StatMinBonusValue = 0,
    float StatMaxBonusValue = 0
);

public sealed class StatIconList : BaseListScriptable<StatIcon>
{
    public StatIcon GetDefinition(StatsList stat) =>
        this.FirstOrDefault(entry => entry.StatType == stat, new StatIcon(stat, null, ""));
}
