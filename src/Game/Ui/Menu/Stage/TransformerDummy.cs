namespace Game.Ui;

/// <summary>The sounds of a hero on show.</summary>
public sealed class TransformerDummy : Component
{
    public required SoundSource skillSoundSource;
    public Sound[] soundsFX = [];

    /// <summary>Counts the chances to speak since the last line.</summary>
    public int stepIdle = 2;

    public void PlayOneShot([AsksFor(NameKind.Sound)] string name, float volume) =>
        skillSoundSource.PlayOneShot(Sound.Find(soundsFX, name, this), volume);

    public void Pause() => skillSoundSource.Pause();

    public void Resume() => skillSoundSource.Play();

    public void Stop() => skillSoundSource.Stop();

    public void PauseAudio() => SoundSystem.IsPaused = true;

    public void ResumeAudio() => SoundSystem.IsPaused = false;
}
