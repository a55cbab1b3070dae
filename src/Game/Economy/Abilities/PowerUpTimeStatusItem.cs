/*
 * Runs its own countdown from the power-up's remaining time and redraws the label and the filler
 * on each frame. Init has to come first, because the frame step reads CurrentPowerUp.
 */
namespace Game.Economy;

/// <summary>A running power-up's picture and timer. It counts smoothly between the power-up's coarse steps.</summary>
public sealed class PowerUpTimeStatusItem : Component
{
    private const float MaxTimeDiff = 4;
    private const float DescriptionSeconds = 3;

    public required Image ShowedImage;
    public Image? Filler;
    public Label? TimerText;
    public bool ShowDescriptionOnClick;

    private float remainingTime;

    [SetInPlay]
    public GameItemPowerUp CurrentPowerUp { get; private set; } = null!;

    public void Init(GameItemPowerUp displayedPowerUp)
    {
        CurrentPowerUp = displayedPowerUp;
        ShowedImage.Sprite = displayedPowerUp.ShopVariables.ItemIcon;
        remainingTime = displayedPowerUp.RemainingDuration;
        Redraw();
    }

    public int GetRemainingMinutes() => (int)(remainingTime / 60);

    /// <summary>
    /// The local countdown can run a little below zero before it is corrected, and the label must
    /// not show a negative number.
    /// </summary>
    public int GetRemainingSeconds() => Math.Max((int)(remainingTime % 60), 0);

    public void ShowDescription()
    {
        if (ShowDescriptionOnClick)
            UIDescriptor.Instance.ShowInfo(
                Node.Widget,
                $"{CurrentPowerUp.ShopVariables.Description} ({GetRemainingMinutes():00}:{GetRemainingSeconds():00})",
                DescriptionSeconds
            );
    }

    protected override void OnFrame()
    {
        remainingTime -= Clock.Delta;
        // The power-up drops by 3 seconds at a time, so a gap of up to 3 is normal and must not
        // cause a jump. A larger one, as when the power-up is paused and this countdown runs on,
        // snaps back to the real value.
        if (Math.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;
        Redraw();
    }

    private void Redraw()
    {
        if (GetRemainingMinutes() < 1)
            TimerText?.Write($"{GetRemainingSeconds():00}");
        else
            TimerText?.Write($"{GetRemainingMinutes()}m");
        // Fills up as time runs out: with a Duration of 60, 45 seconds left give 0.25. More time
        // than one Duration stays at 0.
        Filler?.Fill = 1 - Scalar.Clamp01(remainingTime / CurrentPowerUp.Duration);
    }
}
