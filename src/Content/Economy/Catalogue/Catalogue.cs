namespace Content.Economy;

/// <summary>
/// Everything the shop knows, as the tree below the <see cref="ItemsManager"/>. Ids are stored in profiles: each
/// division has a hundred of its own, and none may ever change.
/// </summary>
public sealed partial class Catalogue
{
    private static readonly PreviewVariables OnCounter = new()
    {
        CameraPosition = PreviewCameraPositions.Counter,
        DummyPosition = PreviewDummyPositions.None,
        ItemPosition = PreviewItemPositions.Counter,
    };

    private readonly Node root;

    /// <summary>The division that is being filled.</summary>
    private GameItem division = null!;

    public Catalogue(ItemsManager database)
    {
        root = database.Node;
        AddWeapons();
        AddAmmunition();
        AddClothes();
        AddAccessories();
        AddAbilities();
        AddPowerUps();
        AddVehicles();
        AddBoosters();
        AddDeals();
        AddUnlisted();
    }

    /// <summary>Every item of a class, in the order of the tree.</summary>
    public List<T> All<T>()
        where T : GameItem => root.GetAllInChildren<T>();

    /// <summary>An item by the name of its node, for the parts of the scene that link to one.</summary>
    public T Item<T>(string name)
        where T : GameItem =>
        All<T>().Find(item => item.Node.Name == name)
        ?? throw new ArgumentException($"The catalogue has no {typeof(T).Name} named \"{name}\".");

    private static ShopVariables Money(int price, int level = 1) => new() { price = price, playerLvl = level };

    private static ShopVariables Gems(int price, int level = 1) => Money(price, level) with { gemPrice = true };

    /// <summary>For what is used the moment it is bought, and can be bought again and again.</summary>
    private static ShopVariables Stack(ShopVariables terms, int size = 1) =>
        terms with
        {
            InstantEquip = true,
            MaxAmount = 0,
            PerStackAmount = size,
        };

    private void Division(int id, ItemsTypes type, string title, Sprite? icon, bool isListed = true) =>
        division = root.Child(title)
            .Add(
                new GameItem
                {
                    ID = id,
                    Type = type,
                    ShopVariables = new()
                    {
                        isDivision = true,
                        HideInShop = !isListed,
                        Name = title,
                        ItemIcon = icon,
                    },
                }
            );

    /// <summary>Adds an item of the division's kind. Its node is named after its title, without the blanks.</summary>
    private T Add<T>(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Sprite? icon,
        PreviewVariables view,
        T item
    )
        where T : GameItem
    {
        (item.ID, item.PreviewVariables) = (id, view);
        if (item.Type == ItemsTypes.None)
            item.Type = division.Type;
        item.ShopVariables = terms with
        {
            Name = title,
            Description = description,
            ItemIcon = icon,
            HideInShop = division.ShopVariables.HideInShop,
        };
        return division.Node.Child(title.Replace(" ", "")).Add(item);
    }

    /// <summary>Adds an item that is shown on the counter.</summary>
    private T Add<T>(int id, string title, string description, ShopVariables terms, Ware ware, T item)
        where T : GameItem =>
        Add(id, title, description, terms, ware.Icon, OnCounter with { PreviewModel = ware.Model }, item);
}
