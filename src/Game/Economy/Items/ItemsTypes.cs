/*
 * Sorts items by kind; numbering from -1 makes Weapon 0.
 */
namespace Game.Economy;

public enum ItemsTypes
{
    None = -1,
    Weapon,
    PatronContainer,
    Clothes,
    Accessory,
    Ability,
    Pack,
    Bonus,
    PowerUp,
    Vehicle,
    Money,
    Property,
    Consume,
}
