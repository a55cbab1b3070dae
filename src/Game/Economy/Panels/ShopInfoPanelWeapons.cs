/*
 * Describes a weapon by the facts of its Model: damage and attack speed as gliding bars, the rest
 * as text. ShowAmmo then looks up the shop item for the weapon's ammunition to show its name,
 * picture and reserve.
 */
namespace Game.Economy;

public sealed class ShopInfoPanelWeapons : ShopInfoPanelDefault
{
    public required StatView DamageSlider;
    public required StatView AttackSpeedSlider;
    public required Label DefenceIgnorenceText;
    public required Label DamageTypeText;
    public required Label AmmoTypeText;
    public required Image m_AmmoIcon;
    public required Node m_AmmoCount;
    public required Label m_AmmoCountLabel;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (!Is<GameItemWeapon>(incItem, out var item, NotAWeapon))
            return;
        var weapon = item.Model;
        DamageSlider.Show(weapon.Damage, GameItemWeapon.maxDamage);
        // Speed is the inverse of the delay, so a shorter delay fills more of the bar: a delay of
        // 0.5 against a minimum of 0.25 gives 2 out of 4, half full.
        AttackSpeedSlider.Show(1 / weapon.AttackDelay, 1 / GameItemWeapon.minAttackDelay);
        // The stored value is a fraction: 0.25 reads 25%.
        DefenceIgnorenceText.Text = Fact("Defence Ignorence", $"{weapon.DefenceIgnorence * 100:G7}%");
        DamageTypeText.Text = Fact("Damage Type", weapon.WeaponDamageType);
        ShowAmmo(weapon.AmmoType);
    }

    private void ShowAmmo(AmmoTypes type)
    {
        var shop = ShopManager.Instance;
        var ammo = shop.GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, type);
        AmmoTypeText.Node.Active = type != AmmoTypes.None;
        // The player reads the name that the shop sells the rounds under, not the kind's code.
        AmmoTypeText.Text = Fact("AmmoType", ammo?.ShopVariables.Name ?? $"{type}");
        // Without a matching shop item the count is hidden, so the early return below leaves no
        // stale picture or number in view.
        m_AmmoCount.Active = ammo is not null;
        if (ammo is null)
            return;
        m_AmmoIcon.Sprite = ammo.ShopVariables.ItemIcon;
        m_AmmoCountLabel.Text = StringsUtility.FormatNumber(AmmoManager.Instance.ReserveOf(ammo));
    }
}
