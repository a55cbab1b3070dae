namespace Platform.Audio;

/// <summary>
/// Turns a stream down just before each peak that would pass the ceiling, and slowly up again after it.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    /// <summary>How many frames it looks ahead, and so delays the stream by.</summary>
    private const int LookAhead = 128;

    /// <summary>Longer than a cycle of the deepest bass, so that the gain does not ripple along with it.</summary>
    private const int Hold = Sound.SampleRate / 30;

    /// <summary>
    /// The share of the ceiling aimed for: the gain may still rise a little while a peak waits its turn.
    /// </summary>
    private const float Margin = 0.97f;

    private const float Attack = 7f / LookAhead;
    private const float Recovery = 1 / (0.15f * Sound.SampleRate);

    private readonly Vector2[] waiting = new Vector2[LookAhead];
    private int next;
    private int holdFrames;
    private float target = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * target > ceiling * Margin)
                (target, holdFrames) = (ceiling * Margin / peak, Hold);
            else if (holdFrames > 0)
                holdFrames--;
            else
                target += target * (1 - target) * Recovery;
            gain += (target - gain) * Attack;

            (frame, waiting[next]) = (Vector2.Clamp(waiting[next] * gain, new(-ceiling), new(ceiling)), frame);
            next = (next + 1) % LookAhead;
        }
    }
}
