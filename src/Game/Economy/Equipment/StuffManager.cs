/*
 * Routes each kind of item to the code that equips, applies or toggles it, and works out the stat
 * bonuses of what is worn. EquipItem is the general way in: it passes the item to Proceed, then
 * refreshes the stats and saves the loadout. Init has to run before OnStart, because it loads the
 * loadout that EquipAll then puts on the player. The loadout itself lives in PlayerStoreProfile,
 * and abilities, vehicles and ammunition belong to their own managers.
 */
namespace Game.Economy;

/// <summary>Puts items on the player and takes them off, and keeps the loadout true to that.</summary>
[RunOrder(-540)]
public sealed partial class StuffManager : Component
{
    private static readonly SceneLocal<List<GameItemPowerUp>> Running = new(() => []);

    public static StuffManager Instance => Sole<StuffManager>.Require();

    /// <summary>In the order of activation. The power-ups enter and leave it themselves.</summary>
    public static List<GameItemPowerUp> ActivePowerUps => Running.Value;

    private static Loadout Loadout => PlayerStoreProfile.CurrentLoadout;

    private static ShopManager Shop => ShopManager.Instance;

    public static bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <param name="key">The loadout key under which a weapon or a skin was found.</param>
    public static bool AlredyEquiped(GameItem item, out string key)
    {
        // Weapons are searched before skins. With no match FirstOrDefault gives a pair whose key
        // is null, which becomes the empty string that means "not found" below.
        key = Loadout.Weapons.Concat(Loadout.Skin).FirstOrDefault(slot => slot.Value == item.ID).Key ?? "";
        // Power-ups, abilities and vehicles are judged by their own state, whatever the key says.
        return item switch
        {
            GameItemPowerUp powerUp => powerUp.isActive,
            GameItemAbility ability => PlayerAbilityManager.IsAbilityAdded(ability),
            GameItemVehicle vehicle => GarageManager.Instance.IsMain(vehicle),
            _ => key != "",
        };
    }

    public void Init()
    {
        Sole<StuffManager>.Registered = this;
        PlayerStoreProfile.LoadLoadout();
    }

    /// <summary>
    /// Puts the loaded loadout on the player, and does nothing while there is no player manager or
    /// no model to dress.
    /// </summary>
    public void EquipAll()
    {
        if (Sole<PlayerManager>.Find()?.DefaultStuffHelper is null)
            return;
        var items = ItemsManager.Instance;
        foreach (var id in Loadout.GetEquipedSkinIDs())
            EquipItem(items.GetItem(id), equipOnly: true);
        // Iterates over a copy, so that equipping may change the loadout's weapons without
        // breaking the loop.
        foreach (var (key, id) in Loadout.Weapons.ToArray())
            EquipWeapon(items.GetItem(id) as GameItemWeapon, Loadout.WeaponSlotFromKey(key), equipOnly: true);
        // EquipItem has refreshed the stats for each skin already, but with no skins worn this is
        // the only refresh.
        RefreshStats();
    }

    /// <param name="equipOnly">Otherwise an item that is equipped already is taken off.</param>
    public void EquipItem(GameItem? item, bool equipOnly = false)
    {
        // A null item, such as an ID that no longer resolves, is skipped, yet the stats are still
        // refreshed and the loadout saved.
        if (item is not null)
            Proceed(item, equipOnly);
        RefreshStats();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>
    /// Clothes, accessories and vehicles need no choice of slot. A weapon does unless it was just
    /// bought or a slot of its kind is free, and other types give false.
    /// </summary>
    public bool CanEquipInstantly(GameItem item, bool onBuy) =>
        item.Type switch
        {
            ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle => true,
            ItemsTypes.Weapon => onBuy || (item is GameItemWeapon weapon && FreeSlotFor(weapon) >= 0),
            _ => false,
        };

    public void EquipAbility(GameItemAbility ability, int slotIndex)
    {
        PlayerAbilityManager.AddAbility(ability, slotIndex);
        // Each related skin goes through the full EquipSkin, so it displaces what shares its
        // slots, dresses the player and saves.
        foreach (var skin in ability.RelatedSkins)
            EquipSkin(skin);
        RefreshStats();
    }

    public void UnequipAbility(GameItemAbility ability, bool withSkin)
    {
        PlayerAbilityManager.RemoveAbility(ability);
        // The ability is removed before its skins are looked at. A skin comes off only if it is
        // worn and SkinCanBeRemoved agrees; withAbility is false, so that it does not call back
        // here.
        foreach (var skin in ability.RelatedSkins)
            if (withSkin && AlredyEquiped(skin) && PlayerAbilityManager.SkinCanBeRemoved(skin, ability))
                UnequipSkin(skin, withAbility: false);
    }

    /// <summary>Sums what the worn skins add to each stat.</summary>
    public void CalculateBonusStats(UpgradeList upgradeValues)
    {
        // The loop below adds to the bonuses, so without this reset each refresh would count the
        // worn skins again. Two skins that give 5 and 10 to one stat make 15.
        upgradeValues.ResetBonusValues();
        var worn = Loadout.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<GameItemSkin>();
        // A stat for which the upgrade list has no entry is passed over.
        foreach (var (stat, value) in worn.SelectMany(skin => skin.StatAttributes))
            upgradeValues.GetStatMas(stat)?.bonusvalue += value;
    }

    protected override void OnStart() => EquipAll();

    /// <summary>
    /// Guards against an item whose Type and class disagree: it is reported and left alone instead
    /// of failing on a cast.
    /// </summary>
    private static void As<T>(GameItem item, string kind, Action<T> proceed)
        where T : GameItem
    {
        if (item is T ofKind)
            proceed(ofKind);
        else
            Log.Warning($"Trying to proceed unknown item as {kind}.");
    }

    private static void ProceedPack(GameItemPack pack) => Array.ForEach(pack.PackedItems, packed => Shop.Give(packed));

    private static void ProceedPowerUp(GameItemPowerUp powerUp)
    {
        if (powerUp.isActive)
            powerUp.Deactivate();
        else
            powerUp.Activate();
    }

    /// <summary>
    /// Only weapons and skins heed equipOnly. Abilities and power-ups switch off when they are
    /// already on, whatever was asked.
    /// </summary>
    private void Proceed(GameItem item, bool equipOnly)
    {
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                As<GameItemWeapon>(item, "weapon", weapon => ProceedWeapon(weapon, equipOnly));
                break;
            case ItemsTypes.PatronContainer:
                As<GameItemAmmo>(item, "ammo", ammo => AmmoManager.Instance.UpdateAmmo(ammo.AmmoType));
                break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory:
                As<GameItemSkin>(item, "skin", skin => ProceedSkin(skin, equipOnly));
                break;
            case ItemsTypes.Ability:
                As<GameItemAbility>(item, "ability", ProceedAbility);
                break;
            case ItemsTypes.Pack:
                As<GameItemPack>(item, "ItemPack", ProceedPack);
                break;
            case ItemsTypes.Bonus or ItemsTypes.Money:
                As<GameItemBonus>(item, "bonus", bonus => bonus.Apply());
                break;
            case ItemsTypes.PowerUp:
                As<GameItemPowerUp>(item, "PowerUp", ProceedPowerUp);
                break;
            case ItemsTypes.Vehicle:
                As<GameItemVehicle>(item, "vehicle", GarageManager.Instance.SetVehicle);
                break;
            case ItemsTypes.Consume:
                As<GameConsumeItem>(item, "consume item", JointConsumeItemContainer.UpdateAllOf);
                break;
            default:
                Log.Error("Unknown item type");
                break;
        }
    }

    /// <summary>
    /// Equipping needs a slot number, so an ability that is not yet added opens the shop's dialog
    /// instead of being equipped here.
    /// </summary>
    private void ProceedAbility(GameItemAbility ability)
    {
        if (AlredyEquiped(ability))
            UnequipAbility(ability, withSkin: true);
        else
            Shop.OpenDialogPanel(ability);
    }

    private void RefreshStats()
    {
        var player = PlayerManager.Instance.Player;
        // The bonuses must be in place before UpdateStats is called on the player.
        CalculateBonusStats(player.stats.upgradeValues);
        player.UpdateStats(false);
    }
}
