using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Desktop;

namespace Dev.Soak;

/// <summary>
/// Follows the memory of a soak played in a window: the process's resident memory, the managed heap and the copies that
/// the graphics card holds. Once the caches have filled, long play must neither grow nor pass the budget.
/// </summary>
/// <param name="window">Whose copies on the graphics card are counted; without one, none are.</param>
/// <param name="progress">Hears each sample as a line of the table, while the soak goes on.</param>
/// <param name="process">
/// Reads the process's resident memory now and the most it has held since it started; by default, the system's account.
/// </param>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Tells the time that the soak took on the machine's clock")]
internal sealed class MemoryWatch(Window? window, Action<string>? progress, Func<ProcessMemory>? process = null)
{
    private const float SecondsBetweenSamples = 30;

    /// <summary>What the first minutes of play may fill: the city's sectors, the menu, the shop and its pictures.</summary>
    private const float SettlingMinutes = 5;

    private const double MostGrowth = 0.05;
    private const int SamplesInAMedian = 5;

    /// <summary>The resident memory that the game may take, in megabytes.</summary>
    private const double BudgetMb = 700;

    private const double BytesInMb = 1 << 20;

    private readonly List<Sample> samples = [];
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private float nextSample;

    /// <summary>Takes a sample every half minute of play.</summary>
    public void Look(float secondsPlayed)
    {
        if (secondsPlayed < nextSample)
            return;
        nextSample = secondsPlayed + SecondsBetweenSamples;
        var gc = GC.GetGCMemoryInfo();
        var native = NativeHeap.Read();
        var memory = ReadProcess();
        samples.Add(
            new(
                secondsPlayed / 60,
                (float)wall.Elapsed.TotalMinutes,
                memory.ResidentBytes / BytesInMb,
                memory.PeakBytes / BytesInMb,
                gc.HeapSizeBytes / BytesInMb,
                LiveBytes() / BytesInMb,
                gc.TotalCommittedBytes / BytesInMb,
                native.Held / BytesInMb,
                native.Used / BytesInMb,
                window?.GpuCopies ?? 0,
                (window?.GpuObjects.Bytes ?? 0) / BytesInMb,
                window?.GpuObjects.ToString() ?? ""
            )
        );
        if (samples.Count == 1)
            progress?.Invoke(Heading);
        progress?.Invoke(Row(samples[^1]));
    }

    /// <summary>Every sample, one a line, for the soak's report.</summary>
    public string Table
    {
        get
        {
            var table = new StringBuilder(Heading).AppendLine();
            foreach (var sample in samples)
                table.AppendLine(Row(sample));
            return table.ToString();
        }
    }

    /// <summary>The figures that the soak is judged by, in one line.</summary>
    public string Summary
    {
        get
        {
            if (samples.Count == 0)
                return "memory: nothing was played";
            var last = samples[^1];
            var (settled, ending) = (Settled(), Ending());
            var growth = settled is null
                ? $"too short to judge its growth after minute {SettlingMinutes}"
                : $"{settled:F0} MB after minute {SettlingMinutes}, {ending:F0} MB at the end, {Growth(settled.Value, ending):+0.0;-0.0}%";
            return $"memory: {growth} (medians of {SamplesInAMedian} samples); peak {PeakMb():F0} MB; "
                + $"{last.GameMinutes:F1} minutes of play in {last.WallMinutes:F1} on the clock; "
                + $"heap {last.HeapMb:F0} MB ({last.LiveMb:F0} MB live at the last full collection), {last.GpuCopies} copies on the graphics card "
                + $"({last.GpuNames}); the C library's heap {last.NativeHeldMb:F0} MB ({last.NativeUsedMb:F0} MB in use)";
        }
    }

    /// <summary>
    /// Judges the peak by the most the process has ever held, not by the samples: a scene's load can take and give back
    /// tens of megabytes between two of them.
    /// </summary>
    /// <exception cref="PlayFailure">The memory passed the budget, or grew after the first minutes.</exception>
    public void Judge()
    {
        var peak = PeakMb();
        if (peak > BudgetMb)
            throw new PlayFailure(
                $"The game took {peak:F0} MB of memory; the budget is {BudgetMb:F0}.\n{Summary}\n{Table}"
            );
        if (Settled() is { } settled && Growth(settled, Ending()) > MostGrowth * 100)
            throw new PlayFailure(
                $"The memory grew by more than {MostGrowth * 100:F0}% after minute {SettlingMinutes}.\n{Summary}\n{Table}"
            );
    }

    public const string Heading =
        "game min  wall min  resident MB  peak MB  heap MB  live MB  committed MB  C heap MB  C used MB  gpu copies  gpu MB  names on the graphics card";

    private static string Row(Sample sample) =>
        $"{sample.GameMinutes, 8:F1}  {sample.WallMinutes, 8:F1}  {sample.ResidentMb, 11:F0}  {sample.PeakMb, 7:F0}  {sample.HeapMb, 7:F0}  {sample.LiveMb, 7:F0}  {sample.CommittedMb, 12:F0}  "
        + $"{sample.NativeHeldMb, 9:F0}  {sample.NativeUsedMb, 9:F0}  {sample.GpuCopies, 10}  {sample.GpuMb, 6:F0}  {sample.GpuNames}";

    /// <summary>
    /// What the managed heap held that was still in use, as the latest full collection found it: the heap's size also
    /// counts the garbage that waits for the next one.
    /// </summary>
    private static long LiveBytes()
    {
        var (blocking, background) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        return (blocking.Index > background.Index ? blocking : background).PromotedBytes;
    }

    /// <summary>The resident memory just after the first minutes; null if the play ended before then.</summary>
    private double? Settled()
    {
        var first = samples.FindIndex(sample => sample.GameMinutes >= SettlingMinutes);
        return first < 0 ? null : Median(samples.Skip(first).Take(SamplesInAMedian));
    }

    private double Ending() => Median(samples.TakeLast(SamplesInAMedian));

    /// <summary>A scene's load or a far move raises the memory for a minute, which one sample could catch.</summary>
    private static double Median(IEnumerable<Sample> window)
    {
        var sorted = window.Select(sample => sample.ResidentMb).Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static double Growth(double from, double to) => (to / from - 1) * 100;

    private ProcessMemory ReadProcess() => process?.Invoke() ?? ProcessMemory.OfThisProcess();

    private double PeakMb() => ReadProcess().PeakBytes / BytesInMb;

    private sealed record Sample(
        float GameMinutes,
        float WallMinutes,
        double ResidentMb,
        double PeakMb,
        double HeapMb,
        double LiveMb,
        double CommittedMb,
        double NativeHeldMb,
        double NativeUsedMb,
        int GpuCopies,
        double GpuMb,
        string GpuNames
    );
}
