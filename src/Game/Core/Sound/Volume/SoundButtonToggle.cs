namespace Game.Core;

/// <summary>On a toggle that switches a channel's volume off and on.</summary>
public sealed class SoundButtonToggle : Component
{
    private const float VolumeAfterSilence = 0.5f;

    /// <summary>A slider of the same channel, to be kept in step.</summary>
    public Slider? ValueSlider;
    public SoundManager.SoundType Type;

    private bool isShowing;

    /// <summary>Content binds this to the toggle's change.</summary>
    public void ToggleAction(bool isChecked)
    {
        // The toggle reports changes made by code too, and a mere mute must not be stored as volume 0.
        if (isShowing)
            return;
        var stored = SoundManager.instance.GetValueByType(Type);
        var volume =
            !isChecked ? 0
            : stored > 0 ? stored
            : VolumeAfterSilence;
        SoundManager.instance.SetValueByType(volume, Type);
        if (ValueSlider is not null && isChecked != ValueSlider.Value > 0)
            ValueSlider.Value = volume;
    }

    protected override void OnCreate() => SoundManager.instance.AddValueChangeListener(Type, Show);

    protected override void OnStart() => Show(SoundManager.instance.GetValueByType(Type));

    protected override void OnDestroy() => SoundManager.instance.RemoveValueChangeListener(Type, Show);

    private void Show(float volume)
    {
        isShowing = true;
        Node.Require<Toggle>().IsOn = volume > 0;
        isShowing = false;
    }
}
