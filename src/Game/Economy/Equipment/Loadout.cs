namespace Game.Economy;

/// <summary>What the player has equipped, as item ids; 0 is an empty slot.</summary>
[DataRecord("Game.Shop.Loadout")]
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";

    /// <summary>In the order in which worn skins are listed: the body, the accessories, then what goes over the body.</summary>
    public static readonly IReadOnlyDictionary<SkinSlot, string> KeyFromSkinSlot = new[]
    {
        SkinSlot.Head,
        SkinSlot.Face,
        SkinSlot.Body,
        SkinSlot.Arms,
        SkinSlot.Forearms,
        SkinSlot.Hands,
        SkinSlot.Thighs,
        SkinSlot.Shins,
        SkinSlot.Foots,
        SkinSlot.Hat,
        SkinSlot.Glass,
        SkinSlot.Mask,
        SkinSlot.LeftBracelet,
        SkinSlot.RightBracelet,
        SkinSlot.LeftHuckle,
        SkinSlot.RightHuckle,
        SkinSlot.LeftPalm,
        SkinSlot.RightPalm,
        SkinSlot.LeftToe,
        SkinSlot.RightToe,
        SkinSlot.ExternalBody,
        SkinSlot.ExternalForearms,
        SkinSlot.ExternalFoots,
    }.ToDictionary(slot => slot, KeyOf);

    public static readonly IReadOnlyDictionary<string, SkinSlot> SkinSlotFromKey = KeyFromSkinSlot.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    public Dictionary<string, int> Weapons = [];
    public Dictionary<string, int> Skin = KeyFromSkinSlot.Values.ToDictionary(key => key, _ => 0);
    public int[] ActiveSuperpowers = new int[PlayerAbilityManager.ActiveSlots];
    public int[] PasiveSuperpowers = new int[PlayerAbilityManager.PassiveSlots];

    public static string KeyFromWeaponSlot(int slotIndex) => WeaponsKeyPrefix + slotIndex;

    public static int WeaponSlotFromKey(string key) => int.Parse(key.AsSpan(WeaponsKeyPrefix.Length));

    public int IDIn(SkinSlot slot) => Skin.GetValueOrDefault(KeyFromSkinSlot[slot]);

    /// <summary>Writes an id into every slot that the skin occupies.</summary>
    public void Fill(GameItemSkin skin, int id)
    {
        foreach (var slot in skin.OccupiedSlots)
            Skin[KeyFromSkinSlot[slot]] = id;
    }

    /// <summary>Each worn skin once, however many slots it covers.</summary>
    public List<int> GetEquipedSkinIDs() => [.. Skin.Values.Where(id => id != 0).Distinct()];

    private static string KeyOf(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Thighs => "UpperLegsID",
            SkinSlot.Shins => "LowerLegsID",
            _ => $"{slot}ID",
        };
}
