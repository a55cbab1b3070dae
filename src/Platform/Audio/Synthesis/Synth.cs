using System.Runtime.CompilerServices;

namespace Platform.Audio;

/// <summary>The ingredients of a <see cref="Wave"/>; recipes take them in with <c>using static</c>.</summary>
public static class Synth
{
    /// <summary>How long a loop's end is blended into its start, in seconds.</summary>
    private const double Seam = 0.25;

    public static Wave Sine(Sweep hertz, double seconds) =>
        Oscillator(hertz, seconds, static (place, _) => Math.Sin(Math.Tau * place));

    public static Wave Triangle(Sweep hertz, double seconds) =>
        Oscillator(hertz, seconds, static (place, _) => 4 * Math.Abs((place + 0.75) % 1 - 0.5) - 1);

    public static Wave Saw(Sweep hertz, double seconds) => Oscillator(hertz, seconds, SawAt);

    /// <summary>Hollow at a <paramref name="width"/> of a half, and ever more nasal below that.</summary>
    public static Wave Square(Sweep hertz, double seconds, double width = 0.5) =>
        Oscillator(hertz, seconds, (place, step) => SawAt(place, step) - SawAt((place + width) % 1, step));

    /// <summary>
    /// A sine bent by another at a ratio of its frequency: whole ratios sound like keys, others like bells.
    /// </summary>
    public static Wave Fm(Sweep hertz, double seconds, double ratio, Sweep depth) =>
        new(
            seconds,
            (samples, _) =>
            {
                var phase = new Phase(hertz, samples.Length);
                double bender = 0,
                    bend = 0;
                for (var i = 0; i < samples.Length; i++, bender += phase.Step * ratio)
                {
                    if (i % Phase.ControlFrames == 0)
                        bend = depth.At(i, samples.Length);
                    samples[i] = (float)Math.Sin(Math.Tau * phase.Next() + bend * Math.Sin(Math.Tau * bender));
                }
            }
        );

    /// <summary>White noise.</summary>
    public static Wave Hiss(double seconds) => Crackle(Sound.SampleRate, seconds);

    /// <summary>Single clicks at random, so many a second: sparks, grit or drops, once they are filtered.</summary>
    public static Wave Crackle(Sweep perSecond, double seconds) =>
        new(
            seconds,
            (samples, rng) =>
            {
                var chance = 0f;
                for (var i = 0; i < samples.Length; i++)
                {
                    if (i % Phase.ControlFrames == 0)
                        chance = (float)perSecond.At(i, samples.Length) / Sound.SampleRate;
                    if (rng.Chance(chance))
                        samples[i] = rng.Range(-1f, 1f);
                }
            }
        );

    /// <summary>A plucked string: overtones that die the sooner the higher they are.</summary>
    public static Wave Pluck(double hertz, double seconds, double brightness = 6) =>
        Saw(hertz, seconds).LowPass(Sweep.Glide(hertz * brightness * 2, hertz * 1.5, 0.35), 0.9).Decay(3);

    /// <summary>A made-up utterance, spelt as it sounds; see <see cref="Speech"/> for the letters.</summary>
    /// <param name="throat">Scales the resonances: 1 is a man, 1.18 a woman, 0.7 a giant.</param>
    /// <param name="rasp">From 0 for a clear voice to 1 for a growl.</param>
    public static Wave Say(string letters, Sweep pitch, double seconds, double throat = 1, double rasp = 0.1) =>
        new Wave(seconds, new Speech(letters, pitch, throat, rasp).Paint).Full().Fade(0.012, 0.06);

    /// <summary>
    /// One wave for each value, started at even intervals: the notes of a jingle, or all at once a chord.
    /// </summary>
    public static Wave Each<T>(IEnumerable<T> values, double every, Func<T, Wave> make) =>
        Wave.Mix([.. values.Select((value, i) => (make(value), i * every))]);

    /// <summary>The frequencies of notes written as "C4 Eb4 F#5".</summary>
    public static double[] Notes(string names) => [.. names.Split(' ').Select(Pitches.Parse).Select(Pitches.Hertz)];

    /// <summary>
    /// A sound that repeats without a seam. Tones in it should fit a whole number of cycles into its length.
    /// </summary>
    /// <param name="make">Is given the length to make, which is a little more than the loop's.</param>
    public static Sound Loop(double seconds, double level, Func<double, Wave> make, [CallerMemberName] string name = "")
    {
        return new(name, seconds, Finish) { Level = level, IsSeamless = true };

        float[] Finish()
        {
            var wave = make(seconds + Seam).Lasting(seconds + Seam).HighPass(Mastering.LowestHertz);
            var samples = Mastering.CloseLoop(wave.Render(Mastering.RngFor(name)), Sound.FramesIn(seconds));
            Loudness.Level(samples, level);
            return samples;
        }
    }

    /// <summary>
    /// Variations of one sound, named after their field or <paramref name="name"/> and numbered from 1.
    /// </summary>
    public static Sound[] Takes<T>(double level, T[] values, Func<T, Wave> make, [CallerMemberName] string name = "") =>
        [.. values.Select((value, i) => make(value).ToSound(level, $"{name}{i + 1}"))];

    /// <summary>A sawtooth with its jump rounded over two samples, which keeps high notes from aliasing.</summary>
    internal static double SawAt(double place, double step)
    {
        var after = Math.Max(0, 1 - place / step);
        var before = Math.Max(0, 1 - (1 - place) / step);
        return 2 * place - 1 + after * after - before * before;
    }

    private static Wave Oscillator(Sweep hertz, double seconds, Func<double, double, double> shape) =>
        new(
            seconds,
            (samples, _) =>
            {
                var phase = new Phase(hertz, samples.Length);
                foreach (ref var sample in samples)
                    sample = (float)shape(phase.Next(), phase.Step);
            }
        );
}
