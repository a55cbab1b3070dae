/*
 * Looks a sound up by name in one of two lists and plays it on the matching source, effects as
 * one-shots and music as the source's current sound. Once registered on creation, it also plays
 * the names that arrive through Control.SoundWanted, until it is destroyed.
 */
namespace Game.Core;

/// <summary>Plays a scene's sounds and music by name, alike everywhere.</summary>
[RunOrder(-600)]
public sealed class AudioManager : Component
{
    public Sound[] soundsFX = [];
    public Sound[] musics = [];
    public required SoundSource musicSource;
    public required SoundSource soundSource;

    public static AudioManager Instance => Sole<AudioManager>.Require();

    public void PlayOneShot([AsksFor(NameKind.Sound)] string name, float volume = 1) =>
        soundSource.PlayOneShot(Sound.Find(soundsFX, name, this), volume);

    [Kept(Because.Offered)]
    public void PlayMusic([AsksFor(NameKind.Sound)] string name, float volume, bool loop)
    {
        // An unknown name leaves the current music playing, its loop and volume untouched.
        if (Sound.Find(musics, name, this) is not { } music)
            return;
        musicSource.Loop = loop;
        musicSource.Play(music);
        // A volume set on the source alone would be overwritten at the next channel change if its
        // node has a BaseSoundController, so the level is stored there too and scaled by the
        // player's settings.
        BaseSoundController.SetVolume(musicSource, volume);
    }

    /// <summary>Holds all sound of the game.</summary>
    [Kept(Because.Offered)]
    public void PauseAudio() => SoundSystem.IsPaused = true;

    [Kept(Because.Offered)]
    public void ResumeAudio() => SoundSystem.IsPaused = false;

    [Kept(Because.Offered)]
    public void Stop()
    {
        musicSource.Stop();
        soundSource.Stop();
    }

    /// <summary>Holds the music only.</summary>
    [Kept(Because.Offered)]
    public void Pause() => musicSource.Pause();

    [Kept(Because.Offered)]
    public void Resume()
    {
        if (!musicSource.IsPlaying)
            musicSource.Play();
    }

    protected override void OnCreate()
    {
        // A manager that cannot register removes its whole node and does not subscribe, so a
        // control's sound is not played twice.
        if (!Sole<AudioManager>.TryRegister(this))
            Node.Destroy();
        else
            Control.SoundWanted.Add(PlayForControl);
    }

    protected override void OnDestroy() => Control.SoundWanted.Remove(PlayForControl);

    private void PlayForControl(string name) => PlayOneShot(name);
}
