namespace Platform.Audio;

/// <summary>
/// Something to play. It knows its length from the start, but its samples are rendered only when somebody listens, and
/// then once for all worlds.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<PackedSamples> samples;
    private int isRequested;

    /// <param name="render">Gives <paramref name="length"/> seconds of samples from -1 to 1, channels interleaved.</param>
    public Sound(string name, double length, Func<float[]> render, int channels = 1)
    {
        (Name, Length, Channels) = (name, (float)length, channels);
        samples = new(() => new PackedSamples(Array.ConvertAll(render(), Pack), channels));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Whether its end runs into its start without a seam.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>What it is levelled to, in the decibels of <see cref="Loudness.Of"/>.</summary>
    public double Level { get; init; }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>A copy of all its samples, channels interleaved; waits for the rendering if need be.</summary>
    public short[] UnpackSamples() => samples.Value.UnpackAll();

    /// <summary>Waits for the rendering if need be.</summary>
    internal PackedSamples Packed => samples.Value;

    /// <summary>The first sound of that name; a name that is not there is logged.</summary>
    public static Sound? Find(ReadOnlySpan<Sound> sounds, [AsksFor(NameKind.Sound)] string name, object owner)
    {
        foreach (var sound in sounds)
            if (sound.Name == name)
                return sound;
        Log.Missing("sound", name, owner);
        return null;
    }

    /// <summary>Renders it now, on any thread. A faulty recipe is logged and stays silent.</summary>
    public void Prepare() => Guard.Run(static sound => _ = sound.samples.Value, this);

    public override string ToString() => Name;

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    internal void RenderInBackground()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
            Task.Run(Prepare);
    }
}
