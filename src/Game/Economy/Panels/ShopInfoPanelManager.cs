/*
 * Keeps one description panel visible at a time, chosen by the item's type. SwitchTo hides the
 * previous panel, activates the new one and returns it, so ShowItemInfo fills a panel that is
 * already active.
 */
namespace Game.Economy;

/// <summary>Shows the information panel that suits the selected item's kind.</summary>
public sealed class ShopInfoPanelManager : Component
{
    public required ShopInfoPanel DefaultInfoPanelTemplate;
    public required ShopInfoPanel[] InfoPanelsTemplates;

    private ShopInfoPanel? currInfoPanel;

    public void Init() => SwitchTo(DefaultInfoPanelTemplate);

    public void ShowItemInfo(GameItem item) => SwitchTo(GetPanelByType(item.Type)).ShowInfo(item);

    /// <summary>
    /// The first panel registered for the type wins; a type without one gets the default panel.
    /// </summary>
    public ShopInfoPanel GetPanelByType(ItemsTypes type) =>
        Array.Find(InfoPanelsTemplates, panel => panel.Type == type) ?? DefaultInfoPanelTemplate;

    /// <summary>Stretches the current panel over its parent.</summary>
    [Kept(Because.Offered)]
    public void FixPanelRect()
    {
        currInfoPanel?.Node.LocalScale = Vector3.One;
        currInfoPanel?.Node.Widget.Place = new(Anchor.BottomLeft, Anchor.TopRight, Anchor.Center, default, default);
    }

    private ShopInfoPanel SwitchTo(ShopInfoPanel panel)
    {
        // Selecting another item of the same kind keeps the panel active, so it is not switched
        // off and on in between.
        if (currInfoPanel != panel)
            currInfoPanel?.Node.Active = false;
        panel.Node.Active = true;
        return currInfoPanel = panel;
    }
}
