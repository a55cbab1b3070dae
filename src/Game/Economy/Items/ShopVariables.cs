namespace Game.Economy;

/// <summary>How an item is listed and sold.</summary>
public sealed record ShopVariables
{
    /// <summary>A category of the shop, whose entries are the items below it.</summary>
    public bool isDivision;
    public bool HideInShop;

    /// <summary>An item that costs 0 is given as soon as it is selected.</summary>
    public int price;
    public bool gemPrice;
    public bool InstantEquip;
    public string Name = "";
    public Sprite? ItemIcon;
    public string Description = "";

    /// <summary>How many may be owned: 1 for a one-off, 0 for no limit.</summary>
    public int MaxAmount = 1;
    public int PerStackAmount = 1;
    public int playerLvl = 1;
    public int VipLvl;

    public PlayerInfoType Currency => gemPrice ? PlayerInfoType.Gems : PlayerInfoType.Money;
}
