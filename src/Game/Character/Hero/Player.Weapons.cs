namespace Game.Character;

// The hero's weapons, as far as others ask the hero for them.
public sealed partial class Player
{
    public WeaponController WeaponController => weaponController ??= Node.Require<WeaponController>();

    /// <summary>Takes the weapon that play starts with.</summary>
    public void SetWeapon()
    {
        if (IsTransformer)
            WeaponController.ChooseSlot(WeaponSet.FistsSlot);
        else if (ABTestConfigure.IsFreeWeapons)
            WeaponController.SetFreeWeapons();
        else
            WeaponController.ChooseLastWeapon();
    }

    public bool CheckIsPlayerWeapon(Weapon weapon) => WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void ShowWeapon() => WeaponController.ShowWeapon();

    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController.CurrentWeapon is { AmmoType: not AmmoTypes.None and var type })
            AmmoManager.Instance.AddAmmo(type);
    }

    protected override void OnStart() => SetWeapon();
}
