namespace Platform.Audio;

/// <summary>
/// A buzzing throat behind three resonances that glide from letter to letter. It knows the vowels a e i o u, the
/// consonants of <see cref="MouthFor"/>, and the space as a short rest; a doubled letter lasts twice as long.
/// </summary>
internal sealed class Speech(string letters, Sweep pitch, double throat, double rasp)
{
    /// <summary>The share of the way to the next letter that the mouth moves per control step.</summary>
    private const float Agility = 0.022f;

    private static readonly Vector3 Sharpness = new(6, 10, 12);
    private static readonly Vector3 Strength = new(1, -0.9f, 0.6f);

    public void Paint(Span<float> samples, Rng rng)
    {
        var mouths = letters.Select(MouthFor).ToArray();
        var framesPerBeat = samples.Length / mouths.Sum(mouth => mouth.Beats);
        var phase = new Phase(pitch, samples.Length);
        Span<Filter> resonances = stackalloc Filter[3];
        var (formants, sources) = (mouths[0].Formants, Vector2.Zero);
        var (letter, letterEnd, cycleGain) = (0, mouths[0].Beats * framesPerBeat, 1.0);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i > letterEnd && letter + 1 < mouths.Length)
                letterEnd += mouths[++letter].Beats * framesPerBeat;
            if (i % Phase.ControlFrames == 0)
            {
                formants = Vector3.Lerp(formants, mouths[letter].Formants, Agility);
                sources = Vector2.Lerp(sources, new(mouths[letter].Buzz, mouths[letter].Breath), 2 * Agility);
                for (var k = 0; k < resonances.Length; k++)
                    resonances[k].Tune(formants[k] * throat, Sharpness[k]);
            }

            // No two pulses of a real throat are alike, and in a growl they are far from it.
            var place = phase.Next();
            if (place < phase.Step)
                cycleGain = 1 - rasp * rng.Value();
            var breath = rng.Range(-1f, 1f) * (sources.Y + sources.X * (0.05 + 0.5 * rasp));
            var air = Synth.SawAt(place, phase.Step) * sources.X * cycleGain + breath;
            for (var k = 0; k < resonances.Length; k++)
                samples[i] += (float)resonances[k].Next(air, Filter.Pass.Band) * Strength[k];
        }
    }

    private static Mouth MouthFor(char letter) =>
        letter switch
        {
            'a' => new(new(760, 1200, 2550), Beats: 2),
            'e' => new(new(530, 1850, 2500), Beats: 2),
            'i' => new(new(310, 2200, 2950), Beats: 2),
            'o' => new(new(500, 860, 2450), Beats: 2),
            'u' => new(new(340, 820, 2300), Beats: 2),
            'w' => new(new(300, 620, 2200), Buzz: 0.6f),
            'y' => new(new(280, 2150, 3000), Buzz: 0.7f),
            'l' => new(new(360, 1150, 2750), Buzz: 0.6f),
            'r' => new(new(420, 1250, 1600), Buzz: 0.7f),
            'm' => new(new(250, 950, 2200), Buzz: 0.35f),
            'n' => new(new(260, 1550, 2600), Buzz: 0.35f),
            'b' => new(new(200, 750, 2200), Buzz: 0.08f),
            'd' => new(new(220, 1700, 2650), Buzz: 0.08f),
            'g' => new(new(220, 1900, 2250), Buzz: 0.08f),
            'h' => new(new(650, 1500, 2500), Buzz: 0, Breath: 0.5f),
            'p' => new(new(400, 850, 2200), Buzz: 0, Breath: 0.15f),
            't' => new(new(400, 2600, 4000), Buzz: 0, Breath: 0.25f),
            'k' => new(new(350, 1800, 2400), Buzz: 0, Breath: 0.3f),
            's' => new(new(3800, 5200, 6600), Buzz: 0, Breath: 0.2f, Beats: 1.5f),
            ' ' => new(new(500, 1500, 2500), Buzz: 0),
            _ => throw new FormatException($"There is no way to say '{letter}'."),
        };

    private readonly record struct Mouth(Vector3 Formants, float Buzz = 1, float Breath = 0, float Beats = 1);
}
