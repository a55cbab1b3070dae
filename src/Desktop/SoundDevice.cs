using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Raylib_cs;
using Sound = Platform.Audio.Sound;

namespace Desktop;

/// <summary>
/// The speakers. A thread of our own mixes a block at a time into a native buffer that the device plays from, without
/// ever calling back into the game: a collection, a scene load or a slow frame stops at most our thread, and the device
/// plays on from what is queued. A device that goes away during play, as when the sound server ends, leaves a silent
/// game and one line in the log.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Frames in each of the two blocks the device holds, about 46 ms. It plays one while the other waits, so a stall of
    /// our thread as long as a block and the server's share is not heard, and a sound started now is heard within two
    /// blocks and that share.
    /// </summary>
    internal const int BlockFrames = 2048;

    /// <summary>
    /// What Linux's sound server is asked to hold of ours, ahead of its speakers: the device's own thread writes to it
    /// every few ms, and on a busy computer it is not always given the time to. It overrides any other wish, since a
    /// device that asks for more than a block at a time would hear the end of each block as silence.
    /// </summary>
    private const string ServerShare = "60";

    /// <summary>A device that has asked for no frames for this long is taken to be gone: it asks every block.</summary>
    internal const float LongestSilence = 2;

    /// <summary>
    /// The most of <see cref="LongestSilence"/> that one frame uses up, so that a long stall of the whole machine, as
    /// a sleep of the computer, leaves the device the time to wake with it.
    /// </summary>
    private const float MostSilencePerFrame = 0.25f;

    /// <summary>A device that has not closed in this time waits for a server that is gone, and is left to the system.</summary>
    internal static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    /// <summary>How often the feeding thread looks for room: a small share of a block, so a block is refilled early.</summary>
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(4);

    private readonly ISpeakers speakers;
    private readonly Thread feeder;
    private readonly Vector2* block;
    private volatile bool isStopping;

    /// <summary>Written by the feeding thread alone, read by the game's.</summary>
    private long framesFed;

    private long framesSeen = -1;
    private float watchedAt;
    private float silentFor;

    private SoundDevice(ISpeakers speakers)
    {
        this.speakers = speakers;
        block = (Vector2*)NativeMemory.AllocZeroed(BlockFrames, (nuint)sizeof(Vector2));
        feeder = new Thread(Feed)
        {
            IsBackground = true,
            Name = "Feeding the sound",
            Priority = ThreadPriority.AboveNormal,
        };
        feeder.Start();
    }

    /// <summary>Set once the device has stopped asking for frames, for good.</summary>
    public bool IsLost { get; private set; }

    public Mixer Mixer { get; } = new();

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
            speakers.Start(BlockFrames);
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
    /// Closing waits for the feeding thread and the device's, which wait for the server: a lost device is not closed at
    /// all, and one that does not close soon is left to end with the process, so that quitting never hangs. Only the
    /// first call closes: a second would close the device again and free its block twice.
    /// </summary>
    public void Dispose()
    {
        if (isStopping)
            return;
        isStopping = true;
        if (IsLost)
            return;
        var closing = new Thread(Close) { IsBackground = true, Name = "Closing the sound" };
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
        var fed = Interlocked.Read(ref framesFed);
        var sinceWatched = Math.Min(Clock.RealTime - watchedAt, MostSilencePerFrame);
        watchedAt = Clock.RealTime;
        if (fed != framesSeen)
        {
            (framesSeen, silentFor) = (fed, 0);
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

    /// <summary>
    /// The feeding thread: each time the device has played a block, the next frames of the mix take its place. It
    /// allocates nothing, so that it gives a collection no cause, and whatever happens the device gets frames, and
    /// silence rather than anything else.
    /// </summary>
    private void Feed()
    {
        var frames = new Span<Vector2>(block, BlockFrames);
        while (!isStopping)
        {
            try
            {
                while (!isStopping && speakers.HasRoom)
                {
                    Mixer.Render(frames);
                    speakers.Queue(frames);
                    Interlocked.Add(ref framesFed, BlockFrames);
                }
            }
            catch
            {
                frames.Clear();
            }
            Thread.Sleep(Poll);
        }
    }

    /// <summary>Once the feeding thread has let go of the device and of its block, both go.</summary>
    private void Close()
    {
        feeder.Join();
        CloseQuietly(speakers);
        NativeMemory.Free(block);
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

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    /// <summary>What opening the speakers takes, apart so that each step may be made to fail in a test.</summary>
    internal interface ISpeakers
    {
        bool IsReady { get; }

        void Initialise();

        SafeFileHandle OpenNowhere();

        /// <summary>Starts a stream that holds two blocks of this many frames, and plays them in turn.</summary>
        void Start(int blockFrames);

        /// <summary>Whether the device has played a block, whose room may take the next.</summary>
        bool HasRoom { get; }

        /// <summary>Puts a block after the one that plays; called only while there is room.</summary>
        void Queue(ReadOnlySpan<Vector2> frames);

        void Close();
    }

    private sealed class Speakers : ISpeakers
    {
        private AudioStream? stream;

        public bool IsReady => Raylib.IsAudioDeviceReady();

        public void Initialise()
        {
            // Set where the sound library reads it, which the runtime's own copy of the environment is not.
            if (OperatingSystem.IsLinux())
                _ = SetEnvironment("PULSE_LATENCY_MSEC", ServerShare, overwrite: 1);
            Raylib.InitAudioDevice();
        }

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

        public bool HasRoom => stream is { } opened && Raylib.IsAudioStreamProcessed(opened);

        public void Start(int blockFrames)
        {
            Raylib.SetAudioStreamBufferSizeDefault(blockFrames);
            var opened = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 2);
            if (!Raylib.IsAudioStreamValid(opened))
                throw new IOException("the device took no stream of 44.1 kHz stereo");
            stream = opened;
            Raylib.PlayAudioStream(opened);
        }

        public void Queue(ReadOnlySpan<Vector2> frames)
        {
            if (stream is not { } opened)
                return;
            fixed (Vector2* first = frames)
                Raylib.UpdateAudioStream(opened, first, frames.Length);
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
