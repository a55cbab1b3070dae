namespace Platform.Audio;

/// <summary>Measures how loud a signal seems, and levels signals against each other.</summary>
public static class Loudness
{
    /// <summary>No levelled sample is larger than this.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>Samples larger than this are rounded off towards the ceiling.</summary>
    private const float Knee = 0.55f;

    private const int BlockFrames = Sound.SampleRate / 100;
    private const int BlocksPerWindow = 10;

    /// <summary>
    /// The power of the loudest tenth of a second in decibels of full scale, with deep bass counting less.
    /// </summary>
    public static double Of(ReadOnlySpan<float> samples)
    {
        const double BassShare = Math.Tau * 100 / Sound.SampleRate;
        Span<double> blocks = stackalloc double[BlocksPerWindow];
        double bass = 0,
            window = 0,
            loudest = 1e-12;
        for (var block = 0; block * BlockFrames < samples.Length; block++)
        {
            var start = block * BlockFrames;
            var energy = 0.0;
            foreach (var sample in samples.Slice(start, Math.Min(BlockFrames, samples.Length - start)))
            {
                bass += (sample - bass) * BassShare + 1e-20;
                energy += (sample - bass) * (sample - bass);
            }
            window += energy - blocks[block % BlocksPerWindow];
            blocks[block % BlocksPerWindow] = energy;
            loudest = Math.Max(loudest, window);
        }
        return 10 * Math.Log10(loudest / (BlockFrames * BlocksPerWindow));
    }

    /// <summary>The factor that takes a signal to a loudness.</summary>
    internal static float GainTo(double level, ReadOnlySpan<float> samples) =>
        (float)Math.Pow(10, (level - Of(samples)) / 20);

    internal static void Level(Span<float> samples, double level) => Amplify(samples, GainTo(level, samples));

    /// <summary>Scales a signal, and rounds off the peaks that would clip.</summary>
    internal static void Amplify(Span<float> samples, float gain)
    {
        const float Room = Ceiling - Knee;
        foreach (ref var sample in samples)
        {
            sample *= gain;
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Room * MathF.Tanh((MathF.Abs(sample) - Knee) / Room), sample);
        }
    }
}
