namespace Game.Sdk;

/// <summary>Carries the services' reports from any thread into the next frame, paused or not.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class MainThreadExecutor : MonoSingleton<MainThreadExecutor>
{
    private static readonly RunLocal<List<Action>> AdEventsQueue = new(() => []);

    private readonly List<Action> batch = [];

    public static void Execute(Action? action)
    {
        var queue = AdEventsQueue.Value;
        if (action is not null)
            lock (queue)
                queue.Add(action);
    }

    [Kept(Because.ServiceContract)]
    public static void Invoke(Signal? eventParam) => Execute(eventParam is null ? null : eventParam.Raise);

    protected override void OnFrame()
    {
        var queue = AdEventsQueue.Value;
        lock (queue)
        {
            batch.AddRange(queue);
            queue.Clear();
        }
        // Each on its own: the rest of a batch may hold the result that a paused game is waiting for.
        foreach (var action in batch)
            Guard.Run(action);
        batch.Clear();
    }
}
