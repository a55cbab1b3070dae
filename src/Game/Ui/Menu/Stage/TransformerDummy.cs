/*
 * Plays a hero's sounds by name through one source, and keeps in stepIdle the count that
 * TransformerDummyEventAtk reads before a hero speaks. Pause, Resume and Stop act on that source
 * alone, while PauseAudio and ResumeAudio flip the pause flag of SoundSystem itself.
 */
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

    [Kept(Because.Offered)]
    public void Pause() => skillSoundSource.Pause();

    [Kept(Because.Offered)]
    public void Resume() => skillSoundSource.Play();

    [Kept(Because.Offered)]
    public void Stop() => skillSoundSource.Stop();

    [Kept(Because.Offered)]
    public void PauseAudio() => SoundSystem.IsPaused = true;

    [Kept(Because.Offered)]
    public void ResumeAudio() => SoundSystem.IsPaused = false;
}
