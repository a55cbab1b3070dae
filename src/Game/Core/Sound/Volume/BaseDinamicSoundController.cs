namespace Game.Core;

/// <summary>Makes several sources follow a sound channel while it is enabled, as suits a pooled object.</summary>
public sealed class BaseDinamicSoundController : Component
{
    public float VolumeEffect = 1;

    /// <summary>Whether they fall silent while the game is paused.</summary>
    public bool IsInGameSound;
    public bool IsMusicPlayer;
    public SoundSource?[] sources = [];

    private SoundManager.SoundType Channel =>
        IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound;

    protected override void OnEnable()
    {
        Follow(SoundManager.instance.GetSoundValue());
        SoundManager.instance.AddValueChangeListener(Channel, Follow);
    }

    protected override void OnDisable() => SoundManager.instance.RemoveValueChangeListener(Channel, Follow);

    private void Follow(float value)
    {
        foreach (var source in sources)
            source?.Volume = VolumeEffect * value * (IsMusicPlayer ? SoundManager.instance.GetMusicValue() : 1);
    }
}
