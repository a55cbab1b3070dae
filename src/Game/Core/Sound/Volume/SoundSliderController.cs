namespace Game.Core;

/// <summary>Starts the slider on its node at a channel's stored volume.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate() =>
        Node.Require<Slider>().Value = SoundManager.instance.GetValueByType(SoundType);
}
