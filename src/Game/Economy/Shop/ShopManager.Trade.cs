namespace Game.Economy;

public sealed partial class ShopManager
{
    /// <summary>The price after today's sale: what is shown, tested and charged.</summary>
    public static int PriceOf(GameItem item)
    {
        var price = item.ShopVariables.price;
        return (int)(price + price * (SalesManager.GetSale(item.ID) / -100));
    }

    /// <summary>Checks the wallet and nothing else: whoever offers the item asks <see cref="ItemAvailableForBuy"/>.</summary>
    public void Buy(GameItem? item)
    {
        if (item is null)
        {
            Log.Error("ShopManager: Buy fail!");
            return;
        }
        Debug($"try buy item {item.Node.Name}");
        if (!EnoughMoneyToBuyItem(item))
        {
            if (!item.ShopVariables.gemPrice)
                ActivateMoneyPanel(true, item);
            return;
        }
        Charge(item);
        ReportPurchase(item);
        PurchaseSound?.Play();
        Give(item, onBuy: true);
        GameEventManager.Events?.BuyItemEvent(item);
    }

    /// <summary>Adds one stack, and equips it if it is of a kind that can be. A one-off is never given twice.</summary>
    public void Give(GameItem item, bool onBuy = false)
    {
        var terms = item.ShopVariables;
        if (terms.MaxAmount == 1 && BoughtAlredy(item))
            return;
        // The stack goes on top of the live reserve, which the store may not have caught up with.
        if (item is GameItemAmmo ammo)
            AmmoManager.Instance.GetContainer(ammo.AmmoType)?.SaveAmmo();
        Store(terms.gemPrice).Counts[item.ID] = GetBIValue(item) + terms.PerStackAmount;
        if (terms.InstantEquip || StuffManager.Instance.CanEquipInstantly(item, onBuy))
            Equip(item, equipOnly: true);
        item.OnBuy();
        SavePlayerInfo();
        UpdateInfo();
    }

    public void Equip(GameItem? item, bool equipOnly)
    {
        StuffManager.Instance.EquipItem(item ?? CurrentSelectedItem?.GameItem, equipOnly);
        UpdateInfo();
    }

    public bool EnoughMoneyToBuyItem(GameItem item) =>
        PlayerInfoManager.Instance.GetInfoValue(item.ShopVariables.Currency) >= PriceOf(item);

    public bool ItemAvailableForBuy(GameItem item)
    {
        var terms = item.ShopVariables;
        var isOffered = BoughtAlredy(item)
            ? terms.MaxAmount == 0 || GetBIValue(item) + terms.PerStackAmount < terms.MaxAmount
            : terms.playerLvl <= PlayerInfoManager.Level && terms.VipLvl <= PlayerInfoManager.VipLevel;
        return isOffered && item.CanBeBought;
    }

    public bool ItemAvailableForEquip(GameItem item) =>
        BoughtAlredy(item) && !item.ShopVariables.InstantEquip && item.CanBeEquiped;

    private static void ReportPurchase(GameItem item)
    {
        AchievementManager.Report(EAchievement.BuyItem);
        if (item is GameItemVehicle)
            AchievementManager.Report(EAchievement.BuyCar);
        if (item is not GameItemAmmo)
            return;
        AchievementManager.Report(EAchievement.BuyAmmo, item.ShopVariables.PerStackAmount);
        SubMissionsManager.Report(ESubMission.BuyAmmo, item.ShopVariables.PerStackAmount);
    }

    private static void Charge(GameItem item)
    {
        var price = PriceOf(item);
        PlayerInfoManager.Instance.ChangeInfoValue(item.ShopVariables.Currency, -price);
        if (!item.ShopVariables.gemPrice)
            PlayerInfoManager.Instance.AddSpendMoney(-price);
    }
}
