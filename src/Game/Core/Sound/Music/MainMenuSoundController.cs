namespace Game.Core;

/// <summary>Greets the player in the menu with the sound of the stored game mode.</summary>
public sealed class MainMenuSoundController : Component
{
    /// <summary>The default mode's, then the robot mode's.</summary>
    public required Sound[] audioClips;

    private SoundSource? audioSource;

    [Kept(Because.Offered)]
    public void PlayAudio() => audioSource?.Play();

    [Kept(Because.Offered)]
    public void StopAudio() => audioSource?.Stop();

    protected override void OnCreate()
    {
        audioSource = Node.Get<SoundSource>();
        audioSource?.Play(audioClips[ABTestConfigure.IsTransformerGameMode ? 1 : 0]);
    }
}
