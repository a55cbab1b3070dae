namespace Game.Economy;

public sealed partial class ShopManager
{
    private static readonly SceneLocal<BoughtItems> BoughtItemsCoins = new(() => new("BoughtItems"));
    private static readonly SceneLocal<BoughtItems> BoughtItemsGems = new(() => new("GemsBoughtItems"));

    /// <summary>Forgets everything that was bought, in the live stores as well as in the profile.</summary>
    public static void ClearBI(bool coinsOnly = false)
    {
        Store(gems: false).Clear();
        // Or leaving the city would store the old reserves again.
        Sole<AmmoManager>.Find()?.ResetReserves();
        if (!coinsOnly)
            Store(gems: true).Clear();
    }

    public bool BoughtAlredy(GameItem item) => Store(item.ShopVariables.gemPrice).Counts.ContainsKey(item.ID);

    public bool BoughtAlredy(int id) => ItemsManager.Instance.GetItem(id) is { } item && BoughtAlredy(item);

    /// <summary>How many are owned: rounds for ammunition, the stock for a booster.</summary>
    public int GetBIValue(int id, bool inGems = false) => Store(inGems).Counts.GetValueOrDefault(id);

    public int GetBIValue(GameItem item) => GetBIValue(item.ID, item.ShopVariables.gemPrice);

    /// <summary>Sets a count in the money store.</summary>
    public void SetBIValue(int id, int value)
    {
        Store(gems: false).Counts[id] = value;
        SaveBI();
    }

    public void DeleteFromBI(int id, bool fromGems = false)
    {
        Store(fromGems).Counts.Remove(id);
        SaveBI();
    }

    public void LoadBI()
    {
        Store(gems: false).Load();
        Store(gems: true).Load();
    }

    public void SaveBI()
    {
        Store(gems: false).Save();
        Store(gems: true).Save();
    }

    public void SavePlayerInfo()
    {
        Debug("Saving player info");
        SaveBI();
    }

    private static BoughtItems Store(bool gems) => (gems ? BoughtItemsGems : BoughtItemsCoins).Value;

    /// <summary>The counts of the items of one currency, stored as an array of ids and an array of counts.</summary>
    private sealed class BoughtItems(string name)
    {
        private readonly string keysName = name + "Keys";
        private readonly string valuesName = name + "Values";

        public OrderedDictionary<int, int> Counts { get; } = [];

        public void Load()
        {
            Counts.Clear();
            var counts = BaseProfile.ResolveArray<int?>(valuesName) ?? [];
            // A damaged entry costs its own item only, and is not read as another.
            foreach (var (id, count) in (BaseProfile.ResolveArray<int?>(keysName) ?? []).Zip(counts))
                if (id is { } item && count is { } owned)
                    Counts[item] = owned;
        }

        public void Save()
        {
            BaseProfile.StoreArray([.. Counts.Keys], keysName);
            BaseProfile.StoreArray([.. Counts.Values], valuesName);
        }

        public void Clear()
        {
            Counts.Clear();
            BaseProfile.ClearArray(keysName);
        }
    }
}
