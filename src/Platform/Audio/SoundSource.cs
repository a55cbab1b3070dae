namespace Platform.Audio;

/// <summary>
/// Plays one <see cref="Sound"/> that can be looped, paused and wound, and any number of one-shots on top of it. It
/// runs on real time, whatever the time scale, and stops when it is disabled.
/// </summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed class SoundSource : Component
{
    /// <summary>Beyond this many at once, a new one-shot takes the place of the oldest.</summary>
    private const int MostOneShots = 12;

    private readonly Voice main = new();
    private readonly List<Voice> oneShots = [];
    private bool isPaused;

    /// <summary>Assigning one stops and rewinds the source; its one-shots ring on.</summary>
    public Sound? Sound
    {
        get => main.Sound;
        set
        {
            main.Stop();
            main.Sound = value;
        }
    }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Scales the one-shots too, also while they sound. It may be above 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up and takes half the time.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 4) : 0;
    } = 1;

    /// <summary>Whether it is heard from where its node is, rather than alike everywhere.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Within this distance a positional source is about as loud as it gets.</summary>
    public float MinDistance { get; set; } = 8;

    /// <summary>From this distance on a positional source is silent.</summary>
    public float MaxDistance { get; set; } = 70;

    /// <summary>Whether it plays on through <see cref="SoundSystem.IsPaused"/>.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>True for one-shots too, and through the global pause, but not after <see cref="Pause"/>.</summary>
    public bool IsPlaying => !isPaused && (main.IsActive || oneShots.Exists(static voice => voice.IsActive));

    /// <summary>
    /// Seconds into <see cref="Sound"/>. Set while stopped, it is where the next <see cref="Play"/> starts.
    /// </summary>
    public float Position
    {
        get => (float)main.Position;
        set => main.Seek(value);
    }

    internal bool IsListed { get; set; }

    private bool CanPlay => Enabled && !IsDestroyed && Node.IsLive;

    /// <summary>
    /// Starts the sound, goes on with it after <see cref="Pause"/>, or starts it again if it is playing.
    /// </summary>
    public void Play()
    {
        if (Sound is null || !CanPlay)
            return;
        if (main.IsActive && !isPaused)
            main.Stop();
        Begin(main, Sound);
    }

    /// <summary>Assigns a sound and plays it.</summary>
    public void Play(Sound? sound)
    {
        Sound = sound;
        Play();
    }

    /// <summary>Plays a sound once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(Sound? sound, float volume = 1)
    {
        if (sound is null || !CanPlay)
            return;
        var voice = SpareVoice();
        (voice.Sound, voice.Gain) = (sound, volume);
        Begin(voice, sound);
    }

    public void Pause() => isPaused = true;

    /// <summary>Ends the sound and all one-shots.</summary>
    public void Stop()
    {
        isPaused = false;
        main.Stop();
        foreach (var voice in oneShots)
            voice.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves every voice on by a frame, and says whether any still plays.</summary>
    internal bool Advance(float seconds, bool isHeld, Mixer? mixer, Node? listener)
    {
        isHeld |= isPaused;
        var gains = mixer is null || isHeld || Pitch < 0.02f ? Vector2.Zero : Volume * GainsAt(listener);
        var played = isHeld ? 0 : seconds * Pitch;
        main.Advance(played, Loop);
        main.Feed(mixer, gains, Pitch, Loop, Node.Name);
        foreach (var voice in oneShots)
        {
            voice.Advance(played, loop: false);
            voice.Feed(mixer, gains, Pitch, loop: false, Node.Name);
        }
        return IsPlaying;
    }

    private void Begin(Voice voice, Sound sound)
    {
        isPaused = false;
        voice.Start();
        World.Service<SoundSystem>().Enlist(this, sound);
    }

    private Voice SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in oneShots)
        {
            if (!voice.IsActive)
                return voice;
            if (oldest is null || voice.Position > oldest.Position)
                oldest = voice;
        }
        if (oldest is null || oneShots.Count < MostOneShots)
            oneShots.Add(oldest = new Voice());
        oldest.Stop();
        return oldest;
    }

    /// <summary>How much of the source reaches the left and the right ear.</summary>
    private Vector2 GainsAt(Node? listener)
    {
        const float WidestPan = 0.8f;
        if (!IsPositional || listener is null)
            return Vector2.One;
        var offset = listener.ToLocalDirection(Node.Position - listener.Position);
        var distance = offset.Length();
        if (!(distance < MaxDistance))
            return Vector2.Zero;
        var reach = MathF.Max(distance, MinDistance);
        var gain = MinDistance / reach * (1 - distance * distance / (MaxDistance * MaxDistance));
        var pan = WidestPan * offset.X / reach;
        return gain * Vector2.SquareRoot(new(1 - pan, 1 + pan));
    }
}
