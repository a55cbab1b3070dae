/*
 * Moves weapons between the player's weapon controller and its slots, and tells the shop to
 * redraw. Loadout keys and slot numbers name the same places, and WeaponSlotFromKey turns the one
 * into the other.
 */
namespace Game.Economy;

public sealed partial class StuffManager
{
    private static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;

    [Kept(Because.Offered)]
    public static bool WeaponSlotIsEmpty(int slotIndex) => Weapons.WeaponSlotIsEmpty(slotIndex);

    /// <summary>Moves a weapon to a slot. Unless <paramref name="equipOnly"/>, choosing its own slot takes it out.</summary>
    public void EquipWeapon(GameItemWeapon? weapon, int slotIndex, bool equipOnly = false)
    {
        if (weapon is null)
            return;
        // A weapon in slot 2 that is sent to slot 2 only comes out. Sent to slot 3, it leaves slot
        // 2 and goes on to be equipped below, so it does not end up in both.
        if (!equipOnly && AlredyEquiped(weapon, out var key))
        {
            UnequipWeapon(key);
            if (Loadout.WeaponSlotFromKey(key) == slotIndex)
                return;
        }
        Weapons.EquipWeapon(weapon, slotIndex, false);
        if (!equipOnly)
            Shop.UpdateInfo();
    }

    public void UnequipWeapon(string slotKey)
    {
        Weapons.UnEquipWeapon(Loadout.WeaponSlotFromKey(slotKey));
        Shop.UpdateInfo();
    }

    private static int FreeSlotFor(GameItemWeapon item) =>
        Weapons.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(item.Model));

    private void ProceedWeapon(GameItemWeapon weapon, bool equipOnly)
    {
        // An equipped weapon toggles off, an open shop asks through its dialog, and otherwise the
        // first free slot of its kind is taken. A negative slot means none is free, and nothing
        // happens.
        if (AlredyEquiped(weapon, out var key))
        {
            if (!equipOnly)
                UnequipWeapon(key);
        }
        else if (ShopManager.IsOpen)
            Shop.OpenDialogPanel(weapon);
        else if (FreeSlotFor(weapon) is var slot and >= 0)
            Weapons.EquipWeapon(weapon, slot, false);
    }
}
