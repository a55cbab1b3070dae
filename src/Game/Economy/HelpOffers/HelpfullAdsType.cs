/*
 * Names the kinds of help by which an offer finds its HelpfulAds component.
 */
namespace Game.Economy;

public enum HelpfullAdsType
{
    None,
    Heal,
    Time,
    Stamina,
    VehicleRepair,
    Money,
    Ammo,
    FreeMoney,
    FreeGems,
    Ressurect,
    Resources,
}
