namespace Game.Weapons;

/// <summary>The player's reserve of one type of ammunition: a live copy of the count in the shop's store.</summary>
public class JointAmmoContainer : Component
{
    public GameItemAmmo? GameItemAmmo;

    private int ammoCount;

    /// <summary>Setting it stores nothing.</summary>
    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;

    public void SaveAmmo()
    {
        if (GameItemAmmo is not null)
            ShopManager.Instance.SetBIValue(GameItemAmmo.ID, AmmoCount);
    }

    /// <summary>Takes the count from the store.</summary>
    public void UpdateAmmo()
    {
        if (GameItemAmmo is not null)
            ammoCount = ShopManager.Instance.GetBIValue(GameItemAmmo.ID);
        if (
            Sole<PlayerManager>.Find()?.WeaponController is { CurrentWeapon: RangedWeapon gun } hands
            && gun.AmmoContainer == this
        )
            hands.UpdateAmmoText(gun);
    }
}
