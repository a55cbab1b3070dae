namespace Game.Ui;

/// <summary>A spinner that keeps the player's hands off the screen.</summary>
public sealed class WaitingPopup : PopupBase
{
    public required Node transIconLoading;

    /// <summary>Degrees a second, clockwise.</summary>
    public float speedIconLoading = 300;

    protected override void OnFrame() => transIconLoading.Turn(new(0, 0, -speedIconLoading * Clock.Delta));
}
