using System.Diagnostics.CodeAnalysis;

namespace Platform.Scenes;

public sealed partial class Node
{
    private Component[] components = [];

    /// <summary>A snapshot, in the order of adding: it is safe to walk while components come and go.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>Another object whenever a component has come or gone, for those who cache what they found here.</summary>
    internal object ComponentsVersion => components;

    /// <summary>Puts a new component on the node. On a live node its creation and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        component.OnAdded();
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of this node that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>As <see cref="Get"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Looks on this node and then upwards, whether the nodes are active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node and then depth first, passing over switched-off branches unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, adding to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.CollectInChildren(found, includeInactive);
    }

    internal void Remove(Component component) => components = [.. components.Where(other => other != component)];
}
