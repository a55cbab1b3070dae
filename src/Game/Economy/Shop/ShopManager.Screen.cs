/*
 * Runs the open shop: its active tab, selected entry, buttons, slot dialog and purchase panels. A
 * click on an entry reaches SelectItem, which marks it, updates the preview and ends in
 * UpdateInfo, or in Give for a free item. UpdateInfo redraws the buttons and texts from the
 * selected entry and its ammunition, so it has to run after a change of money, ownership or
 * equipment. Enable and Disable raise the events that show and hide the preview room.
 */
namespace Game.Economy;

public sealed partial class ShopManager
{
    public ShopLinks Links = null!;
    public ShopIcons ShopIcons = null!;
    public Node BuyGemsPanel = null!;
    public ExtendedExchangeController BuyMoneyPanel = null!;
    public Node BuyVipPanel = null!;
    public Node BuyLevelPanel = null!;

    /// <summary>The entry that is selected whenever the shop opens.</summary>
    public ShopItem shopItems = null!;

    /// <summary>The frame that moves to the selected entry.</summary>
    public Node glowSelect = null!;

    private ShopDialogPanel? currDialogPanel;
    private bool isTryingOn;

    /// <summary>
    /// The pattern fails on null, so a scene without a shop counts as closed.
    /// </summary>
    public static bool IsOpen => Sole<ShopManager>.Find() is { Links.Categories.IsLive: true };

    public ShopCategory? ActiveCategory { get; private set; }

    public ShopItem? CurrentSelectedItem { get; private set; }

    /// <summary>The entry of the ammunition that the selected weapon fires.</summary>
    public ShopItem? CurrentSelectedAmmoItem { get; private set; }

    public void Enable()
    {
        // Switched on before the event, so that its listeners find the tabs already active.
        Links.Categories.Active = true;
        ShopOpeningEvent.Raise();
        // Unlike a tab's OnClick, this selects no entry; the selection comes from shopItems on the
        // next line.
        ChangeCategory(GetFirstCategory());
        shopItems.OnClick();
    }

    public void Disable()
    {
        CloseDialogPanel();
        Links.Categories.Active = false;
        // Raised last, when the dialog and the tabs are already off.
        ShopCloseningEvent.Raise();
    }

    public void ChangeCategory(ShopCategory category)
    {
        // Even the active one is shown again, since a purchase task hides every list.
        if (ActiveCategory != category)
            ActiveCategory?.ShowChosen(false, ShopIcons);
        ActiveCategory = category;
        category.ShowChosen(true, ShopIcons);
    }

    public void SelectItem(ShopItem entry)
    {
        var item = entry.GameItem;
        // A second click on something to wear shows the hero as he is, for comparison.
        var showsOrigin = isTryingOn && entry == CurrentSelectedItem && item is GameItemSkin;
        // Repeated clicks on the same clothes give on, off, on: the third finds isTryingOn false
        // and tries them on again.
        isTryingOn = !showsOrigin;
        MarkSelected(entry);
        item.UpdateItem();
        // Without a registered preview the selection goes on, only with nothing shown in the room.
        Sole<PreviewManager>.Registered?.ShowItem(entry, showsOrigin);
        // Set before UpdateInfo, which draws the ammunition button from it.
        CurrentSelectedAmmoItem = AmmoEntryFor(item);
        Debug($"item selected {entry.Node.Name}");
        // A free item is given on selection, without the buy button. The second test leaves out
        // one that is locked, or owned and not to be bought again.
        if (item.ShopVariables.price == 0 && ItemAvailableForBuy(item))
            Give(item);
        else
            UpdateInfo();
    }

    public void BuySelectedItem() => Buy(CurrentSelectedItem?.GameItem);

    public void BuyWeaponAmmoItem() => Buy(CurrentSelectedAmmoItem?.GameItem);

    /// <summary>The equip button: puts the selected item on, or takes it off.</summary>
    public void Equip() => Equip(CurrentSelectedItem?.GameItem, equipOnly: false);

    public void UpdateInfo()
    {
        // Lets the panels and dialogs ask for a redraw before anything is selected.
        if (CurrentSelectedItem?.GameItem is not { } item)
            return;
        var isOwned = BoughtAlredy(item);
        // A purchase may just have ended the item's offer, so its badge is judged again here.
        CurrentSelectedItem.ShowSale();
        var needsNoAmmo = item is GameItemWeapon { Model: RangedWeapon { IsFiniteAmmo: false } };
        ManageBuyButton(Links.BuySelectedItemButton, CurrentSelectedItem);
        // Passing null hides the button: for a weapon not yet owned, for a ranged one with endless
        // ammunition, and where no ammunition entry was found.
        ManageBuyButton(Links.BuySelectedItemAmmoButton, isOwned && !needsNoAmmo ? CurrentSelectedAmmoItem : null);
        ManageEquipButtons(item);
        Links.InfoPanelManager.ShowItemInfo(item);
        Links.InfoRequirementPanel.ShowItemRequirement(item, isOwned);
    }

    public void OpenDialogPanel(GameItem item)
    {
        // A type without a dialog returns before the close below, so a dialog that is already open
        // stays.
        if (
            Array.Find(Links.DialogPanelTemplates, panel => panel.DialogPanelTypes.Contains(item.Type))
            is not { } dialog
        )
            return;
        // Has to come before the activation, since closing also switches the shared placeholder
        // off.
        CloseDialogPanel();
        currDialogPanel = dialog;
        Links.DialogPanelPlaceholder.Active = dialog.Node.Active = true;
        UpdateDialogPanel(item);
    }

    /// <summary>
    /// Does nothing while no dialog is open, so BuyWeaponSlot can call it after any purchase.
    /// </summary>
    public void UpdateDialogPanel(GameItem? item = null) => currDialogPanel?.UpdatePanel(item);

    public void CloseDialogPanel()
    {
        currDialogPanel?.Node.Active = false;
        currDialogPanel = null;
        Links.DialogPanelPlaceholder.Active = false;
    }

    /// <param name="itemToBuy">Presets the exchange to the money that is missing for it, and is bought afterwards.</param>
    public void ActivateMoneyPanel(bool value, GameItem? itemToBuy = null)
    {
        if (itemToBuy is not null)
        {
            // With a price of 500 and 320 in hand, the exchange is preset to 180.
            BuyMoneyPanel.SetTargetCost(PriceOf(itemToBuy) - PlayerInfoManager.Money);
            BuyMoneyPanel.SetOnExchangeEvent(() => Buy(itemToBuy));
        }
        ShowPanel(BuyMoneyPanel.Node, value);
    }

    public void ActivateGemsPanel(bool value) => ShowPanel(BuyGemsPanel, value);

    public void ActivateVipPanel(bool value) => ShowPanel(BuyVipPanel, value);

    public void ActivateLevelPanel(bool value) => ShowPanel(BuyLevelPanel, value);

    /// <summary>
    /// Redraws on closing as well as on opening, since what was bought in the panel can change
    /// which buttons apply.
    /// </summary>
    private void ShowPanel(Node panel, bool isShown)
    {
        panel.Active = isShown;
        UpdateInfo();
    }

    private void MarkSelected(ShopItem entry)
    {
        glowSelect.Active = true;
        // Dropping the world pose and zeroing the anchored position makes the frame line up with
        // its new entry, and index 0 puts it before the entry's other children.
        glowSelect.SetParent(entry.Node, keepWorldPose: false);
        glowSelect.Widget.AnchoredPosition = Vector2.Zero;
        glowSelect.SiblingIndex = 0;
        // The old entry is unmarked before the new one is marked, so selecting the same entry
        // twice leaves it marked.
        CurrentSelectedItem?.ShowChosen(false, ShopIcons);
        CurrentSelectedItem = entry;
        entry.ShowChosen(true, ShopIcons);
    }

    /// <summary>
    /// Gives null for anything but a weapon, and for a weapon whose ammunition is not listed.
    /// </summary>
    private ShopItem? AmmoEntryFor(GameItem item)
    {
        if (item is not GameItemWeapon weapon)
            return null;
        GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, [weapon.Model.AmmoType], out _, out var entry);
        return entry;
    }

    private void ManageBuyButton(BuyButtonView button, ShopItem? entry)
    {
        // A null entry stops after this line, while one that cannot be bought now is hidden but
        // still gets its texts.
        button.Node.Active = entry is not null && ItemAvailableForBuy(entry.GameItem);
        if (entry?.GameItem is not { ShopVariables: var terms } item)
            return;
        var (currency, tint) = ShopIcons.CurrencyOf(item);
        button.SetActiveStack(terms.PerStackAmount > 1);
        button.SetStack("+" + StringsUtility.FormatNumber(terms.PerStackAmount));
        button.SetIcon(terms.ItemIcon);
        button.SetPrice(StringsUtility.FormatNumber(PriceOf(item)));
        // If PriceOf gives 800 for a listed price of 1000, 1000 is passed as the old price; with
        // no cut it is null.
        button.SetOldPrice(PriceOf(item) < terms.price ? StringsUtility.FormatNumber(terms.price) : null);
        button.SetPriceColor(
            EnoughMoneyToBuyItem(item) ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor
        );
        button.SetCurrencyIcon(currency);
        button.SetCurrencyColor(tint);
    }

    /// <summary>A vehicle is never taken off: the garage only ever gets another.</summary>
    private void ManageEquipButtons(GameItem item)
    {
        var isEquipped = StuffManager.AlredyEquiped(item);
        var isMainVehicle = isEquipped && item.Type == ItemsTypes.Vehicle;
        Links.EquipButtonLabel.Text = isEquipped ? ShopIcons.Unequip : ShopIcons.Equip;
        // Requires that the item is no longer for sale, so its buy and equip buttons do not show
        // together.
        Links.EquipButton.Node.Active = ItemAvailableForEquip(item) && !ItemAvailableForBuy(item) && !isMainVehicle;
        // Offered for the equipped vehicle, and only while the garage has no live one.
        Links.ResetVehicleButton.Node.Active = isMainVehicle && !GarageManager.Instance.HasLiveVehicle;
    }
}
