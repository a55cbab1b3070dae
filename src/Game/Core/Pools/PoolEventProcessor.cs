namespace Game.Core;

/// <summary>Keeps the callbacks that run just before a lent object goes back to its pool.</summary>
public sealed class PoolEventProcessor
{
    private readonly Dictionary<Node, List<PoolEvent>> beforeReturnToPoolEvent = [];

    public delegate void PoolEvent(Node returning);

    public void AddBeforeReturnToPoolEvent(Node item, PoolEvent callback)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(item, out var callbacks))
            beforeReturnToPoolEvent[item] = callbacks = [];
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    /// <summary>Runs each callback once, the last added first.</summary>
    public void InvokeBeforeReturnToPoolEvents(Node item)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(item, out var callbacks))
            return;
        for (var i = callbacks.Count - 1; i >= 0; i--)
            Guard.Run(static call => call.Callback(call.Item), (Callback: callbacks[i], Item: item));
        callbacks.Clear();
    }
}
