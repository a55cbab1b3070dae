namespace Game.Economy;

/// <summary>The rewards of the login calendar, in the order of their days.</summary>
public sealed record DataDailyRewardSO(IReadOnlyList<RewardData> listRewardDaily)
{
    /// <summary>The same table, with each reward's place as its id.</summary>
    public DataDailyRewardSO AutoID() => new([.. listRewardDaily.Select((reward, day) => reward with { id = day })]);
}

/// <param name="value">An amount of gold, or a hero's id.</param>
/// <param name="id">The day, from 0.</param>
public sealed record RewardData(ETypeReward typeReward, float value, Sprite icon, int id = 0);

public enum ETypeReward
{
    Gold,
    Item,
    Transformer,
    Color,
}
