/*
 * Holds the looks and button words that the shop switches between as its state changes. Tabs and
 * entries take their On and Off pairs in ShowChosen, and the buy and equip buttons take theirs
 * when UpdateInfo redraws them.
 */
namespace Game.Economy;

/// <summary>The pictures and colours of the shop's states.</summary>
public sealed class ShopIcons
{
    public required Sprite Money;
    public Color MoneyColor = Color.White;
    public required Sprite Gems;
    public Color GemColor = Color.White;
    public string Equip = "EQUIP";
    public string Unequip = "UNEQUIP";
    public required Sprite LockedSlotSprite;
    public required Sprite ShopCategoryOn;
    public Color IconCategoryOn = Color.White;
    public required Sprite ShopCategoryOff;
    public Color IconCategoryOff = Color.White;
    public Color ShopItemOn = Color.White;
    public Vector3 ShopItemBackScaleOn = Vector3.One;
    public Color ShopItemOff = Color.White;
    public Vector3 ShopItemBackScaleOff = Vector3.One;
    public Color AvailablePriceColor = Color.White;
    public Color NotAvailablePriceColor = Color.White;

    /// <summary>
    /// Icon and tint are returned together, chosen by the item's gemPrice, so that a button cannot
    /// mix two currencies.
    /// </summary>
    public (Sprite Icon, Color Tint) CurrencyOf(GameItem item) =>
        item.ShopVariables.gemPrice ? (Gems, GemColor) : (Money, MoneyColor);
}
