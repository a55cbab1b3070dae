/*
 * Puts the current weapon into a weapon slot and offers locked slots for gems. CheckAvailable
 * judges whether a slot suits the weapon and also sets BuyFirst, which GetImage reads to choose
 * between the lock and the weapon's picture. ProceedSlot equips and closes the dialog, while
 * BuySlot leads to the offer in BuyWeaponSlot, whose purchase refreshes the open dialog.
 */
namespace Game.Economy;

public sealed class WeaponDialogPanel : ShopDialogPanel
{
    /// <summary>Offers a locked weapon slot for gems.</summary>
    public static void BuyWeaponSlot(GameItem weaponSlot, Action? additionalAction = null)
    {
        var shop = ShopManager.Instance;
        var price = ShopManager.PriceOf(weaponSlot);
        UniversalYesNoPanel.Instance.DisplayOffer(
            "Buy slot?",
            $"Do you realy want to buy {weaponSlot.ShopVariables.Name} for {price} GEM? ({PlayerInfoManager.Gems}/{price}) ",
            Buy,
            revertButtonsColor: true,
            onNoAction: null,
            disableYesBitton: !shop.ItemAvailableForBuy(weaponSlot) || !shop.EnoughMoneyToBuyItem(weaponSlot),
            isMrecDisable: true
        );

        // The purchase comes first, so that the refreshed dialog and the caller's action see its
        // result.
        void Buy()
        {
            shop.Buy(weaponSlot);
            shop.UpdateDialogPanel();
            additionalAction?.Invoke();
        }
    }

    /// <summary>Said when a task's lent weapon holds the slots, which take no other weapon until the task ends.</summary>
    public const string SlotsHeld =
        "A task has lent you its weapon, and your slots stay as they are until it ends. Choose the slot again then.";

    public override void ProceedSlot(DialogSlotHelper slot)
    {
        if (slot is not DialogWeaponSlotHelper || currItem is not GameItemWeapon weapon)
            return;
        // Tested before equipping, so held slots stay untouched; the return skips Deinit and
        // leaves the dialog open for another choice.
        if (PlayerManager.Instance.DefaultWeaponController.WeaponSet.Locked)
        {
            GlobalManager.ShowNotication(SlotsHeld, GlobalManager.NoticeSeconds * 2);
            return;
        }
        StuffManager.Instance.EquipWeapon(weapon, slot.SlotIndex);
        Deinit();
    }

    public override void BuySlot(DialogSlotHelper slot)
    {
        if (slot is DialogWeaponSlotHelper { RelatedSlot.BuyToUnlock: { } key })
            BuyWeaponSlot(key);
    }

    protected override bool CheckAvailable(DialogSlotHelper slot, GameItem? item)
    {
        if (slot is not DialogWeaponSlotHelper { RelatedSlot: var related } || item is not GameItemWeapon weapon)
            return false;
        // Set before the type test, so a locked slot is marked even when the weapon does not fit
        // it.
        slot.BuyFirst = !related.Available;
        return related.WeaponSlotType == WeaponSlotTypes.Universal
            || related.WeaponSlotType == WeaponController.GetTargetSlot(weapon.Model);
    }

    protected override Sprite? GetImage(DialogSlotHelper slot) =>
        slot.BuyFirst
            ? ShopManager.Instance.ShopIcons.LockedSlotSprite
            : (slot as DialogWeaponSlotHelper)?.RelatedSlot.WeaponTemplate?.Read<Weapon>().image;
}
