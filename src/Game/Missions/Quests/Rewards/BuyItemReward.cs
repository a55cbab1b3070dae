namespace Game.Missions;

/// <summary>The offer at the end of a <see cref="QuestForBuyItem"/>.</summary>
public sealed class BuyItemReward
{
    public bool isBuyRewardActive;
    public bool rewardIsACarNotAWeapon;

    /// <summary>In money. The completion panel works it out when it makes the offer.</summary>
    public int price;

    public GameItem? Item => StartSpontaiousQuest.Instance.ItemFor(this);

    public int takeRewardId() => Item?.ID ?? 0;

    public bool IsHaveBuyReward() => ItemsManager.Instance.GetItem(takeRewardId()) is not null;

    public void BuyItem()
    {
        if (Item is not { } item || PlayerInfoManager.Money < price)
            return;
        PlayerInfoManager.Money -= price;
        GameEventManager.Instance.Event.GetShopEvent();
        GameEventManager.Instance.Event.BuyItemEvent(item);
        ShopManager.Instance.Give(item, onBuy: true);
    }
}
