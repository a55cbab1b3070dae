namespace Game.Weapons;

/// <summary>The player's numbered slots. A search by type finds the first; one by index answers -1 for none.</summary>
public sealed class WeaponSet
{
    public const int MeleeSlot = 1;
    public const int DefaultSlot = 2;
    public const int HelperSlot = 4;
    public const int FistsSlot = 7;

    public WeaponSlot[] Slots = [];

    /// <summary>While a quest lends a weapon, no slot can be chosen, filled or emptied.</summary>
    public bool Locked;

    public bool Has(int index) => index >= 0 && index < Slots.Length;

    [Kept(Because.Offered)]
    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes type) => Slots.ElementAtOrDefault(FirstSlotOfType(type));

    public int FirstSlotOfType(WeaponSlotTypes type)
    {
        for (var index = 0; index < Slots.Length; index++)
            if (Slots[index].WeaponSlotType == type)
                return index;
        return -1;
    }

    public Template? WeaponInSlot(int index) => Has(index) ? Slots[index].WeaponTemplate : null;

    public bool SlotIsEmpty(int index) => WeaponInSlot(index) is null;

    [Kept(Because.Offered)]
    public WeaponSlot? GetEmptySlotOfType(WeaponSlotTypes type) =>
        Array.Find(Slots, slot => slot.WeaponSlotType == type && slot.WeaponTemplate is null);

    /// <summary>The first slot that is open, empty and takes that type, as a universal one does.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes type) =>
        Array.FindIndex(
            Slots,
            slot =>
                (slot.WeaponSlotType == type || slot.WeaponSlotType == WeaponSlotTypes.Universal)
                && slot is { Available: true, WeaponTemplate: null }
        );
}
