namespace Game.Economy;

/// <summary>A tab of the shop.</summary>
public sealed class ShopCategory : ShopElement
{
    public const string EntriesPath = "Viewport/Content";

    /// <summary>The list of its entries.</summary>
    [SetInPlay]
    public Node Container = null!;
    public required Label tittleTxt;

    /// <summary>Selects the entry that its list has come to rest on, too.</summary>
    public override void OnClick()
    {
        ShopManager.Instance.ChangeCategory(this);
        Container.Get<ScrollSnapShopItems>()?.SelectCurrentPage();
    }

    public override void SetUP()
    {
        base.SetUP();
        tittleTxt.Text = GameItem.ShopVariables.Name;
        Container.Active = false;
    }

    public override void ShowChosen(bool isChosen, ShopIcons look)
    {
        Container.Active = isChosen;
        Back.Sprite = isChosen ? look.ShopCategoryOn : look.ShopCategoryOff;
        Icon.Color = tittleTxt.Color = isChosen ? look.IconCategoryOn : look.IconCategoryOff;
    }
}
