namespace Platform.Audio;

/// <summary>Counts the cycles of a sweeping frequency, sample by sample.</summary>
internal struct Phase(Sweep hertz, int frames)
{
    /// <summary>Sweeps and envelopes are worked out once in this many samples.</summary>
    public const int ControlFrames = 16;

    private int frame;
    private double place;

    /// <summary>Cycles per sample.</summary>
    public double Step { get; private set; }

    /// <summary>The place within the cycle, from 0 to 1.</summary>
    public double Next()
    {
        if (frame % ControlFrames == 0)
            Step = hertz.At(frame, frames) / Sound.SampleRate;
        frame++;
        var now = place;
        place += Step;
        if (place >= 1)
            place -= Math.Floor(place);
        return now;
    }
}
