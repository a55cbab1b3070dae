namespace Game.Quality;

/// <summary>Sets how far the camera sees.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow;
    public required Slider slider;

    /// <summary>Set while the stored distance is put on the slider, which is no choice of the player's.</summary>
    private bool isShowing;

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

    private void ShowStored()
    {
        isShowing = true;
        slider.Value = QualityManager.FarClipPlane;
        isShowing = false;
    }

    private void Store(float metres)
    {
        if (isShowing)
            return;
        QualityManager.IsChosenByHand = true;
        QualityManager.FarClipPlane = (int)metres;
        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping();
    }
}
