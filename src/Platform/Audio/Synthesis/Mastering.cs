namespace Platform.Audio;

/// <summary>Plain work on rendered samples.</summary>
internal static class Mastering
{
    /// <summary>What lies below this is cut from every sound: nobody hears it, and it eats headroom.</summary>
    public const double LowestHertz = 25;

    /// <summary>Seeds a sound's noise by its name, so that it is the same in every run.</summary>
    public static Rng RngFor(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain = 1)
    {
        for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
            target[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Too short to dull an attack, long enough that neither end clicks.</summary>
    public static void FadeEnds(Span<float> samples)
    {
        const int RiseFrames = 24;
        const int FallFrames = 256;
        for (var i = 0; i < Math.Min(RiseFrames, samples.Length); i++)
            samples[i] *= (float)i / RiseFrames;
        for (var i = 0; i < Math.Min(FallFrames, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / FallFrames;
    }

    /// <summary>Cuts the samples to a loop, blending what lay beyond its end into its start.</summary>
    public static float[] CloseLoop(float[] samples, int frames)
    {
        var loop = samples[..frames];
        var beyond = samples.AsSpan(frames);

        // Alike signals add up by amplitude and unlike ones by power; allowing for that keeps the seam from bulging.
        var likeness = Math.Max(0, Correlation(loop, beyond));
        for (var i = 0; i < beyond.Length; i++)
        {
            var rising = (double)i / beyond.Length;
            var falling = 1 - rising;
            var strength = Math.Sqrt(rising * rising + falling * falling + 2 * likeness * rising * falling);
            loop[i] = (float)((loop[i] * rising + beyond[i] * falling) / strength);
        }
        return loop;
    }

    private static double Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double shared = 0,
            powerA = 0,
            powerB = 0;
        for (var i = 0; i < b.Length; i++)
        {
            shared += a[i] * b[i];
            powerA += a[i] * a[i];
            powerB += b[i] * b[i];
        }
        return shared / (Math.Sqrt(powerA * powerB) + 1e-12);
    }
}
