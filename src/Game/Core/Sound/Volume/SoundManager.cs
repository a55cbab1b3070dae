namespace Game.Core;

/// <summary>
/// Holds the two stored volumes and tells three channels of them. GameSound is the sound volume again, with a mute
/// switch of its own for the pause. It outlives scenes, so a scene's listeners must leave when they are destroyed.
/// </summary>
public sealed class SoundManager
{
    private const float FullVolume = 1;

    private float _soundValue = Checked(BaseProfile.SoundVolume, nameof(SystemSettingsList.SoundVolume));
    private float _musicValue = Checked(BaseProfile.MusicVolume, nameof(SystemSettingsList.MusicVolume));

    public enum SoundType
    {
        Sound,
        Music,
        GameSound,
    }

    public static SoundManager instance => World.Service<SoundManager>();

    /// <summary>
    /// Like the other two channels it carries 0 while muted, and is raised before the volume is stored.
    /// </summary>
    public Signal<float> SoundChanged { get; } = new();
    public Signal<float> GameSoundChanged { get; } = new();
    public Signal<float> MusicChanged { get; } = new();

    public bool SoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(_soundValue);
        }
    }

    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(_soundValue);
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(_musicValue);
        }
    }

    public float GetSoundValue() => _soundValue;

    /// <summary>A stored volume outside 0 to 1 is damage: it is kept in a copy of the profile and heard as full.</summary>
    private static float Checked(float volume, string key)
    {
        if (volume is >= 0 and <= FullVolume)
            return volume;
        BaseProfile.SetAside(key);
        return FullVolume;
    }

    public float GetMusicValue() => _musicValue;

    /// <summary>The stored volume, whether or not the channel is muted.</summary>
    public float GetValueByType(SoundType type) => type == SoundType.Music ? _musicValue : _soundValue;

    public void SetSoundValue(float value)
    {
        SoundChanged.Raise(SoundMuted ? 0 : value);
        GameSoundChanged.Raise(GameSoundMuted ? 0 : value);
        BaseProfile.SoundVolume = _soundValue = value;
    }

    public void SetMusicValue(float value)
    {
        MusicChanged.Raise(MusicMuted ? 0 : value);
        BaseProfile.MusicVolume = _musicValue = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    public void AddValueChangeListener(SoundType type, Action<float> listener) => ChannelOf(type)?.Add(listener);

    [Kept(Because.Offered)]
    public void AddValueChangeByType(SoundType type, Action<float> listener) => AddValueChangeListener(type, listener);

    public void RemoveValueChangeListener(SoundType type, Action<float> listener) => ChannelOf(type)?.Remove(listener);

    /// <summary>Plays from a node made for the occasion, so it needs no pool but is not for frequent sounds.</summary>
    [Kept(Because.Offered)]
    public void PlaySoundAtPosition(Sound clip, Vector3 position, SoundType type)
    {
        var node = Scene.Active.Add(clip.Name, position);
        node.Add(new SoundSource { IsPositional = true, Volume = GetValueByType(type) }).Play(clip);
        node.DestroyAfter(clip.Length);
    }

    private Signal<float>? ChannelOf(SoundType type) =>
        type switch
        {
            SoundType.Sound => SoundChanged,
            SoundType.Music => MusicChanged,
            SoundType.GameSound => GameSoundChanged,
            _ => null,
        };
}
