namespace Platform.Audio;

public sealed partial class Wave
{
    /// <summary>
    /// Struck: at once at full strength, then dying away to nothing at its end, the faster the steeper.
    /// </summary>
    public Wave Decay(double steepness = 5)
    {
        var floor = Math.Exp(-steepness);
        return Shaped(time => Math.Min(1, time / 0.0007) * (Math.Exp(-steepness * time / Length) - floor));
    }

    /// <summary>Blown or bowed: rises, holds, and falls to nothing at its end.</summary>
    public Wave Fade(double rise, double fall) => Shaped(time => Smooth(time / rise) * Smooth((Length - time) / fall));

    /// <summary>Grows until a share of its length and shrinks for the rest.</summary>
    public Wave Swell(double peak = 0.5) =>
        Shaped(time => Math.Pow(Math.Min(time / Length / peak, (1 - time / Length) / (1 - peak)), 2));

    /// <summary>
    /// Pulses in strength; at depth 1 it dips to silence. Faster than about 20 Hz it turns into a rasp.
    /// </summary>
    public Wave Tremolo(Sweep hertz, double depth = 1) =>
        Then(samples =>
        {
            var phase = new Phase(hertz, samples.Length);
            foreach (ref var sample in samples)
                sample *= (float)(1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * phase.Next())));
        });

    private static double Smooth(double share) => Scalar.SmoothStep(Scalar.Clamp01((float)share));

    /// <summary>
    /// Multiplies by a gain over time, which is worked out every few samples and joined by straight lines.
    /// </summary>
    private Wave Shaped(Func<double, double> gainAt) =>
        Then(samples =>
        {
            var gain = (float)gainAt(0);
            for (var start = 0; start < samples.Length; start += Phase.ControlFrames)
            {
                var end = Math.Min(start + Phase.ControlFrames, samples.Length);
                var step = ((float)gainAt(Math.Min(Length, (double)end / Sound.SampleRate)) - gain) / (end - start);
                for (var i = start; i < end; i++, gain += step)
                    samples[i] *= gain;
            }
        });
}
