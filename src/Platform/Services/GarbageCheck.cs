namespace Platform.Services;

/// <summary>
/// Starts a full collection in the background once the garbage left since the last one passes a limit. Left to itself
/// the collector lets the oldest generation's garbage pile up through many minutes of play, at times a hundred megabytes
/// of resident memory, before it looks. A background collection stops the game's threads only for moments, so the
/// sound plays on through it.
/// </summary>
public sealed class GarbageCheck
{
    /// <summary>What may lie dead on the managed heap before a collection is started.</summary>
    public const long MostGarbageBytes = 32L << 20;

    private const float SecondsBetweenLooks = 5;

    /// <summary>A collection under way counts as the last one only once it is done.</summary>
    private const float SecondsForACollection = 30;

    private readonly Func<long> heapBytes;
    private readonly Func<long> liveBytes;
    private readonly Action collect;
    private float nextLook;

    /// <summary>Watches this process's own heap, at the frame's end.</summary>
    public GarbageCheck()
        : this(
            () => GC.GetTotalMemory(forceFullCollection: false),
            LiveAtLastFullCollection,
            () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false)
        ) => World.At(Stage.Storage, Look);

    /// <param name="heapBytes">What the heap holds now, the dead that wait for a collection among it.</param>
    /// <param name="liveBytes">What the latest full collection found in use.</param>
    /// <param name="collect">Starts a full collection and returns before it is done.</param>
    internal GarbageCheck(Func<long> heapBytes, Func<long> liveBytes, Action collect) =>
        (this.heapBytes, this.liveBytes, this.collect) = (heapBytes, liveBytes, collect);

    /// <summary>Once every few seconds of real time; reading the heap's size is cheap, but not free.</summary>
    internal void Look()
    {
        if (Clock.RealTime < nextLook)
            return;
        nextLook = Clock.RealTime + SecondsBetweenLooks;
        if (heapBytes() - liveBytes() <= MostGarbageBytes)
            return;
        collect();
        nextLook = Clock.RealTime + SecondsForACollection;
    }

    private static long LiveAtLastFullCollection()
    {
        var (blocking, background) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        return (blocking.Index > background.Index ? blocking : background).PromotedBytes;
    }
}
