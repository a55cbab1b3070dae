using System.Collections.Concurrent;

namespace Platform.Audio;

/// <summary>
/// Sums what the game plays into one stereo stream that never clips. Whoever drains it may do so on any one thread and
/// at its own pace, so a slow frame leaves no gap.
/// </summary>
public sealed class Mixer
{
    /// <summary>No sample leaves the mixer larger than this.</summary>
    public const float Ceiling = 0.95f;

    private readonly ConcurrentQueue<Channel> opened = [];
    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new(Ceiling);

    /// <summary>
    /// Whether the game waits for a sound to be rendered; otherwise the sound joins in once it is ready.
    /// </summary>
    public bool WaitsForSamples { get; init; }

    /// <summary>Fades everything out and holds it where it is, for a time in which no frames are played.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Fills a buffer with the next frames: x is the left sample and y the right.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (opened.TryDequeue(out var channel))
            channels.Add(channel);
        frames.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(frames))
                channels.RemoveAt(i);
        limiter.Apply(frames);
    }

    internal Channel? Open(Sound sound, double position, Vector2 gains, float pitch, bool loop)
    {
        if (!WaitsForSamples && !sound.IsRendered)
        {
            sound.RenderInBackground();
            return null;
        }
        var channel = new Channel(this, sound, position, gains, pitch) { Loops = loop };
        opened.Enqueue(channel);
        return channel;
    }
}
