/*
 * Copies the controller's state one way, into the switcher widget and the crosshair; missing
 * widgets are skipped, so a holder without a HUD runs the same code. Previews are searched from
 * the current slot and weapon, so a switch must set both before it refreshes them.
 */
namespace Game.Weapons;

public sealed partial class WeaponController
{
    public QuickChangeWeapon? quickChangeWeapon;

    /// <summary>The crosshair, which shows one of the three icons.</summary>
    public Image? imgAim;
    public Sprite? laserIcon;
    public Sprite? aimIcon;
    public Sprite? unarmedIcon;

    /// <summary>
    /// Compares sprites, not weapons: two weapons sharing an image count as the same, and so do two
    /// nulls.
    /// </summary>
    private bool IsCurrentWeaponShown => quickChangeWeapon?.GetCurrentWeaponSprite() == CurrentWeapon?.image;

    public void UpdateAmmoText()
    {
        if (CurrentWeapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    public void UpdateAmmoText(RangedWeapon weapon)
    {
        if (player is not null)
            quickChangeWeapon?.SetCurrentWeaponAmmo(weapon.AmmoCountText);
    }

    public void PlayLoadWeaponAnim() => PlaySwitcher("Select");

    public void SetUI(Weapon? weapon, bool isRight) => quickChangeWeapon?.SetWeaponUI(isRight, weapon);

    private void PlaySwitcher(string animation) => quickChangeWeapon?._animator.Play(animation);

    private void ShowCurrentWeapon(Weapon weapon)
    {
        quickChangeWeapon?.SetCurrentWeaponIcon(weapon);
        // Only a gun that costs no energy shows an ammunition count.
        quickChangeWeapon?.SetEnableCurrentWeaponText(weapon is RangedWeapon { EnergyCost: 0 });
        UpdateAmmoText();
    }

    private void UpdatePreviews()
    {
        // Left, then right. With slot 0 in hand and only slot 3 filled besides, both sides show
        // slot 3; with no other weapon, both get null.
        foreach (var right in (ReadOnlySpan<bool>)[false, true])
            SetUI(NearestOtherSlot(right) is { } index ? WeaponSet.Slots[index].WeaponInstance : null, right);
    }

    private void UpdateCrosshairIcon()
    {
        // Empty hands keep the last icon.
        if (CurrentWeapon is not null)
            imgAim?.Sprite = CurrentWeapon.Type switch
            {
                WeaponTypes.LaserEyes => laserIcon,
                WeaponTypes.None => unarmedIcon,
                _ => aimIcon,
            };
    }
}
