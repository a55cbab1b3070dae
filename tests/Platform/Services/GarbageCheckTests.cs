namespace Tests.Services;

public sealed class GarbageCheckTests : IDisposable
{
    private const long Mb = 1 << 20;
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_collection_starts_once_the_garbage_passes_the_limit_and_not_again_while_it_runs()
    {
        var (heap, live, collections) = (200 * Mb, 180 * Mb, 0);
        var check = new GarbageCheck(() => heap, () => live, () => collections++);
        void LookAfter(float seconds)
        {
            world.Wait(seconds);
            check.Look();
        }

        LookAfter(0);
        heap = live + GarbageCheck.MostGarbageBytes;
        LookAfter(5.1f);
        Assert.Equal(0, collections);

        // Between two looks the garbage passes the limit: the next look starts a collection.
        heap += Mb;
        LookAfter(1);
        Assert.Equal(0, collections);
        LookAfter(4.1f);
        Assert.Equal(1, collections);

        // The heap shrinks only as the collection goes on.
        LookAfter(10);
        LookAfter(10);
        Assert.Equal(1, collections);

        // Done, it found more in use; play then leaves as much garbage again.
        (live, heap) = (190 * Mb, 200 * Mb);
        LookAfter(10.1f);
        heap = live + GarbageCheck.MostGarbageBytes + Mb;
        LookAfter(5.1f);
        Assert.Equal(2, collections);
    }
}
