/*
 * Draws random discounts once a day and keeps them by item id. Init loads the day of the last draw
 * and calls UpdateSales, which either draws and stores a new set or reads the stored one back, so
 * a restart on the same day keeps its sales. Both GetSale methods read the shared currentSales.
 */
namespace Game.Economy;

/// <summary>Puts a few items on sale, anew at the first start of each calendar day.</summary>
public sealed class SalesManager : Component
{
    private const string lastSalesUpdateKey = "SalesUpdateTime";

    /// <summary>Where the day's sales are stored, by item id, in percent.</summary>
    public const string currentSalesKey = "CurrentSales";
    private const int MostDraws = 10_000;

    private static readonly SceneLocal<Dictionary<int, int>> currentSales = new(() => []);

    public bool DebugLog;

    /// <summary>The labels for 10, 20 and 30 percent.</summary>
    public required string[] SalesText;
    public int SalesCount = 2;
    public int[] SalesValues = [10, 20, 30];

    private long lastSalesUpdateTime;

    public static SalesManager Instance => Sole<SalesManager>.Require();

    /// <summary>The discount in percent; 0 for an item that is not on sale.</summary>
    public static float GetSale(int id) => currentSales.Value.GetValueOrDefault(id);

    public int GetSale(int id, out string saleText)
    {
        var percent = (int)GetSale(id);
        // 30 gives index 2. Other values, 0 included, get an empty text, so a new entry in
        // SalesValues needs a label and a place in this test.
        saleText = percent is 10 or 20 or 30 ? SalesText[percent / 10 - 1] : "";
        return percent;
    }

    public void Init()
    {
        lastSalesUpdateTime = BaseProfile.ResolveValue(lastSalesUpdateKey, 0L);
        UpdateSales();
    }

    public void UpdateSales()
    {
        if (TimeManager.AnotherDay(lastSalesUpdateTime))
        {
            // The sales are stored before the day, so the day is not marked as drawn ahead of
            // them.
            BaseProfile.StoreValue(currentSales.Value = DrawSales(), currentSalesKey);
            BaseProfile.StoreValue(lastSalesUpdateTime = TimeManager.Today, lastSalesUpdateKey);
        }
        else
            currentSales.Value = BaseProfile.ResolveValue(currentSalesKey, new Dictionary<int, int>());

        if (DebugLog)
            foreach (var (id, percent) in currentSales.Value)
                Log.Info($"{percent} sale for item {ItemsManager.Instance.GetItem(id)?.ShopVariables.Name}");
    }

    /// <summary>
    /// A price of 0 leaves nothing to cut, and a division is a tab, not goods.
    /// </summary>
    private static bool CanGoOnSale(GameItem item) =>
        item.ShopVariables is { isDivision: false, HideInShop: false, price: not 0 }
        && !ShopManager.Instance.BoughtAlredy(item);

    private Dictionary<int, int> DrawSales()
    {
        var items = ItemsManager.Instance.Items;
        var sales = new Dictionary<int, int>();
        // The cap ends the search when fewer items qualify than SalesCount asks for.
        for (var draw = 0; draw < MostDraws && sales.Count < SalesCount && items.Count > 1; draw++)
        {
            // The range starts at 1, so the entry at index 0 is not drawn; with fewer than two
            // entries the loop does not run.
            var (id, item) = items.GetAt(Dice.Range(1, items.Count));
            if (CanGoOnSale(item) && !sales.ContainsKey(id))
                sales[id] = Dice.Pick(SalesValues);
        }
        return sales;
    }
}
