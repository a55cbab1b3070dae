/*
 * Keeps the slotted abilities in two fixed arrays and mirrors them into the current loadout as
 * item IDs. An ability's IsActive decides which array it belongs to, for adding, finding and
 * removing alike. LoadAbilities only fills the arrays, so EnableEbilities has to follow it before
 * the loaded abilities take effect. AddAbility and RemoveAbility instead switch the ability and
 * save in the same call.
 */
namespace Game.Economy;

/// <summary>The ability slots: three for powers with a button, and five for passive ones.</summary>
public static class PlayerAbilityManager
{
    public const int ActiveSlots = 3;
    public const int PassiveSlots = 5;

    private static readonly SceneLocal<GameItemAbility?[]> Active = new(() => new GameItemAbility?[ActiveSlots]);
    private static readonly SceneLocal<GameItemAbility?[]> Passive = new(() => new GameItemAbility?[PassiveSlots]);

    public static GameItemAbility?[] ActiveAbilities => Active.Value;

    public static GameItemAbility?[] PasiveAbilities => Passive.Value;

    private static IEnumerable<GameItemAbility> Slotted =>
        ActiveAbilities.Concat(PasiveAbilities).OfType<GameItemAbility>();

    public static GameItemAbility?[] Slots(bool active) => active ? ActiveAbilities : PasiveAbilities;

    public static void EnableEbilities()
    {
        foreach (var ability in Slotted)
            ability.Enable();
    }

    /// <returns>-1 if it is in no slot.</returns>
    public static int GetSlotIndex(GameItemAbility ability) =>
        Array.FindIndex(Slots(ability.IsActive), slotted => slotted?.ID == ability.ID);

    public static bool IsAbilityAdded(GameItemAbility ability) => GetSlotIndex(ability) >= 0;

    /// <summary>
    /// The slot number counts within the array that IsActive selects, so it must be 0 to 2 for an
    /// active ability and 0 to 4 for a passive one; anything else throws.
    /// </summary>
    public static void AddAbility(GameItemAbility ability, int slotNumber)
    {
        var slots = Slots(ability.IsActive);
        var displaced = slots[slotNumber];
        slots[slotNumber] = ability;
        // The old ability goes off before the new one goes on. If both are the same one, put again
        // into its own slot, it therefore ends up enabled.
        displaced?.Disable();
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        if (GetSlotIndex(ability) is var slot and >= 0)
        {
            Slots(ability.IsActive)[slot] = null;
            ability.Disable();
        }
        SaveAbilities();
    }

    public static void SaveAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        // Empty slots are written as 0 rather than left out, so positions survive: abilities 7 and
        // 9 in the outer slots are stored as 7, 0, 9.
        loadout.ActiveSuperpowers = [.. ActiveAbilities.Select(ability => ability?.ID ?? 0)];
        loadout.PasiveSuperpowers = [.. PasiveAbilities.Select(ability => ability?.ID ?? 0)];
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Fills the slots from the loadout without enabling anything.</summary>
    public static void LoadAbilities()
    {
        Load(ActiveAbilities, PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
        Load(PasiveAbilities, PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers);
    }

    /// <summary>Whether no slotted ability but this one needs the skin.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility ability) =>
        !Slotted.Any(other => other != ability && other.RelatedSkins.Contains(skin));

    private static void Load(GameItemAbility?[] slots, int[] ids)
    {
        // Runs over the slots, not the IDs: a stored array that is too short leaves the remaining
        // slots empty, and surplus IDs are ignored. An item that is not an ability also gives an
        // empty slot.
        for (var i = 0; i < slots.Length; i++)
            slots[i] = ids.ElementAtOrDefault(i) is var id and not 0
                ? ItemsManager.Instance.GetItem(id) as GameItemAbility
                : null;
    }
}
