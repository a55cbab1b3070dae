using System.Runtime.CompilerServices;

namespace Platform.Audio;

/// <summary>
/// A recipe for a mono signal. <see cref="Synth"/> gives the ingredients, <c>+</c> mixes, <c>*</c> scales, and each
/// method gives a changed recipe; nothing is computed until a sound made from it is heard. Times are in seconds and
/// frequencies in hertz.
/// </summary>
public sealed partial class Wave
{
    private readonly Painter paint;

    internal Wave(double length, Painter paint) => (Length, this.paint) = (length, paint);

    /// <summary>Writes a signal to samples that are silent so far.</summary>
    internal delegate void Painter(Span<float> samples, Rng rng);

    public double Length { get; }

    public static Wave operator +(Wave a, Wave b) => Mix([(a, 0), (b, 0)]);

    public static Wave operator *(Wave wave, double gain) => wave.Shaped(_ => gain);

    /// <summary>The same, starting later.</summary>
    public Wave At(params double[] starts) => Mix([.. starts.Select(start => (this, start))]);

    /// <summary>The same several times over, each with noise of its own.</summary>
    public Wave Repeat(int times, double every) => At([.. Enumerable.Range(0, times).Select(i => i * every)]);

    /// <summary>Pads it with silence, or cuts it short.</summary>
    public Wave Lasting(double seconds) =>
        new(
            seconds,
            (samples, rng) =>
            {
                var whole = Render(rng);
                whole.AsSpan(0, Math.Min(whole.Length, samples.Length)).CopyTo(samples);
            }
        );

    /// <summary>
    /// Finishes the recipe as a sound that starts and ends in silence, by default named after its field.
    /// </summary>
    /// <param name="level">The loudness to bring it to, in the decibels of <see cref="Loudness.Of"/>.</param>
    public Sound ToSound(double level, [CallerMemberName] string name = "")
    {
        return new(name, Length, Finish) { Level = level };

        float[] Finish()
        {
            var samples = HighPass(Mastering.LowestHertz).Render(Mastering.RngFor(name));
            Loudness.Level(samples, level);
            Mastering.FadeEnds(samples);
            return samples;
        }
    }

    internal static Wave Mix((Wave Wave, double Start)[] parts) =>
        new(
            parts.Max(part => part.Start + part.Wave.Length),
            (samples, rng) =>
            {
                foreach (var (wave, start) in parts)
                    Mastering.Add(wave.Render(rng), samples[Sound.FramesIn(start)..]);
            }
        );

    internal float[] Render(Rng rng)
    {
        var samples = new float[Sound.FramesIn(Length)];
        paint(samples, rng);
        return samples;
    }

    /// <summary>
    /// This wave with one more step of work on its samples, and room for what that step adds at the end.
    /// </summary>
    private Wave Then(Action<Span<float>> process, double tail = 0) =>
        new(
            Length + tail,
            (samples, rng) =>
            {
                paint(samples[..Sound.FramesIn(Length)], rng);
                process(samples);
            }
        );
}
