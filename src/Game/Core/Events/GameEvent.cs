namespace Game.Core;

/// <summary>A channel between a rule that raises it and the <see cref="GameEventListener"/>s that content wires to it.</summary>
public sealed class GameEvent
{
    private readonly RunLocal<List<GameEventListener>> eventListeners = new(() => []);

    /// <summary>Tells the listeners, the last registered first.</summary>
    public void Raise()
    {
        var listeners = eventListeners.Value;
        foreach (var listener in Enumerable.Reverse(listeners))
            if (listeners.Contains(listener))
                listener.OnEventRaised();
    }

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Value.Contains(listener))
            eventListeners.Value.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Value.Remove(listener);
}
