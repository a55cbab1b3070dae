using System.Buffers;

namespace Platform.Audio;

/// <summary>
/// A sound on its way through the mixer. The game's thread writes the properties and the mixer's glides after them;
/// each is a single word, so neither ever waits for the other.
/// </summary>
internal sealed class Channel(Mixer mixer, Sound sound, double startSeconds, Vector2 startGains, float startPitch)
{
    /// <summary>The share of the way to a new gain or pitch covered per sample: a time constant of 6 ms.</summary>
    private const float Glide = 1 / (0.006f * Sound.SampleRate);

    /// <summary>A loop that is played only once has no ending of its own, and fades over this many frames.</summary>
    private const int LoopEnding = Sound.SampleRate / 20;

    private const float Faded = 1e-4f;

    private double cursor = startSeconds * Sound.SampleRate;
    private float speed = startPitch;
    private volatile bool isReleased;

    // From its very start a sound keeps its attack; anywhere else it must fade in, or it would click.
    private Vector2 gains = startSeconds == 0 && !sound.IsSeamless ? startGains : Vector2.Zero;

    public Mixer Mixer => mixer;
    public float Left { get; set; } = startGains.X;
    public float Right { get; set; } = startGains.Y;
    public float Pitch { get; set; } = startPitch;
    public bool Loops { get; set; }

    /// <summary>Fades the channel out for good.</summary>
    public void Release() => isReleased = true;

    /// <summary>
    /// Two unpacked blocks, so that a frame and the next are both at hand where they fall in neighbouring blocks.
    /// </summary>
    private short[]? blocks;
    private (int Even, int Odd) unpacked = (-1, -1);

    /// <summary>Adds the channel's next frames to a mix, and says whether it has any more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var isFading = isReleased || mixer.IsHeld;
        if (isFading && gains.X + gains.Y < Faded)
            return !isReleased || Finish();
        var samples = sound.Packed;
        var frames = samples.Frames;
        var (target, pitch, loops) = (isFading ? Vector2.Zero : new(Left, Right), Pitch, Loops);
        var fadeFrom = sound.IsSeamless && !loops ? frames - LoopEnding * pitch : double.MaxValue;
        foreach (ref var output in mix)
        {
            if (cursor > fadeFrom)
                target = Vector2.Zero;
            if (cursor >= frames)
            {
                if (!loops)
                    return Finish();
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
            output += sample * gains * (1f / short.MaxValue);
            cursor += speed;
        }
        return true;
    }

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
