namespace Game.Economy;

/// <summary>Leads the player to one item, for a quest that asks for a purchase.</summary>
public sealed class UIHighlightsManager : Component
{
    public List<Node> m_ShopButtons = [];
    public required Node m_ExitShopButton;
    public required Node m_BuyShopButton;

    /// <summary>The pointer that moves from the category to the entry.</summary>
    public required Node m_DinamicHighLights;

    private ShopCategory? m_TargetShopCategory;
    private ShopItem? m_TargetShopItem;

    [Kept(Because.Observed)]
    public static UIHighlightsManager Instance => Sole<UIHighlightsManager>.Require();

    [Kept(Because.Offered)]
    public static bool InstanceExist => Sole<UIHighlightsManager>.Find() is not null;

    /// <summary>Hides every category but the item's own and those that sell money; null shows them all again.</summary>
    public void SetTargetItem(GameItem? item)
    {
        (m_TargetShopCategory, m_TargetShopItem) = (null, null);
        if (Sole<ShopManager>.Find() is not { } shop)
            return;
        if (item is not null)
            shop.GetShopItem(item.ID, out m_TargetShopItem, out m_TargetShopCategory);
        foreach (var category in shop.GetShopCategores())
        {
            category.Node.Active =
                item is null
                || category == m_TargetShopCategory
                || category.GameItem.Type is ItemsTypes.Bonus or ItemsTypes.Money;
            if (item is not null)
                category.Container.Active = false;
        }
    }

    public void ActivateShopButtonsHighlights(bool value) =>
        m_ShopButtons.ForEach(highlight => highlight.Active = value);

    public void ActivateExitShopButtonsHighlights(bool value) => m_ExitShopButton.Active = value;

    public void ActivateBuyShopButtonsHighlights(bool value) => m_BuyShopButton.Active = value;

    public void ActivateDinamicHighLight(bool value) => m_DinamicHighLights.Active = value;

    /// <summary>An entry that the carousel has not brought in yet is pointed at from the edge of the screen.</summary>
    public void SetPositionDinamicHighLight(Vector3 position) =>
        m_DinamicHighLights.Position = position with { X = Math.Clamp(position.X, 0, Screen.Width * 0.95f) };

    protected override void OnCreate()
    {
        Sole<UIHighlightsManager>.Registered = this;
        ShopManager.Instance.ShopCloseningEvent.Add(() => ActivateExitShopButtonsHighlights(false));
    }

    protected override void OnFrame()
    {
        var selected =
            m_TargetShopItem is not null && ShopManager.IsOpen ? ShopManager.Instance.CurrentSelectedItem : null;
        var isOnTarget = selected is not null && selected == m_TargetShopItem;
        ActivateBuyShopButtonsHighlights(isOnTarget);
        ActivateDinamicHighLight(selected is not null && !isOnTarget);
        if (m_DinamicHighLights.Active)
        {
            ShopElement next =
                ShopManager.Instance.ActiveCategory == m_TargetShopCategory ? m_TargetShopItem! : m_TargetShopCategory!;
            SetPositionDinamicHighLight(next.Node.Position);
        }
    }
}
