namespace Game.Missions;

/// <summary>A quest that lets the player try a car or a weapon, and ends in an offer to buy it cheaply.</summary>
[DataRecord(Tag + nameof(QuestForBuyItem))]
public sealed class QuestForBuyItem : Qwest
{
    public BuyItemReward? buyItemReward;

    public QuestForBuyItem() { }

    /// <summary>Takes over all of a plain quest but its name, its tasks and its place in the tree.</summary>
    public QuestForBuyItem(Qwest plain)
    {
        (QwestTitle, Rewards, ShowQwestCompletePanel) = (plain.QwestTitle, plain.Rewards, plain.ShowQwestCompletePanel);
        (TimerValue, RepeatableQuest) = (plain.TimerValue, plain.RepeatableQuest);
        (StartDialog, EndDialog, MMMarkId) = (plain.StartDialog, plain.EndDialog, plain.MMMarkId);
        (StartPosition, AdditionalStartPointRadius) = (plain.StartPosition, plain.AdditionalStartPointRadius);
    }

    /// <summary>For the tasks that make sense only on the way to an offer.</summary>
    public static QuestForBuyItem Of(Qwest quest) =>
        quest is QuestForBuyItem { buyItemReward: not null } selling
            ? selling
            : throw new InvalidOperationException($"The quest {quest.Name} has nothing to offer.");
}
