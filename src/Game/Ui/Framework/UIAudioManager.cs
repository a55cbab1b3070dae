/*
 * Plays sounds by name through two sources, one for music and one for effects, each name being
 * looked up in its own array. PlayMusic and Resume give way while BackgroundMusic.PlaysInMenu is
 * true, but PlayOneShot does not ask. Pause and Stop act on the sources here, while PauseAudio and
 * ResumeAudio set a switch on SoundSystem.
 */
namespace Game.Ui;

/// <summary>The front end's music and its few effects, by name.</summary>
public sealed class UIAudioManager : Component
{
    public Sound[] soundEffects = [];
    public required SoundSource soundEffectAudioSource;
    public Sound[] musics = [];
    public required SoundSource musicAudioSource;

    public bool IsPlayMusic { get; private set; } = true;

    /// <summary>Stays silent while the playlist has the menu, and goes on with a tune that was only paused.</summary>
    public void PlayMusic([AsksFor(NameKind.Sound)] string name, float volume, bool isloop)
    {
        if (BackgroundMusic.PlaysInMenu || Sound.Find(musics, name, this) is not { } music)
            return;
        // The sound is assigned only when it differs, which lets a paused tune go on from where it
        // stood.
        if (musicAudioSource.Sound != music)
            musicAudioSource.Sound = music;
        musicAudioSource.Loop = isloop;
        musicAudioSource.Play();
        BaseSoundController.SetVolume(musicAudioSource, volume);
    }

    public void PlayMenuMusic() => PlayMusic("music_menu", volume: 0.9f, isloop: true);

    public void PlayOneShot([AsksFor(NameKind.Sound)] string name, float volume = 1) =>
        soundEffectAudioSource.PlayOneShot(Sound.Find(soundEffects, name, this), volume);

    public void Pause()
    {
        musicAudioSource.Pause();
        IsPlayMusic = false;
    }

    [Kept(Because.Paired, "Beside Pause")]
    public void Resume()
    {
        // The same test as in PlayMusic keeps the menu tune from starting over the playlist.
        if (!BackgroundMusic.PlaysInMenu)
            musicAudioSource.Play();
    }

    [Kept(Because.Offered)]
    public void Stop()
    {
        musicAudioSource.Stop();
        soundEffectAudioSource.Stop();
        IsPlayMusic = false;
    }

    [Kept(Because.Offered)]
    public void PauseAudio() => SoundSystem.IsPaused = true;

    [Kept(Because.Offered)]
    public void ResumeAudio() => SoundSystem.IsPaused = false;
}
