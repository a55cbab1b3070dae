namespace Platform.Audio;

public sealed partial class Wave
{
    public Wave LowPass(Sweep hertz, double resonance = Filter.Flat) =>
        Then(samples => Filter.Run(samples, Filter.Pass.Low, hertz, resonance));

    public Wave HighPass(Sweep hertz, double resonance = Filter.Flat) =>
        Then(samples => Filter.Run(samples, Filter.Pass.High, hertz, resonance));

    public Wave BandPass(Sweep hertz, double resonance = 1) =>
        Then(samples => Filter.Run(samples, Filter.Pass.Band, hertz, resonance));

    /// <summary>
    /// Scales it so that its largest sample is 1, which makes a filtered layer's share of a mix predictable.
    /// </summary>
    public Wave Full() => Then(samples => Mastering.Scale(samples, 1 / Math.Max(1e-6f, Mastering.Peak(samples))));

    /// <summary>Overdrives it: 1 warms, 3 crunches, 10 is a fuzz box.</summary>
    public Wave Drive(double amount) =>
        Full()
            .Then(samples =>
            {
                foreach (ref var sample in samples)
                    sample = MathF.Tanh(sample * (float)amount);
            });

    /// <summary>Multiplies it by a tone, which makes metal of it.</summary>
    public Wave Ring(Sweep hertz) => Tremolo(hertz, depth: 2);

    /// <summary>Repeats it ever more faintly, and lasts until the repeats have died away.</summary>
    public Wave Echo(double delay, double feedback)
    {
        const double Gone = 0.01;
        var frames = Sound.FramesIn(delay);
        return Then(
                samples =>
                {
                    for (var i = frames; i < samples.Length; i++)
                        samples[i] += samples[i - frames] * (float)feedback;
                },
                tail: delay * Math.Ceiling(Math.Log(Gone, feedback))
            )
            .FadeOut(delay);
    }

    /// <summary>Puts it in a room that rings for some seconds, by which it grows longer.</summary>
    public Wave Reverb(double seconds, double share = 0.25) =>
        Then(samples => Mastering.Add(Room.Reflect(samples, seconds), samples, (float)share), tail: seconds)
            .FadeOut(seconds / 4);

    private Wave FadeOut(double seconds) => Shaped(time => Smooth((Length - time) / seconds));
}
