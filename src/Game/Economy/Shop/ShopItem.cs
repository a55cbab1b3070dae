namespace Game.Economy;

/// <summary>An entry in a category's list.</summary>
public sealed class ShopItem : ShopElement
{
    public required Label Title;
    public required Node SaleImage;
    public required Label SaleLabel;

    public override void OnClick() => ShopManager.Instance.SelectItem(this);

    public override void SetUP()
    {
        base.SetUP();
        Title.Text = GameItem.ShopVariables.Name;
    }

    public override void ShowChosen(bool isChosen, ShopIcons look)
    {
        Back.Color = isChosen ? look.ShopItemOn : look.ShopItemOff;
        Back.Node.LocalScale = isChosen ? look.ShopItemBackScaleOn : look.ShopItemBackScaleOff;
    }

    /// <summary>
    /// The badge stands only where the price it cuts can be paid now, and so stands beside it on the buy button: an item
    /// owned since the day's sales were drawn and not to be bought again, or one that a level or VIP rank still locks,
    /// loses it until it is offered.
    /// </summary>
    public void ShowSale()
    {
        SaleImage.Active =
            SalesManager.Instance.GetSale(GameItem.ID, out var text) > 0
            && ShopManager.Instance.ItemAvailableForBuy(GameItem);
        SaleLabel.Text = text;
    }

    // Each time the list is shown: a level gained in play since the last visit may have unlocked an item on sale.
    protected override void OnEnable() => ShowSale();
}
