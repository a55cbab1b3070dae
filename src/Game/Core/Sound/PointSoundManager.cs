namespace Game.Core;

/// <summary>Plays one-shot sounds at places in the world, from pooled emitters.</summary>
[RunOrder(-600)]
public sealed class PointSoundManager : Component
{
    /// <summary>The default emitter: a template with a <see cref="SoundSource"/> on its root.</summary>
    public required Template pointSound;
    public required Template SamplePointSound3D;
    public float Volume;
    public IReadOnlyList<AudioClipConfig> AudioClips = [];

    private readonly List<AudioClipConfig> matches = [];
    private float currentVolume;

    /// <summary>Logs an error when the scene has none.</summary>
    public static PointSoundManager? Instance
    {
        get
        {
            if (Sole<PointSoundManager>.Registered is null)
                Log.Error("PointSoundManager is no initialized");
            return Sole<PointSoundManager>.Registered;
        }
    }

    /// <summary>Plays a random clip of that kind.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        matches.Clear();
        for (var i = 0; i < AudioClips.Count; i++)
            if (AudioClips[i].type == type)
                matches.Add(AudioClips[i]);
        if (matches.Count == 0)
            Log.Error("Wrong type");
        else
            Play(Dice.Pick(matches), position);
    }

    public void PlaySoundAtPoint(Vector3 position, [AsksFor(NameKind.Sound)] string soundName)
    {
        if (AudioClips.FirstOrDefault(config => config.name == soundName) is { clip: not null } found)
            Play(found, position);
        else
            Log.Error("Wrong sound name");
    }

    public void PlaySoundAtPoint(Vector3 position, Sound? clip, float soundVolume) =>
        PlaySound(clip, position, currentVolume * soundVolume);

    public void PlayCustomClipAtPoint(Vector3 position, Sound? clip, Template? specificPointSound = null) =>
        PlaySound(clip, position, currentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, Sound? clip) =>
        PlaySound(clip, position, currentVolume, SamplePointSound3D);

    /// <summary>Plays at exactly this volume, whatever the player's settings.</summary>
    public void PlaySound(Sound? clip, Vector3 position, float volume, Template? specificPointSound = null)
    {
        // With every emitter sounding, one more would not be missed, while an error would abort the caller's shot.
        var emitter = specificPointSound ?? pointSound;
        if (clip is null || !PoolManager.Instance.CanLend(emitter))
            return;
        var source = PoolManager.Instance.GetFromPool<SoundSource>(emitter, position, Quaternion.Identity);
        source.Volume = volume;
        source.Play(clip);
        PoolManager.Instance.ReturnToPoolWithDelay(source, clip.Length);
    }

    protected override void OnCreate()
    {
        Sole<PointSoundManager>.TryRegister(this);
        FollowVolume(SoundManager.instance.GetSoundValue());
        SoundManager.instance.GameSoundChanged.Add(FollowVolume);
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged.Remove(FollowVolume);

    private void FollowVolume(float value) => currentVolume = Volume * value;

    private void Play(AudioClipConfig config, Vector3 position) =>
        PlaySound(config.clip, position, currentVolume * config.volume, config.specificPointSound);

    /// <param name="specificPointSound">The emitter for this clip, if not the default one.</param>
    public sealed record AudioClipConfig(
        string name,
        Sound? clip,
        float volume,
        TypeOfSound type,
        Template? specificPointSound = null
    );
}
