/*
 * Gives the player money, highlights the way to one item in the shop, and moves the quest on when
 * BuyItemEvent reports that item's ID. Finished clears the highlights however the task ends.
 */
namespace Game.Missions;

/// <summary>Hands the player some money, and leads the way through the shop to one item.</summary>
[DataRecord(Qwest.Tag + nameof(BuyGameItemTask))]
public sealed class BuyGameItemTask : BaseTask
{
    public int ItemID;
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    private static UIHighlightsManager? Highlights => Sole<UIHighlightsManager>.Find();

    public override void TaskStart()
    {
        base.TaskStart();
        var targetItem = ItemsManager.Instance.GetItem(ItemID);
        if (targetItem is { ShopVariables.MaxAmount: 1 } && ShopManager.Instance.BoughtAlredy(targetItem))
        {
            // An item limited to one and already owned could not be bought again, so waiting for
            // its purchase would hold up the quest. Leaving here also means that no money is paid.
            MoveOn();
            return;
        }
        new UniversalReward { MoneyReward = AddMoneyBeforeStartTask, RewardInGems = InGems }.GiveReward();
        Highlight(targetItem);
    }

    public override void Finished()
    {
        Highlight(null);
        base.Finished();
    }

    public override void BuyItemEvent(GameItem item)
    {
        if (item.ID != ItemID)
            return;
        Highlights?.ActivateExitShopButtonsHighlights(true);
        MoveOn();
    }

    private static void Highlight(GameItem? item)
    {
        Highlights?.SetTargetItem(item);
        Highlights?.ActivateShopButtonsHighlights(item is not null);
    }
}
