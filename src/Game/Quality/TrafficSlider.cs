namespace Game.Quality;

/// <summary>The setting for how many cars and walkers there are.</summary>
public sealed class TrafficSlider : Component
{
    private const int LeastDensity = 3;
    private const int MostDensity = 20;

    /// <summary>Set while the stored count is put on the slider, which is no choice of the player's.</summary>
    private bool isShowing;

    private Slider DensitySlider => field ??= Node.Require<Slider>();

    public static void UpdteValue() => Sole<TrafficSlider>.Registered?.ShowStored();

    public void ChangeDensity(float density)
    {
        if (isShowing)
            return;
        QualityManager.IsChosenByHand = true;
        QualityManager.SetLimits((int)density, (int)density);
    }

    protected override void OnCreate()
    {
        Sole<TrafficSlider>.Registered = this;
        (DensitySlider.Max, DensitySlider.Min) = (MostDensity, LeastDensity);
        ShowStored();
        DensitySlider.Changed.Add(ChangeDensity);
    }

    private void ShowStored()
    {
        isShowing = true;
        DensitySlider.Value = QualityManager.CountPedestrians;
        isShowing = false;
    }
}
