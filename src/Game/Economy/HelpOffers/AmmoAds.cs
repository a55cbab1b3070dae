namespace Game.Economy;

/// <summary>Ammunition for the weapon in hand.</summary>
public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => Player.AddAmmoForCurrentWeapon();
}
