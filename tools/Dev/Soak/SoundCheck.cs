using Content.Sounds;

namespace Dev.Soak;

/// <summary>
/// Hears all the sound of a run exactly as the mixer hands it on, from world to world, writes it to a WAV file if
/// asked, finds what must never be heard, and measures how loud each family of sounds is in the mix.
/// </summary>
internal sealed class SoundCheck : IDisposable
{
    /// <summary>Full-scale noise: the power of a twentieth of a second above a half of full scale.</summary>
    private const int NoiseWindow = Sound.SampleRate / 20;
    private const double NoisePower = 0.5 * 0.5;

    /// <summary>The blocks in which a family's loudness is measured: a tenth of a second, as levels are.</summary>
    private const int Block = Sound.SampleRate / 10;

    /// <summary>A block of a family quieter than this is taken as a pause between its sounds.</summary>
    private const double Sounding = -60;

    private static readonly Dictionary<Sound, string> Families = FamiliesOfSounds();

    private readonly WavFile.Stream? file;
    private readonly Dictionary<string, Family> families = [];
    private readonly Family mix = new();
    private World? world;
    private SoundRecorder? recorder;
    private long frames;
    private double noiseEnergy;
    private int noiseFrames;
    private float leastLimiterGain = 1;

    /// <param name="path">Where to write the WAV file of 32-bit floats; none is written without one.</param>
    public SoundCheck(string? path)
    {
        if (path is not null)
            file = WavFile.OpenFloats(path);
        Follow();
    }

    /// <summary>The first fault heard, with its time.</summary>
    public string? Fault { get; private set; }

    public double Seconds => frames / (double)Sound.SampleRate;

    /// <summary>Peak and loudness of the whole mix and of each family, in a line.</summary>
    public string Levels =>
        $"sound: {Seconds:F0} s heard, {mix.Describe()}, limiter down to {20 * Math.Log10(leastLimiterGain):F1} dB; "
        + string.Join(
            "; ",
            families.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value.Describe()}")
        );

    /// <summary>Listens to the world that is now current, if it is a new one. Call it after every frame.</summary>
    public void Follow()
    {
        if (world == World.Current)
            return;
        world = World.Current;
        // A world that is gone takes its recorder with it; only the current one may be given back.
        recorder = new SoundRecorder(keepsFrames: false);
        recorder.Mixer.Tap = Hear;
        recorder.Mixer.ChannelTap = HearChannel;
    }

    /// <exception cref="PlayFailure">Something that must never be heard was heard.</exception>
    public void Demand()
    {
        Follow();
        if (Fault is { } fault)
            throw new PlayFailure(fault);
    }

    public void Dispose()
    {
        if (world == World.Current)
            recorder?.Dispose();
        file?.Dispose();
    }

    private void Hear(ReadOnlySpan<Vector2> heard)
    {
        file?.Write(heard);
        leastLimiterGain = MathF.Min(leastLimiterGain, recorder!.Mixer.LimiterGain);
        foreach (var family in families.Values)
            family.EndOfBuffer(heard.Length);
        for (var i = 0; i < heard.Length; i++)
        {
            var frame = heard[i];
            var at = $"{(frames + i) / (double)Sound.SampleRate:F3} s";
            if (!float.IsFinite(frame.X) || !float.IsFinite(frame.Y))
                Fail($"The sound is not a number at {at}: {frame}.");
            else if (MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) >= Mixer.Ceiling)
                Fail($"The sound is clipped at {at}: {frame}.");
            noiseEnergy += (frame.X * frame.X + frame.Y * frame.Y) / 2;
            if (++noiseFrames < NoiseWindow)
                continue;
            if (noiseEnergy / noiseFrames > NoisePower)
                Fail($"Full-scale noise ends at {at}: {10 * Math.Log10(noiseEnergy / noiseFrames):F1} dBFS.");
            (noiseEnergy, noiseFrames) = (0, 0);
        }
        mix.Add(heard);
        mix.EndOfBuffer(heard.Length);
        frames += heard.Length;
    }

    private void HearChannel(Sound sound, ReadOnlySpan<Vector2> part)
    {
        var name = Families.GetValueOrDefault(sound, "other");
        if (!families.TryGetValue(name, out var family))
            families[name] = family = new Family();
        family.Add(part);
    }

    private void Fail(string fault) => Fault ??= fault;

    private static Dictionary<Sound, string> FamiliesOfSounds()
    {
        var families = new Dictionary<Sound, string>();
        void Name(string family, IEnumerable<Sound> sounds)
        {
            foreach (var sound in sounds)
                families.TryAdd(sound, family);
        }
        Name("steps", [.. HeroSounds.Footsteps, .. HeroSounds.RobotFootsteps]);
        Name("shots", SoundLibrary.DefinedIn(typeof(WeaponSounds)));
        Name("hits", SoundLibrary.DefinedIn(typeof(ImpactSounds)));
        Name("pick-ups", SoundLibrary.DefinedIn(typeof(PickupSounds)));
        Name("clicks", SoundLibrary.DefinedIn(typeof(UiSounds)));
        Name("music", SoundLibrary.Music);
        Name("vehicles", SoundLibrary.DefinedIn(typeof(VehicleSounds)));
        Name("ambience", SoundLibrary.DefinedIn(typeof(AmbienceSounds)));
        return families;
    }

    /// <summary>The peak of a family's sound and the loudness of its tenths of a second that sound.</summary>
    private sealed class Family
    {
        private readonly List<double> loudness = [];
        private Vector2[] pending = [];
        private double energy;
        private int blockFrames;
        private float peak;

        /// <summary>Adds a part to what this family sounds like in the buffer being mixed.</summary>
        public void Add(ReadOnlySpan<Vector2> part)
        {
            if (pending.Length < part.Length)
                Array.Resize(ref pending, part.Length);
            for (var i = 0; i < part.Length; i++)
                pending[i] += part[i];
        }

        /// <summary>Counts the buffer that has just been mixed, silence where the family had nothing in it.</summary>
        public void EndOfBuffer(int length)
        {
            if (pending.Length < length)
                Array.Resize(ref pending, length);
            for (var i = 0; i < length; i++)
            {
                var frame = pending[i];
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
                energy += (frame.X * frame.X + frame.Y * frame.Y) / 2;
                if (++blockFrames < Block)
                    continue;
                var level = 10 * Math.Log10(energy / Block + 1e-12);
                if (level > Sounding)
                    loudness.Add(level);
                (energy, blockFrames) = (0, 0);
            }
            Array.Clear(pending, 0, length);
        }

        public string Describe()
        {
            if (loudness.Count == 0)
                return "not heard";
            var sorted = loudness.Order().ToList();
            return $"peak {20 * Math.Log10(peak):F1} dBFS, loudness {sorted[sorted.Count / 2]:F1} dB "
                + $"(nine in ten under {sorted[(int)(sorted.Count * 0.9)]:F1}) over {sorted.Count / 10.0:F0} s";
        }
    }
}
