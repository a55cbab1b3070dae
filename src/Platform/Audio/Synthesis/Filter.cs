namespace Platform.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct Filter
{
    /// <summary>The resonance that neither lifts nor dulls the corner.</summary>
    public const double Flat = 0.707;

    private double tuning;
    private double damping;
    private double scale;
    private double bandState;
    private double lowState;

    public enum Pass
    {
        Low,
        Band,
        High,
    }

    public static void Run(Span<float> samples, Pass pass, Sweep hertz, double resonance = Flat)
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Phase.ControlFrames == 0)
                filter.Tune(hertz.At(i, samples.Length), resonance);
            samples[i] = (float)filter.Next(samples[i], pass);
        }
    }

    public void Tune(double hertz, double resonance)
    {
        tuning = Math.Tan(Math.PI * Math.Min(hertz / Sound.SampleRate, 0.45));
        damping = 1 / resonance;
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public double Next(double input, Pass pass)
    {
        // Keeps the states out of the denormal range in silence, where arithmetic is many times slower.
        const double Bias = 1e-15;
        var high = (input + Bias - (tuning + damping) * bandState - lowState) * scale;
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => high,
        };
    }
}
