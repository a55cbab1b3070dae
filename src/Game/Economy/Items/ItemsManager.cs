namespace Game.Economy;

/// <summary>The item database. The tree below it is also the shop's catalogue: divisions, and entries below those.</summary>
public sealed class ItemsManager : Component
{
    public bool ShowDebug;

    private bool inited;

    public static ItemsManager Instance => Sole<ItemsManager>.Require();

    /// <summary>By id, in the order of the tree.</summary>
    public OrderedDictionary<int, GameItem> Items { get; private set; } = [];

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        AssembleGameitems();
    }

    public OrderedDictionary<int, GameItem> AssembleGameitems()
    {
        Items = [];
        foreach (var item in Node.GetAllInChildren<GameItem>())
        {
            AddItem(item);
            item.Init();
        }
        return Items;
    }

    public bool AddItem(GameItem item)
    {
        if (Items.ContainsKey(item.ID))
        {
            Debug(
                Log.Warning,
                item.ShopVariables.Name + " - предмет с таким ID уже сеществует. Пытаюсь переполучить ID."
            );
            GenerateID(item);
        }
        if (!Items.TryAdd(item.ID, item))
        {
            Debug(Log.Error, item.ShopVariables.Name + " не добавлен. Предмет с таким ID уже сеществует.");
            return false;
        }
        Debug(Log.Info, $"{item.ID} Added item name : {item.Node.Name}");
        return true;
    }

    /// <summary>Gives the item an id that is good for this run only.</summary>
    public static int GenerateID(GameItem item) => item.ID = item.Node.Id;

    public GameItem? GetItem(int id)
    {
        if (ShowDebug)
            foreach (var (key, item) in Items)
                Log.Info($"{key} {item.Node.Name} {item.IsDestroyed}");
        return Items.GetValueOrDefault(id);
    }

    protected override void OnCreate() => Sole<ItemsManager>.Registered = this;

    private void Debug(Action<string> log, string text)
    {
        if (ShowDebug)
            log(text);
    }
}
