namespace Platform.Scenes;

/// <summary>
/// A list of listeners, called in the order of adding. Raising walks a snapshot, and a listener that throws does not
/// keep the rest from being called.
/// </summary>
public abstract class Listeners<TListener>
    where TListener : Delegate
{
    public int Count => Snapshot.Length;

    protected TListener[] Snapshot { get; private set; } = [];

    public void Add(TListener listener) => Snapshot = [.. Snapshot, listener];

    public void Remove(TListener listener)
    {
        var index = Array.LastIndexOf(Snapshot, listener);
        if (index >= 0)
            Snapshot = [.. Snapshot.AsSpan(0, index), .. Snapshot.AsSpan(index + 1)];
    }

    public bool Contains(TListener listener) => Array.IndexOf(Snapshot, listener) >= 0;

    public void Clear() => Snapshot = [];
}

/// <inheritdoc/>
public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var listener in Snapshot)
            Guard.Run(listener);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Snapshot)
            Guard.Run(listener, value);
    }
}
