using Desktop;
using Microsoft.Win32.SafeHandles;

namespace Tests.Desktop;

public sealed class SoundDeviceTests : IDisposable
{
    private static readonly UnauthorizedAccessException Denied = new("Access to the path '/dev/null' is denied.");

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

    private sealed class Speakers : SoundDevice.ISpeakers
    {
        public Exception? Nowhere { get; init; }
        public Exception? Opening { get; init; }
        public Exception? Starting { get; init; }
        public bool IsReady { get; init; } = true;
        public bool IsInitialised { get; private set; }
        public bool IsStarted { get; private set; }
        public bool IsClosed { get; private set; }

        public void Initialise() => IsInitialised = Opening is null ? true : throw Opening;

        public SafeFileHandle OpenNowhere() =>
            Nowhere is null
                ? File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite)
                : throw Nowhere;

        public void Start() => IsStarted = Starting is null ? true : throw Starting;

        public void Close() => IsClosed = true;
    }
}
