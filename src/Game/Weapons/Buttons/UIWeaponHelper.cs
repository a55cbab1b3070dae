/*
 * Shows one weapon slot as a button and acts on a click. UpdateImage reads the slot's state afresh
 * from the player's weapon controller whenever the button is enabled, and is also handed to the
 * purchase dialog as its callback. A click either offers a locked slot for sale or selects the
 * slot, closes the panel and resumes the game.
 */
namespace Game.Weapons;

/// <summary>The button of one slot in the weapon panel.</summary>
public sealed class UIWeaponHelper : Component
{
    public int RelatedSlotIndex;
    public required Button Button;

    /// <summary>The button's frame.</summary>
    public required Image ButtonIcon;
    public required Image WeaponIcon;
    public required Sprite EmptySlotIcon;
    public required Sprite selectedIcon;
    public required Sprite unSelectedIcon;

    public WeaponSlot RelatedSlot => Controller.WeaponSet.Slots[RelatedSlotIndex];

    public bool SlotIsLocked => !RelatedSlot.Available;

    private static WeaponController Controller => PlayerManager.Instance.WeaponController;

    public void UpdateImage()
    {
        // The slot's template takes precedence, and the instance serves when there is no template.
        var weapon = RelatedSlot.WeaponTemplate?.Read<Weapon>() ?? RelatedSlot.WeaponInstance;
        // An empty slot that is unlocked cannot be clicked, but a locked one can, since the click
        // leads to its purchase.
        Button.Interactable = weapon is not null || SlotIsLocked;
        WeaponIcon.Sprite =
            weapon?.image ?? (SlotIsLocked ? ShopManager.Instance.ShopIcons.LockedSlotSprite : EmptySlotIcon);
        ButtonIcon.Sprite = Controller.GetCurrentSlotIndex() == RelatedSlotIndex ? selectedIcon : unSelectedIcon;
    }

    public void OnClick()
    {
        // With free weapons on, a locked slot skips the purchase and is chosen like an open one.
        if (SlotIsLocked && !ABTestConfigure.IsFreeWeapons)
        {
            WeaponDialogPanel.BuyWeaponSlot(RelatedSlot.BuyToUnlock!, UpdateImage);
            return;
        }
        Controller.ChooseSlot(RelatedSlotIndex);
        Controller.PlayLoadWeaponAnim();
        WeaponManager.Instance.CloseWeaponPanel();
        UIGame.Instance.Resume();
    }

    protected override void OnEnable() => UpdateImage();
}
