using Dev.Soak;

namespace Tests.Soak;

public sealed class MemoryWatchTests
{
    private const long Mb = 1 << 20;

    /// <summary>
    /// Ten minutes of play sampled every half minute: resident memory from the first sample to the last in even steps,
    /// and the most the process ever held, which may have come and gone between two samples.
    /// </summary>
    [Theory]
    [InlineData(650, 650, 690, null)]
    [InlineData(650, 650, 701, "The game took 701 MB of memory; the budget is 700.")]
    [InlineData(500, 640, 640, "The memory grew by more than 5% after minute 5.")]
    [InlineData(640, 660, 670, null)]
    public void The_memory_is_judged_by_its_growth_after_the_first_minutes_and_by_a_peak_between_samples(
        int firstMb,
        int lastMb,
        int peakMb,
        string? failure
    )
    {
        const int Samples = 21;
        var sample = 0;
        var watch = new MemoryWatch(
            window: null,
            progress: null,
            () => new((firstMb + (long)(lastMb - firstMb) * sample / (Samples - 1)) * Mb, peakMb * Mb)
        );
        for (; sample < Samples; sample++)
            watch.Look(secondsPlayed: sample * 30);

        if (failure is null)
            watch.Judge();
        else
            Assert.StartsWith(failure, Assert.Throws<PlayFailure>(watch.Judge).Message);
        Assert.Contains($"peak {peakMb} MB", watch.Summary);
    }
}
