/*
 * Adds the ammunition's shop name and the player's reserve to the default panel. The reserve is
 * read once per ShowInfo, so it needs another call to follow a change.
 */
namespace Game.Economy;

public sealed class ShopInfoPanelAmmo : ShopInfoPanelDefault
{
    public required Label AmmoTypeText;
    public required Label CurrAmmoAmountText;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (
            !Is<GameItemAmmo>(incItem, out var ammo, "Пытался показать инфо о патронах для неизвестного типа предмета.")
        )
            return;
        AmmoTypeText.Text = Fact("AmmoType", ammo.ShopVariables.Name);
        CurrAmmoAmountText.Text = Fact("Current amount", AmmoManager.Instance.ReserveOf(ammo));
    }
}
