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
    /// The badge stands only where a price is still to pay: an item owned since the day's sales were drawn, and not
    /// to be bought again, loses it.
    /// </summary>
    public void ShowSale()
    {
        var shop = ShopManager.Instance;
        var isSold = !shop.BoughtAlredy(GameItem) || shop.ItemAvailableForBuy(GameItem);
        SaleImage.Active = SalesManager.Instance.GetSale(GameItem.ID, out var text) > 0 && isSold;
        SaleLabel.Text = text;
    }

    protected override void OnCreate() => ShowSale();
}
