namespace Platform.Audio;

/// <summary>
/// Keeps a stream under a ceiling by turning it down smoothly before each peak that would pass it, and slowly up again
/// after it. It never clamps: the gain reaches what a peak needs before the peak leaves, so what comes out is the
/// stream's own shape, only quieter, and a stream that is not a number comes out as silence.
/// </summary>
/// <remarks>
/// Each frame asks for the gain that brings it just under the ceiling. The gain applied to a frame is the mean, over
/// <see cref="Ramp"/> frames, of the least gain asked for in a window of as many frames; the frame is delayed by one
/// frame less than that, so that each gain in the mean is no more than its own frame asks for.
/// </remarks>
internal sealed class Limiter(float ceiling)
{
    /// <summary>The frames it looks ahead, about 3 ms: the length of the ramp down before a peak.</summary>
    internal const int Ramp = 128;

    /// <summary>How many frames a frame is delayed.</summary>
    internal const int Delay = Ramp - 1;

    /// <summary>Longer than a cycle of the deepest bass, so that the gain does not ripple along with it.</summary>
    private const int Hold = Sound.SampleRate / 30;

    /// <summary>The share of the way back to a gain of 1 covered in a frame after the hold: 150 ms to recover.</summary>
    private const float Recovery = 1 / (0.15f * Sound.SampleRate);

    /// <summary>Keeps what rounding adds to the mean of the gains from ever reaching the ceiling.</summary>
    private const float Margin = 0.995f;

    private readonly Vector2[] waiting = new Vector2[Ramp];
    private readonly float[] asked = new float[Ramp];

    /// <summary>The gains of the last <see cref="Ramp"/> frames that the mean is taken over.</summary>
    private readonly float[] ramp = [.. Enumerable.Repeat(1f, Ramp)];

    /// <summary>Frames, oldest first from <see cref="head"/>, whose asked gain is less than all that came after it.</summary>
    private readonly int[] lows = new int[Ramp];

    private int head;
    private int count;
    private long frame;
    private int holdFrames;
    private float released = 1;
    private double rampSum = Ramp;

    /// <summary>How far it has turned the stream down at present, from 1 (not at all) towards 0.</summary>
    public float Gain { get; private set; } = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var output in frames)
        {
            var input = output;
            var peak = MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y));
            if (!float.IsFinite(peak))
                (input, peak) = (Vector2.Zero, 0);
            var at = (int)(frame % Ramp);
            asked[at] = peak > ceiling * Margin ? ceiling * Margin / peak : 1;
            PushLow(at);
            var least = asked[lows[head]];

            // Down at once to what the window asks for, up again only slowly, after a hold.
            if (least < released)
                (released, holdFrames) = (least, Hold);
            else if (holdFrames > 0)
            {
                holdFrames--;
                released = MathF.Min(released, least);
            }
            else
                released = MathF.Min(least, released + (1 - released) * Recovery + 1e-7f);

            rampSum += released - ramp[at];
            ramp[at] = released;
            Gain = (float)(rampSum / Ramp);

            var delayed = (int)((frame + 1) % Ramp);
            output = waiting[delayed] * Gain;
            waiting[at] = input;
            frame++;
        }
    }

    /// <summary>Adds a frame's asked gain to the window's minimum queue, dropping the frame that leaves the window.</summary>
    private void PushLow(int at)
    {
        if (count > 0 && lows[head] == at)
            (head, count) = ((head + 1) % Ramp, count - 1);
        while (count > 0 && asked[lows[(head + count - 1) % Ramp]] >= asked[at])
            count--;
        lows[(head + count) % Ramp] = at;
        count++;
    }
}
