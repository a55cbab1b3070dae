/*
 * Builds the shop's tabs and entries from the item database and finds them again. GenerateUI makes
 * the nodes, and FillShopStuffDictionary then flattens them into ShopStuff, which the entry
 * lookups search. The list does not follow the nodes by itself, so it has to be filled again after
 * they are generated. Where several entries match, single lookups give the first in shown order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

public sealed partial class ShopManager
{
    public Template BlankElement = null!;
    public Template BlankCategory = null!;
    public Template BlankContainer = null!;

    /// <summary>Every entry of the screen with its category, in the order shown.</summary>
    private readonly List<(ShopCategory Category, ShopItem Entry)> ShopStuff = [];

    /// <summary>Makes a tab for each listed division of the database, and an entry for each listed item below it.</summary>
    public void GenerateUI(ItemsManager database)
    {
        // Clearing both parents makes a second run replace the screen instead of doubling it.
        // ShopStuff keeps its old rows until it is refilled.
        Links.Categories.DestroyChildren();
        Links.Elements.DestroyChildren();
        foreach (var division in Listed(database.Node, divisions: true))
        {
            var entries = CreateShopCategory(division).Container.Require(ShopCategory.EntriesPath);
            foreach (var item in Listed(division.Node, divisions: false))
                CreateShopItem(item, entries);
        }
        Log.Info("Shop UI is generated");
    }

    public void FillShopStuffDictionary()
    {
        ShopStuff.Clear();
        foreach (var category in GetShopCategores())
            ShopStuff.AddRange(
                category
                    .Container.Require(ShopCategory.EntriesPath)
                    .Children.Select(entry => (category, entry.Require<ShopItem>()))
            );
    }

    /// <summary>
    /// Inactive tabs are included, so the list can also be filled while the shop is closed and
    /// Disable has switched the parent off.
    /// </summary>
    public List<ShopCategory> GetShopCategores() =>
        Links.Categories.GetAllInChildren<ShopCategory>(includeInactive: true);

    /// <summary>
    /// Needs at least one tab, since the index throws on an empty list.
    /// </summary>
    public ShopCategory GetFirstCategory() => GetShopCategores()[0];

    [Kept(Because.Offered)]
    public ShopItem? GetFirstItemInCategory(ShopCategory category) =>
        ShopStuff.Find(row => row.Category == category).Entry;

    public bool GetShopItem(
        int id,
        [NotNullWhen(true)] out ShopItem? entry,
        [NotNullWhen(true)] out ShopCategory? category
    )
    {
        (category, entry) = ShopStuff.Find(row => row.Entry.GameItem.ID == id);
        // On a miss Find returns the default pair, so both outputs are null and the result is
        // false.
        return entry is not null && category is not null;
    }

    /// <summary>The first listed item of a kind that answers to the parameters: an ammunition type, a template.</summary>
    public T? GetShopItemByType<T>(ItemsTypes type, params object[] parametrs)
        where T : GameItem => GetShopItemByType<T>(type, parametrs, out _, out _);

    /// <summary>
    /// The tab's type and the entry's class both have to fit before the parameters are compared.
    /// AmmoEntryFor, for example, passes PatronContainer and an ammunition type, so an entry under
    /// a tab of another type is passed over.
    /// </summary>
    public T? GetShopItemByType<T>(ItemsTypes type, object[] parametrs, out ShopCategory? category, out ShopItem? entry)
        where T : GameItem
    {
        (category, entry) = ShopStuff.Find(row =>
            row.Category.GameItem.Type == type && row.Entry.GameItem is T item && item.SameParametrWithOther(parametrs)
        );
        return entry?.GameItem as T;
    }

    [Kept(Because.Offered)]
    public List<ShopItem> GetShopItemsByVip(int vipLevel) => EntriesWhere(terms => terms.VipLvl == vipLevel);

    [Kept(Because.Offered)]
    public List<ShopItem> GetShopItemsByLevel(int playerLvl) => EntriesWhere(terms => terms.playerLvl == playerLvl);

    /// <summary>
    /// A hidden division gets no tab, and GenerateUI looks for items only below the divisions
    /// listed here.
    /// </summary>
    private static List<GameItem> Listed(Node root, bool divisions) =>
        root.GetAllInChildren<GameItem>()
            .FindAll(item => item.ShopVariables is { HideInShop: false } terms && terms.isDivision == divisions);

    /// <summary>
    /// The copy takes the name of the item's node, which is what SelectItem prints in its debug
    /// line.
    /// </summary>
    private static Node Blank(Template blank, Node parent, GameItem item)
    {
        var copy = blank.PlaceIn(parent);
        copy.Name = item.Node.Name;
        return copy;
    }

    private List<ShopItem> EntriesWhere(Predicate<ShopVariables> matches) =>
        [.. ShopStuff.Select(row => row.Entry).Where(entry => matches(entry.GameItem.ShopVariables))];

    private ShopCategory CreateShopCategory(GameItem division)
    {
        var category = Blank(BlankCategory, Links.Categories, division).Require<ShopCategory>();
        // Set before SetUp, because the tab's ShowChosen and SetUP both switch the container's
        // Active.
        category.Container = Blank(BlankContainer, Links.Elements, division);
        SetUp(category, division);
        return category;
    }

    private void CreateShopItem(GameItem item, Node entries) =>
        SetUp(Blank(BlankElement, entries, item).Require<ShopItem>(), item);

    private void SetUp(ShopElement element, GameItem item)
    {
        // The item has to be assigned first, since SetUP reads its name and icon. ShowChosen gives
        // the unselected look that lasts until a click.
        element.GameItem = item;
        element.ShowChosen(false, ShopIcons);
        element.SetUP();
    }
}
