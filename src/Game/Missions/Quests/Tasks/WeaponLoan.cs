namespace Game.Missions;

/// <summary>A weapon that a task has locked into the hero's hand, and what is needed to put things back.</summary>
internal sealed record WeaponLoan(int Slot, int DefaultWeaponID, int SlotInHand)
{
    private static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;

    /// <returns>Null if the item is no weapon, or the hero is already holding another loan.</returns>
    public static WeaponLoan? Make(int itemId)
    {
        if (ItemsManager.Instance.GetItem(itemId) is not GameItemWeapon weapon)
            return null;
        var inHand = Weapons.GetCurrentSlotIndex();
        var slot = Weapons.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(weapon.Model));
        var displaced = Weapons.EquipWeapon(weapon, slot, temporary: true);
        if (displaced == WeaponController.Refused)
            return null;
        Weapons.ChooseSlot(slot);
        Weapons.LockWeponSet();
        return new(slot, displaced, inHand);
    }

    public void End()
    {
        Weapons.UnlockWeponSet();
        Weapons.UnEquipWeapon(Slot);
        if (ItemsManager.Instance.GetItem(DefaultWeaponID) is GameItemWeapon own)
            Weapons.EquipWeapon(own, Slot);
        if (!Weapons.WeaponSlotIsEmpty(SlotInHand))
            Weapons.ChooseSlot(SlotInHand);
    }
}
