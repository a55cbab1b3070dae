namespace Game.Weapons;

public sealed partial class WeaponController
{
    /// <summary>The crosshair, which shows one of the three icons.</summary>
    public Image? imgAim;
    public Sprite? laserIcon;
    public Sprite? aimIcon;
    public Sprite? unarmedIcon;

    private bool IsCurrentWeaponShown => CurrentWeapon is { IsRunning: true };

    public void UpdateAmmoText()
    {
        if (CurrentWeapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    public void UpdateAmmoText(RangedWeapon weapon) { }

    public void PlayLoadWeaponAnim() => PlaySwitcher("Select");

    public void SetUI(Weapon? weapon, bool isRight) { }

    private void PlaySwitcher(string animation) { }

    private void ShowCurrentWeapon(Weapon weapon)
    {
        UpdateAmmoText();
    }

    private void UpdatePreviews()
    {
        foreach (var right in (ReadOnlySpan<bool>)[false, true])
            SetUI(NearestOtherSlot(right) is { } index ? WeaponSet.Slots[index].WeaponInstance : null, right);
    }

    private void UpdateCrosshairIcon()
    {
        if (CurrentWeapon is not null)
            imgAim?.Sprite = CurrentWeapon.Type switch
            {
                WeaponTypes.LaserEyes => laserIcon,
                WeaponTypes.None => unarmedIcon,
                _ => aimIcon,
            };
    }
}
