using System.CommandLine;
using System.Diagnostics;
using Content.Scenes;
using Content.Sounds;
using Desktop;
using Dev.Smoke;

namespace Dev.Bench;

/// <summary>Measures the game on the <see cref="BusyStreet"/>. The figures mean most on a machine that is doing nothing else.</summary>
public static class BenchCommand
{
    private const int FramesASecond = 60;
    private const int MeasuredFrames = 60 * FramesASecond;
    private const float DrawnSeconds = 20;

    /// <summary>The first pictures compile shaders and upload the city.</summary>
    private const int FirstPictures = 60;

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Prints how fast the game runs, starts and draws, and how much memory it takes."
        );
        var only = new Option<string?>("--only")
        {
            Description = "Measures one group of figures alone, for profiling.",
        }.AcceptOnlyFromAmong(Groups);
        command.Add(only);
        command.SetAction(parsed =>
        {
            var group = parsed.GetValue(only);
            bool Wants(string name) => group is null || group == name;
            // The peak must be the window's, so drawing comes before the simulation.
            if (Wants("splash"))
                Print("splash_s", SecondsToFirstPicture(), "F2");
            if (group is null)
                MeasureApart("load");
            else if (group == "load")
                Print("load_s", SecondsToBuildTheCity(), "F2");
            if (Wants("draw"))
                MeasureDrawing();
            if (Wants("step"))
                MeasureSimulation();
            if (group is null)
                MeasureApart("city");
            else if (group == "city")
                MeasureEmptyCity();
            if (Wants("save"))
                MeasureSaving();
        });
        return command;
    }

    private static readonly string[] Groups = ["splash", "load", "draw", "step", "city", "save"];

    private static void MeasureSaving()
    {
        var (slowestFrameMs, megabytes) = LargeProfile.Measure();
        Print("save_ms", slowestFrameMs, "F2");
        Console.WriteLine($"saved_profile: {megabytes:F0} MB");
    }

    private static void MeasureEmptyCity()
    {
        var (buildSeconds, framesPerSecond) = EmptyCity.Measure();
        Print("city_build_s", buildSeconds, "F2");
        Print("city_fps", framesPerSecond, "F1");
    }

    /// <summary>
    /// In a cold process of its own, as a player starts the game: having watched the splash, this one builds the city a
    /// few tenths of a second slower, even after a full collection of its garbage.
    /// </summary>
    private static void MeasureApart(string group)
    {
        using var apart = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", group]);
        apart.WaitForExit();
    }

    private static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name}: {value.ToString(format)}");

    private static double SecondsToFirstPicture()
    {
        using var game = new RunningGame(GameProgram.Build);
        return game.WaitForFirstPicture().TotalSeconds;
    }

    /// <summary>With nothing made ahead, as it is during the splash and the menu.</summary>
    private static double SecondsToBuildTheCity()
    {
        using var world = new TestWorld(new WorldOptions { Scenes = AllScenes.InOrder });
        return Clock
            .Measure(() =>
            {
                Scene.Load(GameScene.Plan);
                world.RunFrames();
            })
            .TotalSeconds;
    }

    private static void MeasureDrawing()
    {
        SoundLibrary.Prepare();
        using var window = new Window(isHidden: true);
        using var street = new BusyStreet();
        var (framesPerSecond, mostCalls) = Draw(window, street.KeepUp);
        Print("draw_fps", framesPerSecond, "F1");
        Print("draw_calls", mostCalls, "F0");
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "F0");
        Console.WriteLine($"drawn_crowd: {street.Crowd}");
    }

    /// <summary>Plays and draws in real time, as the game's own loop does, so that slow frames pay for their extra physics steps.</summary>
    /// <param name="keepUp">Comes before every frame, and is no part of what is measured.</param>
    /// <returns>The pictures a second, and the most draw calls that one of them took.</returns>
    internal static (double FramesPerSecond, int MostCalls) Draw(Window window, Action keepUp)
    {
        var (frames, mostCalls, seconds, lastFrame) = (-FirstPictures, 0, 0f, Clock.FixedFrame);
        while (seconds < DrawnSeconds)
        {
            keepUp();
            var frameTime = lastFrame;
            lastFrame = (float)
                Clock
                    .Measure(() =>
                    {
                        World.Current.RunFrame(frameTime);
                        window.Show();
                    })
                    .TotalSeconds;
            if (++frames > 0)
                (seconds, mostCalls) = (seconds + lastFrame, Math.Max(mostCalls, window.Counts.Calls));
        }
        return (frames / seconds, mostCalls);
    }

    private static void MeasureSimulation()
    {
        var whole = Simulate(share: 1);
        Print("realtime_factor", Clock.FixedFrame / whole.Seconds.Average(), "F1");
        Print("p99_over_median", whole.Percentile(99) / whole.Percentile(50), "F2");
        Print("bytes_per_frame", whole.Bytes / MeasuredFrames, "F0");
        Print("growth", Growth(whole), "F2");
        Console.WriteLine($"crowd: {whole.Crowd}");
    }

    /// <summary>
    /// The whole crowd's cost against half of it. The halves are measured in between two runs of the whole, so that
    /// neither side has more of the process's warming up, nor of a neighbour's load that comes or goes; and each run
    /// counts its median second of play, which a pause of the machine or a collection does not move.
    /// </summary>
    private static double Growth(Run whole)
    {
        var (half, otherHalf) = (Simulate(share: 0.5f), Simulate(share: 0.5f));
        var wholeAgain = Simulate(share: 1);
        return (whole.MedianSecond + wholeAgain.MedianSecond) / (half.MedianSecond + otherHalf.MedianSecond);
    }

    private static Run Simulate(float share)
    {
        using var street = new BusyStreet(share);
        var (seconds, bytes) = (new double[MeasuredFrames], 0L);
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            street.KeepUp();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            seconds[frame] = Clock.Measure(() => World.Current.RunFrame()).TotalSeconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return new(seconds, bytes, street.Crowd);
    }

    private sealed record Run(double[] Seconds, long Bytes, string Crowd)
    {
        public double Percentile(int percent) => Seconds.Order().ElementAt(Seconds.Length * percent / 100);

        /// <summary>The time that a second of play took, in the median of the run's seconds.</summary>
        public double MedianSecond =>
            Seconds
                .Chunk(FramesASecond)
                .Select(second => second.Sum())
                .Order()
                .ElementAt(Seconds.Length / FramesASecond / 2);
    }
}
