/*
 * Turns a dry signal into its reverberation alone, for the caller to mix in. Reflect sums the
 * parallel echoes into a fresh buffer, smears that in place stage after stage, then cuts its bass.
 * The result is only as long as the input, which therefore needs silence at its end for the tail.
 */
namespace Platform.Audio;

/// <summary>Reverberation from parallel damped echoes, smeared by all-pass stages.</summary>
internal static class Room
{
    // In samples; primes, so that no two echoes keep falling together.
    private static readonly int[] Echoes = [1123, 1301, 1487, 1663, 1871, 2083];
    private static readonly int[] Smears = [587, 379, 173];

    /// <summary>The reflections alone. A slightly different <paramref name="size"/> for each ear gives width.</summary>
    public static float[] Reflect(ReadOnlySpan<float> dry, double seconds, double size = 1)
    {
        var wet = new float[dry.Length];
        foreach (var delay in Echoes)
            AddEcho(dry, wet, (int)(delay * size), seconds);
        foreach (var delay in Smears)
            Smear(wet, (int)(delay * size));
        Filter.Run(wet, Filter.Pass.High, 140);
        return wet;
    }

    private static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, int delay, double seconds)
    {
        const float Brightness = 0.55f;
        const float Share = 0.35f;
        const float DenormalGuard = 1e-12f;
        // Loss per trip round the line, set so that every delay falls to 0.003, about -50 dB,
        // after the given seconds.
        var feedback = (float)Math.Pow(0.003, delay / (seconds * Sound.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            // Reads what was stored a full delay ago, before the slot is overwritten; averaging
            // dulls each repeat further.
            dulled += (line[at] - dulled) * Brightness;
            line[at] = dry[i] + dulled * feedback + DenormalGuard;
            wet[i] += dulled * Share;
        }
    }

    private static void Smear(Span<float> samples, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            // Equal feedback and negated feedforward keep each frequency's strength and only
            // spread it in time.
            var fed = samples[i] + line[at] * Feedback;
            samples[i] = line[at] - fed * Feedback;
            line[at] = fed;
        }
    }
}
