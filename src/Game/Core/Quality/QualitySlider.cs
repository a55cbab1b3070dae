/*
 * Ties a slider to the stored far clip plane in both directions: moving it stores a new distance,
 * and a quality update shows the stored one again.
 */
namespace Game.Core;

/// <summary>Sets how far the camera sees.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow;
    public required Slider slider;

    protected override void OnCreate()
    {
        slider.Max = QualityManager.UltraQualityClipPlane;
        slider.Min = QualityManager.LowQualityClipPlane;
        ShowStored();
        slider.Changed.Add(Store);
        QualityManager.updateQuality.Add(ShowStored);
    }

    protected override void OnEnable() => ShowStored();

    protected override void OnDestroy() => QualityManager.updateQuality.Remove(ShowStored);

    private void ShowStored() => slider.Value = QualityManager.FarClipPlane;

    private void Store(float metres)
    {
        // Drops the fraction, so 149.9 is stored as 149.
        QualityManager.FarClipPlane = (int)metres;
        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping();
    }
}
