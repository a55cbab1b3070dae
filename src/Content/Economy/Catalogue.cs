using Content.Screens;

namespace Content.Economy;

/// <summary>
/// Everything the shop knows, as the tree below the <see cref="ItemsManager"/>. Ids are stored in profiles: each
/// division has a hundred of its own, and none may ever change.
/// </summary>
public sealed partial class Catalogue
{
    private readonly Node root;

    public Catalogue(ItemsManager database)
    {
        root = database.Node;
    }

    /// <summary>An item by the name of its node, for the parts of the scene that link to one.</summary>
    public T Item<T>(string name)
        where T : GameItem =>
        root.GetAllInChildren<T>().Find(item => item.Node.Name == name)
        ?? throw new ArgumentException($"The catalogue has no {typeof(T).Name} named \"{name}\".");
}
