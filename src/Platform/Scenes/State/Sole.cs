namespace Platform.Scenes;

/// <summary>Stands behind every static <c>Instance</c>: remembers one component, and forgets it once it is destroyed.</summary>
public static class Sole<T>
    where T : Component
{
    private static readonly RunLocal<T?> Slot = new();

    /// <summary>The registered component, if there is one.</summary>
    public static T? Registered
    {
        get => Slot.Value.OrNull();
        set => Slot.Value = value;
    }

    /// <summary>The registered component, or else one found on a live node, or else null.</summary>
    public static T? Find() => Registered ??= World.Find<T>();

    /// <summary>As <see cref="Find"/>, for a component that the scene must have.</summary>
    public static T Require() => Find() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>As <see cref="Find"/>, but makes the component on a node of its own when there is none.</summary>
    public static T FindOrMake(Func<T> make)
    {
        if (Find() is { } found)
            return found;
        var made = Registered = make();
        return Scene.Active.Add(typeof(T).Name).Add(made);
    }

    /// <summary>Registers a component unless another got there first.</summary>
    public static bool TryRegister(T component) => (Registered ??= component) == component;
}
