namespace Game.Weapons;

/// <summary>A place for one of the player's weapons.</summary>
public sealed class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType;

    /// <summary>The kind of weapon that is equipped. The bare hands have none, only an instance.</summary>
    public Template? WeaponTemplate;
    public Weapon? WeaponInstance;

    /// <summary>Where in the hero's model the weapon hangs.</summary>
    public Node? Placeholder;

    /// <summary>What must be owned before the slot can be used.</summary>
    public GameItem? BuyToUnlock;

    public bool Available => BuyToUnlock is null || ShopManager.Instance.BoughtAlredy(BuyToUnlock);
}
