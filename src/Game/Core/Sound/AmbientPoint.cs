namespace Game.Core;

/// <summary>One loop of an <see cref="AmbientSoundPoint"/>, and the volumes that it fades between.</summary>
public sealed class AmbientPoint
{
    public required Sound AmbientSound;
    public float MaxVolume;
    public float MinVolume;

    [Kept(Because.Offered)]
    public string Name => AmbientSound.Name;
    public SoundSource? AudioSource { get; internal set; }
    public float CurrentVolume { get; internal set; }
}
