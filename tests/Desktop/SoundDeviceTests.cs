using Desktop;
using Microsoft.Win32.SafeHandles;
using Tests.Audio;

namespace Tests.Desktop;

public sealed class SoundDeviceTests : IDisposable
{
    private static readonly UnauthorizedAccessException Denied = new("Access to the path '/dev/null' is denied.");

    private static readonly Sound Hum = Synth.Loop(1, level: -12, seconds => Synth.Sine(200, seconds));

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Failures =>
        ["null device and device denied", "no library", "not ready", "no stream"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void Any_failure_to_open_the_sound_gives_a_silent_game_and_one_line(string failure)
    {
        var speakers = failure switch
        {
            "null device and device denied" => new Speakers { Nowhere = Denied, Opening = Denied },
            "no library" => new Speakers { Opening = new DllNotFoundException("libasound.so.2") },
            "not ready" => new Speakers { IsReady = false },
            _ => new Speakers { Starting = new IOException("the device took no stream") },
        };

        Assert.Null(SoundDevice.Open(speakers));

        var line = Assert.Single(world.Logged);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.EndsWith("so the game is silent.", line.Text);
        Assert.Equal(failure == "no stream", speakers.IsStarted || speakers.IsClosed && speakers.IsInitialised);
    }

    [Fact]
    public void A_null_device_that_cannot_be_written_costs_the_sound_nothing()
    {
        var speakers = new Speakers { Nowhere = Denied };

        using var device = SoundDevice.Open(speakers);

        Assert.NotNull(device);
        Assert.True(speakers.IsStarted);
        Assert.Empty(world.Logged);
    }

    [Fact]
    public void A_device_that_stops_asking_for_frames_leaves_a_silent_game_and_one_line()
    {
        var speakers = new Speakers();
        var device = SoundDevice.Open(speakers)!;
        SoundSystem.Output = device.Mixer;
        var isAsking = true;
        world.AfterFrame = () =>
        {
            // A device that asks a little late now and then is not lost.
            if (isAsking && Clock.FrameCount % 30 == 0)
                speakers.PlayBlock();
            device.Watch();
        };

        world.Wait(SoundDevice.LongestSilence * 3);
        // The computer sleeps, and the device wakes a moment after the game.
        world.World.PassRealTime(3600);
        device.Watch();
        world.Wait(SoundDevice.LongestSilence / 2);
        Assert.Empty(world.Logged);
        Assert.Same(device.Mixer, SoundSystem.Output);

        isAsking = false;
        world.Wait(SoundDevice.LongestSilence * 3);

        Assert.True(device.IsLost);
        Assert.Null(SoundSystem.Output);
        Assert.Equal("The sound device stopped playing, so the game is silent.", Assert.Single(world.Logged).Text);
        device.Dispose();
        Assert.False(speakers.IsClosed);
        Assert.Single(world.Logged);
    }

    [Fact]
    public void The_device_is_fed_the_mix_from_a_thread_that_allocates_nothing_and_does_not_wait_for_the_game()
    {
        var speakers = new Speakers();
        using var device = SoundDevice.Open(speakers)!;
        SoundSystem.Output = device.Mixer;
        Hum.Prepare();
        world.PlayLooped(Hum);
        // The game's thread makes one frame, so the hum reaches the mixer, and then does nothing more.
        world.Wait(1 / 60f);

        const int Warm = 8;
        const int Blocks = 40;
        for (var played = 0; played < Blocks; played++)
            speakers.PlayBlock();

        Assert.Equal(Blocks + 2, speakers.Queued);
        Assert.InRange(Peak(speakers.Last), 0.05, Mixer.Ceiling);
        Assert.Equal(speakers.AllocatedAt[Warm], speakers.AllocatedAt[Blocks]);
        Assert.Equal("Feeding the sound", speakers.Thread);
    }

    [Fact]
    public void Quitting_does_not_wait_for_a_device_that_will_not_close()
    {
        using var stuck = new ManualResetEventSlim();
        var speakers = new Speakers { Closing = stuck };
        var device = SoundDevice.Open(speakers)!;

        var took = Clock.Measure(device.Dispose);

        Assert.InRange(took, SoundDevice.LongestClose, SoundDevice.LongestClose * 3);
        Assert.Equal("The sound device did not close, and was left to the system.", Assert.Single(world.Logged).Text);
        stuck.Set();
    }

    [Fact]
    public void A_device_disposed_twice_is_closed_once()
    {
        var speakers = new Speakers();
        var device = SoundDevice.Open(speakers)!;

        device.Dispose();
        // Each call waits for its own closing, so a second close, and a second free of the block, would have come by now.
        device.Dispose();

        Assert.Equal(1, speakers.Closes);
    }

    private static float Peak(ReadOnlySpan<Vector2> frames)
    {
        var peak = 0f;
        foreach (var frame in frames)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        return peak;
    }

    /// <summary>A device of two blocks that plays one whenever the test says so.</summary>
    private sealed class Speakers : SoundDevice.ISpeakers
    {
        private static readonly TimeSpan LongestFeed = TimeSpan.FromSeconds(5);
        private int played;
        private int queued;
        private int closes;

        /// <summary>Closing waits for this, as it waits for a sound server that has gone.</summary>
        public ManualResetEventSlim? Closing { get; init; }

        public Exception? Nowhere { get; init; }
        public Exception? Opening { get; init; }
        public Exception? Starting { get; init; }
        public bool IsReady { get; init; } = true;
        public bool IsInitialised { get; private set; }
        public bool IsStarted { get; private set; }
        public bool IsClosed => Closes > 0;
        public int Closes => Volatile.Read(ref closes);

        /// <summary>The feeding thread's allocated bytes as each block was queued.</summary>
        public long[] AllocatedAt { get; } = new long[64];

        /// <summary>The last block queued; a longer or shorter one does not fit.</summary>
        public Vector2[] Last { get; } = new Vector2[SoundDevice.BlockFrames];
        public string? Thread { get; private set; }
        public int Queued => Volatile.Read(ref queued);

        public bool HasRoom => Queued < Volatile.Read(ref played) + 2;

        /// <summary>Plays a block, and waits until the feeding thread has put the next in its place.</summary>
        public void PlayBlock()
        {
            var room = Interlocked.Increment(ref played) + 2;
            Assert.True(SpinWait.SpinUntil(() => Queued >= room, LongestFeed), "The device was not fed.");
        }

        public void Initialise() => IsInitialised = Opening is null ? true : throw Opening;

        public SafeFileHandle OpenNowhere() =>
            Nowhere is null
                ? File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite)
                : throw Nowhere;

        public void Start(int blockFrames) => IsStarted = Starting is null ? true : throw Starting;

        public void Queue(ReadOnlySpan<Vector2> frames)
        {
            // No assertion here: it would allocate on the thread whose allocations are counted.
            frames.CopyTo(Last);
            Thread ??= System.Threading.Thread.CurrentThread.Name;
            if (Queued < AllocatedAt.Length)
                AllocatedAt[Queued] = GC.GetAllocatedBytesForCurrentThread();
            Interlocked.Increment(ref queued);
        }

        public void Close()
        {
            Closing?.Wait();
            Interlocked.Increment(ref closes);
        }
    }
}
