namespace Game.Economy;

/// <summary>The parts of the shop screen.</summary>
public sealed class ShopLinks
{
    /// <summary>The shop counts as open while this is on the screen.</summary>
    public required Node Categories;

    /// <summary>Holds each category's list of entries.</summary>
    public required Node Elements;
    public required ShopInfoPanelManager InfoPanelManager;
    public required ShopInfoRequirementPanel InfoRequirementPanel;
    public required Button EquipButton;
    public required Label EquipButtonLabel;
    public required BuyButtonView BuySelectedItemButton;
    public required BuyButtonView BuySelectedItemAmmoButton;
    public required Node DialogPanelPlaceholder;
    public required ShopDialogPanel[] DialogPanelTemplates;

    /// <summary>Covers the room while its camera moves.</summary>
    public required Image Background;
    public required Button ResetVehicleButton;
}
