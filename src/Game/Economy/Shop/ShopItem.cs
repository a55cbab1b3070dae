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

    protected override void OnCreate()
    {
        SaleImage.Active = SalesManager.Instance.GetSale(GameItem.ID, out var text) > 0;
        SaleLabel.Text = text;
    }
}
