namespace Game.Sdk;

/// <summary>Holds a sink's events, from any thread, until it is ready for them.</summary>
internal sealed class EventQueue(string sinkName)
{
    private const int LimitQueuedEvents = 100;

    private readonly List<QueuedEvent> events = [];
    private readonly Lock gate = new();

    public void Add(string eventName, EventParams? paramValues)
    {
        DataSdkManager.Analytics.Trace($"{sinkName}: Queued event {eventName}");
        lock (gate)
        {
            if (events.Count < LimitQueuedEvents)
                events.Add(new(eventName, paramValues));
            else
                KestLogger.LogWarning($"{sinkName}: The event queue has reached its limit of {LimitQueuedEvents}");
        }
    }

    /// <summary>Empties the queue first, so that the sink may put an event back.</summary>
    public void Replay(Action<string, EventParams?> send)
    {
        QueuedEvent[] waiting;
        lock (gate)
        {
            waiting = [.. events];
            events.Clear();
        }
        foreach (var (eventName, paramValues) in waiting)
            send(eventName, paramValues);
    }

    private readonly record struct QueuedEvent(string EventName, EventParams? Params);
}
