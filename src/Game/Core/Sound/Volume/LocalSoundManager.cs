namespace Game.Core;

/// <summary>Tells a new scene's listeners the stored volumes, and is what its volume controls are bound to.</summary>
public sealed class LocalSoundManager : Component
{
    public void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    public void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    protected override void OnStart()
    {
        SetSoundVolume(SoundManager.instance.GetSoundValue());
        SetMusicVolume(SoundManager.instance.GetMusicValue());
    }
}
