namespace Platform.Audio;

/// <summary>Keeps every playing source on time, with or without anybody listening.</summary>
public sealed class SoundSystem
{
    private readonly List<SoundSource> playing = [];
    private readonly Signal<Sound> started = new();
    private readonly Signal advanced = new();
    private bool isPaused;
    private Mixer? output;

    public SoundSystem() => World.At(Stage.Sound, Advance);

    /// <summary>Holds every source where it is, except those that <see cref="SoundSource.IgnoresPause"/>.</summary>
    public static bool IsPaused
    {
        get => Current.isPaused;
        set => Current.isPaused = value;
    }

    /// <summary>Where the sound goes. Without a mixer no sample is ever rendered.</summary>
    public static Mixer? Output
    {
        get => Current.output;
        set => Current.output = value;
    }

    /// <summary>Raised whenever a source starts a sound, audible or not.</summary>
    [Kept(Because.Observed)]
    public static Signal<Sound> Started => Current.started;

    /// <summary>Raised once the mixer has been told of a frame's changes.</summary>
    internal static Signal Advanced => Current.advanced;

    private static SoundSystem Current => World.Service<SoundSystem>();

    internal void Enlist(SoundSource source, Sound sound)
    {
        if (!source.IsListed)
            playing.Add(source);
        source.IsListed = true;
        started.Raise(sound);
    }

    private void Advance()
    {
        var listener = output is null ? null : SoundListener.Ears;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            var isHeld = World.Current.IsSuspended || (isPaused && !source.IgnoresPause);
            source.IsListed = source.Advance(Clock.UnscaledDelta, isHeld, output, listener);
            if (!source.IsListed)
                playing.RemoveAt(i);
        }
        if (output is not null)
            foreach (var fault in output.TakeFaults())
                Log.Error(fault);
        advanced.Raise();
    }
}
