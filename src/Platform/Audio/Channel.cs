using System.Buffers;

namespace Platform.Audio;

/// <summary>
/// A sound on its way through the mixer. The game's thread writes the properties and the mixer's glides after them;
/// each is a single word, so neither ever waits for the other.
/// </summary>
internal sealed class Channel(Mixer mixer, Sound sound, double startSeconds, Vector2 startGains, float startPitch)
{
    /// <summary>No sample of a sound that is working properly comes anywhere near this far past full scale.</summary>
    internal const float Runaway = 16;

    /// <summary>The share of the way to a new gain or pitch covered per sample: a time constant of 6 ms.</summary>
    private const float Glide = 1 / (0.006f * Sound.SampleRate);

    /// <summary>A loop that is played only once has no ending of its own, and fades over this many frames.</summary>
    private const int LoopEnding = Sound.SampleRate / 20;

    private const float Faded = 1e-4f;
    private const float HighestPitch = 4;

    private double cursor = startSeconds * Sound.SampleRate;
    private float speed = Math.Clamp(startPitch, 0, HighestPitch);
    private volatile bool isReleased;
    private volatile string? fault;

    // From its very start a sound keeps its attack; anywhere else it must fade in, or it would click.
    private Vector2 gains = startSeconds == 0 && !sound.IsSeamless ? startGains : Vector2.Zero;

    /// <summary>
    /// Two unpacked blocks, so that a frame and the next are both at hand where they fall in neighbouring blocks.
    /// </summary>
    private short[]? blocks;
    private (int Even, int Odd) unpacked = (-1, -1);

    public Mixer Mixer => mixer;
    public Sound Sound => sound;

    /// <summary>Whom the sound belongs to, for the log.</summary>
    public string Owner { get; init; } = "";

    public float Left { get; set; } = startGains.X;
    public float Right { get; set; } = startGains.Y;
    public float Pitch { get; set; } = startPitch;
    public bool Loops { get; set; }

    /// <summary>What went wrong, once it has been silenced for good; null while it is sound.</summary>
    public string? Fault => fault;

    /// <summary>Fades the channel out for good.</summary>
    public void Release() => isReleased = true;

    /// <summary>Silences it at once and for good, and says why.</summary>
    public bool Silence(string why)
    {
        fault ??= why;
        return Finish();
    }

    /// <summary>
    /// Writes the channel's next frames over <paramref name="part"/>, silence where it has none, and says whether it
    /// has any more. A channel whose state is not a number, or out of all reason, is silenced.
    /// </summary>
    public bool Render(Span<Vector2> part)
    {
        var isFading = isReleased || mixer.IsFading;
        if (isFading && gains.X + gains.Y < Faded)
        {
            part.Clear();
            return !isReleased || Finish();
        }
        var (target, pitch, loops) = (isFading ? Vector2.Zero : new(Left, Right), Pitch, Loops);
        if (!IsReasonable(target.X) || !IsReasonable(target.Y))
            return Silence($"was given the gains {target}");
        if (!(pitch >= 0 && pitch <= HighestPitch))
            return Silence($"was given the pitch {pitch}");
        if (!double.IsFinite(cursor) || cursor < 0)
            return Silence($"was started at {startSeconds} s");
        var samples = sound.Packed;
        var frames = samples.Frames;
        if (frames == 0)
            return Silence("has no samples");
        var fadeFrom = sound.IsSeamless && !loops ? frames - LoopEnding * pitch : double.MaxValue;
        for (var i = 0; i < part.Length; i++)
        {
            if (cursor > fadeFrom)
                target = Vector2.Zero;
            if (cursor >= frames)
            {
                if (!loops)
                {
                    part[i..].Clear();
                    return Finish();
                }
                cursor %= frames;
            }
            var frame = (int)cursor;
            var sample = Vector2.Lerp(
                FrameAt(samples, frame),
                FrameAt(samples, frame + 1 < frames ? frame + 1 : 0),
                (float)(cursor - frame)
            );
            gains += (target - gains) * Glide;
            speed += (pitch - speed) * Glide;
            part[i] = sample * gains * (1f / short.MaxValue);
            cursor += speed;
        }
        return true;
    }

    private static bool IsReasonable(float gain) => gain >= 0 && gain <= Runaway;

    private Vector2 FrameAt(PackedSamples samples, int frame)
    {
        var block = frame / PackedSamples.BlockFrames;
        var stride = samples.Channels;
        blocks ??= ArrayPool<short>.Shared.Rent(2 * PackedSamples.BlockFrames * stride);
        var half = blocks.AsSpan((block & 1) * PackedSamples.BlockFrames * stride, PackedSamples.BlockFrames * stride);
        ref var kept = ref (block & 1) == 0 ? ref unpacked.Even : ref unpacked.Odd;
        if (kept != block)
            (kept, _) = (block, samples.Unpack(block, half));
        var at = frame % PackedSamples.BlockFrames * stride;
        return new(half[at], half[at + stride - 1]);
    }

    /// <summary>Gives its blocks back, and says that it has no more frames.</summary>
    private bool Finish()
    {
        if (blocks is not null)
            ArrayPool<short>.Shared.Return(blocks);
        blocks = null;
        unpacked = (-1, -1);
        return false;
    }
}
