using System.Collections.Concurrent;

namespace Platform.Audio;

/// <summary>
/// Sums what the game plays into one stereo stream that never clips. Whoever drains it may do so on any one thread and
/// at its own pace, so a slow frame leaves no gap. Whatever a sound does, what comes out is finite and under the
/// <see cref="Ceiling"/>: a channel whose frames are not numbers, or run away past all reason, is silenced for good
/// and reported once, and a mix that fails for any reason gives silence.
/// </summary>
public sealed class Mixer
{
    /// <summary>No sample leaves the mixer as large as this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Reports kept for the game's thread to log, at most; more are dropped.</summary>
    private const int MostFaults = 64;

    /// <summary>
    /// The longest <see cref="QuietWhile"/> waits for the mix to go quiet: the fade takes some 60 ms, a drain that takes a
    /// tenth of a second at a time sees it whole within a few of them, and a mixer that nobody drains never gets there.
    /// </summary>
    private static readonly TimeSpan LongestFade = TimeSpan.FromMilliseconds(400);

    private readonly ConcurrentQueue<Channel> opened = [];
    private readonly ConcurrentQueue<string> faults = [];
    private readonly HashSet<string> reported = [];
    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new(Ceiling);
    private Vector2[] part = new Vector2[1024];
    private int quietSpells;
    private volatile bool hasGoneQuiet;

    /// <summary>
    /// Whether the game waits for a sound to be rendered; otherwise the sound joins in once it is ready.
    /// </summary>
    public bool WaitsForSamples { get; init; }

    /// <summary>Fades everything out and holds it where it is, for a time in which no frames are played.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Whether everything fades out and holds, for the host or for <see cref="QuietWhile"/>.</summary>
    internal bool IsFading => IsHeld || Volatile.Read(ref quietSpells) > 0;

    /// <summary>Hears every buffer that leaves the mixer, on the thread that drains it, exactly as it leaves.</summary>
    public Action<ReadOnlySpan<Vector2>>? Tap { get; set; }

    /// <summary>Sees each channel's frames as they join the mix: for measuring the level of each kind of sound.</summary>
    public Action<Sound, ReadOnlySpan<Vector2>>? ChannelTap { get; set; }

    /// <summary>How far the limiter has the mix turned down at present, from 1 (not at all) towards 0.</summary>
    public float LimiterGain => limiter.Gain;

    /// <summary>Fills a buffer with the next frames: x is the left sample and y the right.</summary>
    public void Render(Span<Vector2> frames)
    {
        try
        {
            Mix(frames);
        }
        catch (Exception failure)
        {
            frames.Clear();
            if (reported.Add(failure.GetType().FullName ?? ""))
                Report($"The mixer failed, and gave silence: {failure.GetType().Name}: {failure.Message}");
        }
        Tap?.Invoke(frames);
    }

    /// <summary>
    /// Fades everything out, does the work once the mix has gone quiet, and fades back in where it left off: for work
    /// that stops every thread, the one that drains the mixer too, whose stop would otherwise be heard as a gap.
    /// </summary>
    public void QuietWhile(Action work)
    {
        hasGoneQuiet = false;
        Interlocked.Increment(ref quietSpells);
        try
        {
            SpinWait.SpinUntil(() => hasGoneQuiet, LongestFade);
            work();
        }
        finally
        {
            Interlocked.Decrement(ref quietSpells);
        }
    }

    /// <summary>What has gone wrong since the last call, each sound once, for the game's thread to log.</summary>
    public IEnumerable<string> TakeFaults()
    {
        while (faults.TryDequeue(out var fault))
            yield return fault;
    }

    internal Channel? Open(Sound sound, double position, Vector2 gains, float pitch, bool loop, string owner = "")
    {
        if (!WaitsForSamples && !sound.IsRendered)
        {
            sound.RenderInBackground();
            return null;
        }
        var channel = new Channel(this, sound, position, gains, pitch) { Loops = loop, Owner = owner };
        opened.Enqueue(channel);
        return channel;
    }

    private void Mix(Span<Vector2> frames)
    {
        while (opened.TryDequeue(out var channel))
            channels.Add(channel);
        frames.Clear();
        if (part.Length < frames.Length)
            part = new Vector2[frames.Length];
        var span = part.AsSpan(0, frames.Length);
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            var channel = channels[i];
            var playsOn = RenderChannel(channel, span);
            if (channel.Fault is null)
            {
                ChannelTap?.Invoke(channel.Sound, span);
                for (var frame = 0; frame < frames.Length; frame++)
                    frames[frame] += span[frame];
            }
            if (!playsOn)
                channels.RemoveAt(i);
        }
        limiter.Apply(frames);
        if (Volatile.Read(ref quietSpells) > 0 && IsSilent(frames))
            hasGoneQuiet = true;
    }

    private static bool IsSilent(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
            if (frame != Vector2.Zero)
                return false;
        return true;
    }

    /// <summary>
    /// Renders a channel's part, and says whether it plays on; a part that is not sound silences the channel and is
    /// left out.
    /// </summary>
    private bool RenderChannel(Channel channel, Span<Vector2> span)
    {
        bool playsOn;
        try
        {
            playsOn = channel.Render(span);
        }
        catch (Exception failure)
        {
            channel.Silence($"failed with {failure.GetType().Name}: {failure.Message}");
            playsOn = false;
        }
        if (channel.Fault is null)
            foreach (var frame in span)
                if (!(MathF.Abs(frame.X) <= Channel.Runaway && MathF.Abs(frame.Y) <= Channel.Runaway))
                {
                    channel.Silence($"made the sample {frame}");
                    break;
                }
        if (channel.Fault is not { } fault)
            return playsOn;
        span.Clear();
        if (reported.Add(channel.Sound.Name))
            Report(
                $"The sound {channel.Sound.Name}"
                    + (channel.Owner.Length > 0 ? $" of {channel.Owner}" : "")
                    + $" {fault}, and was silenced."
            );
        return false;
    }

    private void Report(string fault)
    {
        if (faults.Count < MostFaults)
            faults.Enqueue(fault);
    }
}
