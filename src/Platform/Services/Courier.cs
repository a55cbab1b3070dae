namespace Platform.Services;

/// <summary>Brings the stand-ins' answers after some real time, also while the game is paused or suspended.</summary>
internal sealed class Courier
{
    /// <summary>How long a stand-in takes over a simple question.</summary>
    public const float ShortDelay = 0.05f;

    private readonly List<(float DueTime, Action Answer)> pending = [];

    public Courier() => World.At(Stage.Host, Deliver);

    public static void After(float seconds, Action answer) =>
        World.Service<Courier>().pending.Add((Clock.RealTime + seconds, answer));

    /// <summary>The frame waits for the worker, so that the answer lands in the same frame in every run.</summary>
    public static void FromWorker(Action answer) => After(ShortDelay, () => World.InBackground(answer).Wait());

    private void Deliver()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (dueTime, answer) = pending[i];
            if (dueTime > Clock.RealTime)
                continue;
            pending.RemoveAt(i--);
            Guard.Run(answer);
        }
    }
}
