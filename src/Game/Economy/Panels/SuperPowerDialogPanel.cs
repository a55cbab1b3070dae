/*
 * Equips the current ability into a slot only if slot and ability agree on being active or not,
 * and takes a slot's picture from the ability already in it.
 */
namespace Game.Economy;

public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper slot)
    {
        if (currItem is not GameItemAbility ability || !CheckAvailable(slot, ability))
            return;
        StuffManager.Instance.EquipAbility(ability, slot.SlotIndex);
        ShopManager.Instance.UpdateInfo();
        Deinit();
    }

    protected override bool CheckAvailable(DialogSlotHelper slot, GameItem? item) =>
        slot is DialogSuperpowerSlotHelper button
        && item is GameItemAbility ability
        && button.Active == ability.IsActive;

    /// <summary>
    /// The button's Active picks the set and SlotIndex the place in it; an empty place gives null.
    /// </summary>
    protected override Sprite? GetImage(DialogSlotHelper slot) =>
        slot is DialogSuperpowerSlotHelper button
            ? PlayerAbilityManager.Slots(button.Active)[slot.SlotIndex]?.ShopVariables.ItemIcon
            : null;
}
