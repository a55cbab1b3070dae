using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class StreamCapacityTests
{
    private const long Kb = 1024;

    /// <summary>
    /// Fills of the sizes given, in turn: a picture's worth of vertices that wobbles keeps one storage, a larger one
    /// grows it at once, and the storage that a crowded moment needed goes back only after a long stretch of smaller
    /// fills, and then only once.
    /// </summary>
    [Theory]
    [InlineData("130 140 125 150 135 128", 1, 256)]
    [InlineData("100 300 200 900", 3, 1024)]
    [InlineData("1 2 3", 1, 64)]
    [InlineData("3000 100*2000 100*5000", 2, 128)]
    [InlineData("3000 100*1000 2500*1000 100*500", 1, 4096)]
    public void A_buffer_refilled_for_every_picture_makes_new_storage_only_when_its_size_steps(
        string fills,
        int newStorages,
        long lastKb
    )
    {
        var capacity = new StreamCapacity();
        var made = 0;
        foreach (var kb in Sizes(fills))
            if (capacity.NeedsNewStorage(kb * Kb))
                made++;

        Assert.Equal(newStorages, made);
        Assert.Equal(lastKb * Kb, capacity.Bytes);
    }

    /// <summary>"100*3" is three fills of 100 KB.</summary>
    private static IEnumerable<long> Sizes(string fills) =>
        fills
            .Split(' ')
            .SelectMany(fill =>
                fill.Split('*') is [var size, var times]
                    ? Enumerable.Repeat(long.Parse(size), int.Parse(times))
                    : [long.Parse(fill)]
            );
}
