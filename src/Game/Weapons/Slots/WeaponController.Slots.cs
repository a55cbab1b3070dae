namespace Game.Weapons;

public sealed partial class WeaponController
{
    /// <summary>What <see cref="EquipWeapon"/> answers when it does nothing.</summary>
    public const int Refused = -1;

    private static readonly StoredNumber LastUsedSlot = new("last_used_slot_index_weapon", -1);

    public WeaponSet WeaponSet = new();

    /// <summary>The two weapons that every player owns.</summary>
    public GameItemWeapon? item;
    public GameItemWeapon? item2;

    /// <summary>What the free-weapons switch lends, from slot 1 on.</summary>
    public List<GameItemWeapon> freeWeapons = [];

    private int currentSlotIndex;

    public static int LastUsedSlotIndex
    {
        get => LastUsedSlot;
        set => LastUsedSlot.Value = value;
    }

    public static WeaponSlotTypes GetTargetSlot(Weapon weapon) =>
        weapon.Type switch
        {
            WeaponTypes.None => WeaponSlotTypes.None,
            WeaponTypes.Melee => WeaponSlotTypes.Melee,
            WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
            WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
            WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
            WeaponTypes.LaserEyes => WeaponSlotTypes.LaserEyes,
            _ => WeaponSlotTypes.Universal,
        };

    /// <summary>Moves the slots into the hands of a character model, whose bare hands are taken up.</summary>
    public void UseModel(Weapon unarmed, IReadOnlyList<Node> holders, int idChar)
    {
        IdChar = idChar;
        foreach (var (slot, holder) in WeaponSet.Slots.Zip(holders))
            slot.Placeholder = holder;
        WeaponSet.Slots[WeaponSet.FistsSlot].WeaponInstance = unarmed;
        ActivateFists();
    }

    public int GetCurrentSlotIndex() => currentSlotIndex;

    public bool WeaponSlotIsEmpty(int slotIndex) => WeaponSet.SlotIsEmpty(slotIndex);

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    /// <summary>Takes a slot's weapon in hand, and remembers the slot for the next run.</summary>
    public void ChooseSlot(int slotIndex)
    {
        if (!MayChange(slotIndex))
            return;
        SwitchTo(slotIndex);
        LastUsedSlotIndex = slotIndex;
        UpdateCrosshairIcon();
    }

    /// <summary>Frees the hands for a while; the remembered slot stays.</summary>
    public void ActivateFists()
    {
        var fists = WeaponSet.FirstSlotOfType(WeaponSlotTypes.LaserEyes);
        if (MayChange(fists))
            SwitchTo(fists);
        else if (WeaponSet.Locked && !IsCurrentWeaponShown)
            Bind();
    }

    /// <summary>Steps to the nearest slot that holds another weapon.</summary>
    public void ChangeWeapon(bool right)
    {
        if (WeaponSet.Locked || NearestOtherSlot(right) is not { } slotIndex)
            return;
        ChooseSlot(slotIndex);
        PlaySwitcher(right ? "Right" : "Left");
    }

    /// <summary>Puts the gun away and takes it again, which fills it.</summary>
    public void Reload() => ChooseSlot(currentSlotIndex);

    /// <summary>Puts a weapon into a slot without choosing it.</summary>
    /// <param name="temporary">A lent weapon needs no ammunition, and is not written into the loadout.</param>
    /// <returns>The item that the loadout held there before, 0 for none, or <see cref="Refused"/>.</returns>
    public int EquipWeapon(GameItemWeapon weaponItem, int slotIndex, bool temporary = false)
    {
        if (!MayChange(slotIndex))
            return Refused;
        var previous = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(
            Loadout.KeyFromWeaponSlot(slotIndex)
        );
        Fill(EmptySlot(slotIndex), weaponItem.Weapon, temporary);
        if (!temporary)
            SaveInLoadout(slotIndex, weaponItem.ID);
        return previous;
    }

    public void UnEquipWeapon(int slotIndex)
    {
        if (!MayChange(slotIndex))
            return;
        EmptySlot(slotIndex);
        UpdatePreviews();
        SaveInLoadout(slotIndex, 0);
    }

    /// <summary>Gives a new player the starter weapons, and takes up the slot of the last run.</summary>
    public void ChooseLastWeapon()
    {
        // A hero without starter weapons is only lent for a while, and keeps to its fists.
        if (item is null)
            return;
        var last = LastUsedSlotIndex;
        foreach (var starter in (ReadOnlySpan<GameItemWeapon?>)[item, item2])
            if (starter is not null && !ShopManager.Instance.BoughtAlredy(starter))
                ShopManager.Instance.Give(starter, onBuy: true);
        ChooseSlot(WeaponSet.SlotIsEmpty(last) ? WeaponSet.DefaultSlot : last);
    }

    public void SetFreeWeapons()
    {
        for (var i = 0; i < freeWeapons.Count; i++)
            EquipWeapon(freeWeapons[i], WeaponSet.MeleeSlot + i, temporary: true);
        ChooseSlot(WeaponSet.DefaultSlot);
    }

    private static void SaveInLoadout(int slotIndex, int itemId)
    {
        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = itemId;
        PlayerStoreProfile.SaveLoadout();
    }

    private bool MayChange(int slotIndex) => !WeaponSet.Locked && WeaponSet.Has(slotIndex);

    private void SwitchTo(int slotIndex)
    {
        TakeInHand(WeaponSet.Slots[slotIndex].WeaponInstance);
        currentSlotIndex = slotIndex;
        UpdatePreviews();
    }

    private int? NearestOtherSlot(bool right)
    {
        var count = WeaponSet.Slots.Length;
        for (var steps = 1; steps <= count; steps++)
        {
            var index = (currentSlotIndex + (right ? steps : count - steps)) % count;
            if (WeaponSet.Slots[index].WeaponInstance is { } weapon && weapon != CurrentWeapon)
                return index;
        }
        return null;
    }

    private WeaponSlot EmptySlot(int slotIndex)
    {
        var slot = WeaponSet.Slots[slotIndex];
        if (slotIndex == currentSlotIndex)
            ActivateFists();
        if (slot.WeaponInstance == CurrentWeapon)
            TakeInHand(null);
        if (slot.WeaponInstance is not null)
            PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
        (slot.WeaponTemplate, slot.WeaponInstance) = (null, null);
        return slot;
    }

    private void Fill(WeaponSlot slot, Template template, bool temporary)
    {
        var weapon = PoolManager.Instance.GetFromPool<Weapon>(template);
        weapon.Node.Active = false;
        weapon.Node.SetParent(slot.Placeholder ?? Node, keepWorldPose: false);
        weapon.SetPosInHand(IdChar);
        weapon.IsTemporary = false;
        (slot.WeaponTemplate, slot.WeaponInstance) = (template, weapon);
        UpdatePreviews();
        UpdateCrosshairIcon();

        if (weapon is RangedWeapon gun)
            gun.IsFiniteAmmo =
                !temporary && gun is not { Type: WeaponTypes.Pistol, WeaponNameInList: WeaponNameList.Varrin };
        else
            UpdatePlayerStats();
    }
}
