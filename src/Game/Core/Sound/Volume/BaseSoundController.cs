namespace Game.Core;

/// <summary>Makes the source on its node follow a volume channel.</summary>
public sealed class BaseSoundController : Component
{
    /// <summary>The source's own level.</summary>
    public float VolumeEffect = 1;

    /// <summary>Whether it falls silent while the game is paused.</summary>
    public bool IsInGameSound;
    public bool IsMusicPlayer;

    private SoundSource? audioSource;
    private float channelVolume = 1;

    private SoundManager.SoundType Channel =>
        IsMusicPlayer ? SoundManager.SoundType.Music
        : IsInGameSound ? SoundManager.SoundType.GameSound
        : SoundManager.SoundType.Sound;

    /// <summary>Sets a source's own level without undoing the player's volume settings.</summary>
    public static void SetVolume(SoundSource source, float volume)
    {
        source.Volume = volume;
        if (!source.Node.TryGet<BaseSoundController>(out var controller))
            return;
        controller.VolumeEffect = volume;
        controller.Follow(controller.channelVolume);
    }

    // Not left to the start hook: a source that plays as it appears would sound its first frame at full volume.
    protected override void OnCreate()
    {
        audioSource = Node.Get<SoundSource>();
        Follow(SoundManager.instance.GetValueByType(Channel));
        SoundManager.instance.AddValueChangeListener(Channel, Follow);
    }

    protected override void OnDestroy() => SoundManager.instance.RemoveValueChangeListener(Channel, Follow);

    private void Follow(float value)
    {
        channelVolume = value;
        audioSource?.Volume = VolumeEffect * value * (IsMusicPlayer ? SoundManager.instance.GetSoundValue() : 1);
    }
}
