/*
 * Groups components by their exact class and answers searches by any base class or interface. A
 * component is added when it is put on a node and removed when it ends. Each type sought gets a
 * cached array of the matching class lists; these are the same list objects, so later additions
 * and removals show through. The lists lose their order on removal, so searches go by Serial to
 * put older components first.
 */
namespace Platform.Scenes;

/// <summary>Every component by its class, so that a search by type never walks the scene.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byClass = [];
    private readonly Dictionary<Type, List<Component>[]> bySoughtType = [];

    public void Add(Component component)
    {
        if (!byClass.TryGetValue(component.GetType(), out var list))
        {
            byClass[component.GetType()] = list = [];
            // A new class may fit types already sought, whose cached arrays lack its list.
            bySoughtType.Clear();
        }
        component.PlaceInIndex = list.Count;
        list.Add(component);
    }

    /// <summary>
    /// Fills the gap with the last component: taking b from [a, b, c, d] leaves [a, d, c], with d's
    /// place now 1.
    /// </summary>
    public void Remove(Component component)
    {
        var list = byClass[component.GetType()];
        var last = list[^1];
        last.PlaceInIndex = component.PlaceInIndex;
        list[last.PlaceInIndex] = last;
        list.RemoveAt(list.Count - 1);
    }

    public T? First<T>(bool includeInactive)
        where T : class
    {
        Component? oldest = null;
        foreach (var list in ListsOf(typeof(T)))
        foreach (var component in list)
            if (IsFindable(component, includeInactive) && (oldest is null || component.Serial < oldest.Serial))
                oldest = component;
        return oldest as T;
    }

    public List<T> All<T>(bool includeInactive)
        where T : class =>
        [
            .. ListsOf(typeof(T))
                .SelectMany(list => list)
                .Where(component => IsFindable(component, includeInactive))
                .OrderBy(component => component.Serial)
                .Cast<T>(),
        ];

    private static bool IsFindable(Component component, bool includeInactive) =>
        includeInactive ? component.Node.Scene is not null : component.Node.IsLive;

    private List<Component>[] ListsOf(Type sought) =>
        bySoughtType.TryGetValue(sought, out var lists) ? lists : bySoughtType[sought] = Gather(sought);

    private List<Component>[] Gather(Type sought) =>
        [.. byClass.Where(entry => entry.Key.IsAssignableTo(sought)).Select(entry => entry.Value)];
}
