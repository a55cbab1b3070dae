/*
 * Keeps the sound and music sliders in step with SoundManager in both directions, and turns the
 * traffic slider into limits for QualityManager. OnEnable and OnDisable add and remove the
 * listeners that carry stored volumes to the sliders, while OnStart connects the sliders' own
 * changes to the settings.
 */
using static Game.Core.SoundManager;

namespace Game.Ui;

/// <summary>The menu's settings. Its quality buttons and its view distance slider look after themselves.</summary>
public sealed class SettingPopup : PopupBase
{
    public required Button btnClose;
    public required Button btnRateUs;
    public required Template ratingPopup;
    public required Slider soundEffectValueSlider;
    public required Slider musicValueSlider;
    public required Slider trafficDensityValueSlider;

    /// <summary>
    /// Carries the stored volume to the slider; the opposite way, from slider to volume, is
    /// connected in OnStart.
    /// </summary>
    public void OnSoundValueChange(float value) => soundEffectValueSlider.Value = value;

    public void OnMusicValueChange(float value) => musicValueSlider.Value = value;

    public void SetTrafficDensityValue(float value)
    {
        QualityManager.IsChosenByHand = true;
        // The cast drops the fraction, so 12.7 gives 12, and the one number serves as both limits.
        QualityManager.SetLimits((int)value, (int)value);
    }

    public void OpenRateUsPopup() => ratingPopup.Create().Require<PopupRating>().Show();

    protected override void OnCreate()
    {
        btnClose.Clicked.Add(Hide);
        btnRateUs.Clicked.Add(OpenRateUsPopup);
    }

    protected override void OnEnable()
    {
        // The listeners report only changes, so the present values are copied by hand first.
        OnSoundValueChange(instance.GetValueByType(SoundType.Sound));
        OnMusicValueChange(instance.GetValueByType(SoundType.Music));
        instance.AddValueChangeListener(SoundType.Sound, OnSoundValueChange);
        instance.AddValueChangeListener(SoundType.Music, OnMusicValueChange);
    }

    protected override void OnStart()
    {
        soundEffectValueSlider.Changed.Add(instance.SetSoundValue);
        musicValueSlider.Changed.Add(instance.SetMusicValue);
        trafficDensityValueSlider.Max = QualityManager.MaxCountPedestrians;
        trafficDensityValueSlider.Min = QualityManager.MinCountPedestrians;
        trafficDensityValueSlider.Value = QualityManager.CountPedestrians;
        // Connected last, so that filling in the range and value above cannot mark the density as
        // chosen by hand.
        trafficDensityValueSlider.Changed.Add(SetTrafficDensityValue);
    }

    protected override void OnDisable()
    {
        instance.RemoveValueChangeListener(SoundType.Sound, OnSoundValueChange);
        instance.RemoveValueChangeListener(SoundType.Music, OnMusicValueChange);
    }
}
