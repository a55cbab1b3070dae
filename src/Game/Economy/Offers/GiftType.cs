/*
 * Kinds of gift; PopupReceive uses the member's number as an index into giftPictures, so the order
 * must match.
 */
namespace Game.Economy;

public enum GiftType
{
    Gold,
    Gems,
    FirstAidKit,
    EnergyDrink,
    RepairKit,
    Armor,
}
