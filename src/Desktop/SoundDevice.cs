using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Raylib_cs;
using Sound = Platform.Audio.Sound;

namespace Desktop;

/// <summary>
/// The speakers. They drain a mixer from a thread of their own, so the frame rate does not matter to them. A device that
/// goes away during play, as when the sound server ends, leaves a silent game and one line in the log.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>A device that has asked for no frames for this long is taken to be gone: it asks every few ms.</summary>
    internal const float LongestSilence = 2;

    /// <summary>
    /// The most of <see cref="LongestSilence"/> that one frame uses up, so that a long stall of the whole machine, as
    /// a sleep of the computer, leaves the device the time to wake with it.
    /// </summary>
    private const float MostSilencePerFrame = 0.25f;

    /// <summary>A device that has not closed in this time waits for a server that is gone, and is left to the system.</summary>
    internal static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    /// <summary>The device's callback carries no argument that could lead back to an object.</summary>
    private static readonly Mixer Drained = new();

    /// <summary>Written by the device's thread alone, read by the game's.</summary>
    private static long framesDrained;

    private readonly ISpeakers speakers;
    private long framesSeen = -1;
    private float watchedAt;
    private float silentFor;

    /// <summary>Set once the device has stopped asking for frames, for good.</summary>
    public bool IsLost { get; private set; }

    private SoundDevice(ISpeakers speakers) => this.speakers = speakers;

    [SuppressMessage("Performance", "CA1822", Justification = "Callers hear through the device they opened")]
    public Mixer Mixer => Drained;

    /// <summary>Null, after one line in the log, wherever the sound cannot be had, whatever the reason.</summary>
    public static SoundDevice? Open() => Open(new Speakers());

    internal static SoundDevice? Open(ISpeakers speakers)
    {
        try
        {
            WithoutErrorOutput(speakers.Initialise, speakers.OpenNowhere);
            if (!speakers.IsReady)
            {
                Log.Warning("No sound device was found, so the game is silent.");
                return null;
            }
            speakers.Start();
            return new SoundDevice(speakers);
        }
        catch (Exception failure)
        {
            Log.Warning(
                $"The sound device could not be opened ({failure.GetType().Name}: {failure.Message}), so the game is silent."
            );
            CloseQuietly(speakers);
            return null;
        }
    }

    /// <summary>
    /// Closing waits for the device's thread, which waits for the server: a lost device is not closed at all, and one
    /// that does not close soon is left to end with the process, so that quitting never hangs.
    /// </summary>
    public void Dispose()
    {
        if (IsLost)
            return;
        var closing = new Thread(() => CloseQuietly(speakers)) { IsBackground = true, Name = "Closing the sound" };
        closing.Start();
        if (!closing.Join(LongestClose))
            Log.Warning("The sound device did not close, and was left to the system.");
    }

    /// <summary>
    /// Called once a frame on the game's thread. Once the device has asked for nothing for
    /// <see cref="LongestSilence"/> seconds, nothing more is handed to its mixer.
    /// </summary>
    public void Watch()
    {
        if (IsLost)
            return;
        var drained = Interlocked.Read(ref framesDrained);
        var sinceWatched = Math.Min(Clock.RealTime - watchedAt, MostSilencePerFrame);
        watchedAt = Clock.RealTime;
        if (drained != framesSeen)
        {
            (framesSeen, silentFor) = (drained, 0);
            return;
        }
        silentFor += sinceWatched;
        if (silentFor < LongestSilence)
            return;
        IsLost = true;
        if (SoundSystem.Output == Mixer)
            SoundSystem.Output = null;
        Log.Warning("The sound device stopped playing, so the game is silent.");
    }

    /// <summary>What the device's callback does: the next frames of the mix, counted for <see cref="Watch"/>.</summary>
    internal static void Drain(Span<Vector2> frames)
    {
        Drained.Render(frames);
        Interlocked.Add(ref framesDrained, frames.Length);
    }

    /// <summary>
    /// Runs on the device's own thread, where an exception would end the process: whatever happens, the device gets
    /// frames, and silence rather than anything else.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var span = new Span<Vector2>(buffer, (int)frames);
        try
        {
            Drain(span);
        }
        catch
        {
            span.Clear();
        }
    }

    private static void CloseQuietly(ISpeakers speakers)
    {
        try
        {
            speakers.Close();
        }
        catch (Exception)
        {
            // It never opened, or the server has gone: either way there is nothing left to close.
        }
    }

    /// <summary>
    /// Linux's sound libraries complain at length, straight to the process's error output, as they probe. Where the
    /// complaints cannot be sent elsewhere, they are let through.
    /// </summary>
    private static void WithoutErrorOutput(Action work, Func<SafeFileHandle> openNowhere)
    {
        const int ErrorOutput = 2;
        if (!OperatingSystem.IsLinux() || TryOpen(openNowhere) is not { } nowhere)
        {
            work();
            return;
        }
        using (nowhere)
        {
            var kept = Duplicate(ErrorOutput);
            if (kept < 0)
            {
                work();
                return;
            }
            _ = Redirect((int)nowhere.DangerousGetHandle(), ErrorOutput);
            try
            {
                work();
            }
            finally
            {
                _ = Redirect(kept, ErrorOutput);
                _ = Close(kept);
            }
        }
    }

    private static SafeFileHandle? TryOpen(Func<SafeFileHandle> open)
    {
        try
        {
            return open();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int to, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    /// <summary>What opening the speakers takes, apart so that each step may be made to fail in a test.</summary>
    internal interface ISpeakers
    {
        bool IsReady { get; }

        void Initialise();

        SafeFileHandle OpenNowhere();

        /// <summary>Starts the stream that the device drains.</summary>
        void Start();

        void Close();
    }

    private sealed class Speakers : ISpeakers
    {
        private AudioStream? stream;

        public bool IsReady => Raylib.IsAudioDeviceReady();

        public void Initialise() => Raylib.InitAudioDevice();

        /// <summary>The null device, or where that may not be written, a file that goes when it is closed.</summary>
        public SafeFileHandle OpenNowhere()
        {
            try
            {
                return File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return File.OpenHandle(
                    Path.Combine(Path.GetTempPath(), $"{Application.Name}-sound-{Environment.ProcessId}.log"),
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.None,
                    FileOptions.DeleteOnClose
                );
            }
        }

        public void Start()
        {
            var opened = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 2);
            if (!Raylib.IsAudioStreamValid(opened))
                throw new IOException("the device took no stream of 44.1 kHz stereo");
            stream = opened;
            Raylib.SetAudioStreamCallback(opened, &Fill);
            Raylib.PlayAudioStream(opened);
        }

        public void Close()
        {
            if (stream is { } opened)
                Raylib.UnloadAudioStream(opened);
            stream = null;
            if (Raylib.IsAudioDeviceReady())
                Raylib.CloseAudioDevice();
        }
    }
}
