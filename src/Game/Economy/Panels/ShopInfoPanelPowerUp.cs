/*
 * Shows a power-up's remaining duration and cooldown as sliders scaled to their full lengths. The
 * values are a snapshot taken in ShowInfo, and an item of another kind leaves the sliders as they
 * were.
 */
namespace Game.Economy;

public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public required Slider RemainingTimeSlider;
    public required Slider RemainingCooldownSlider;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (
            !Is<GameItemPowerUp>(
                incItem,
                out var powerUp,
                "Пытался показать инфо PowerUp'а для неизвестного типа предмета."
            )
        )
            return;
        (RemainingTimeSlider.Max, RemainingTimeSlider.Value) = (powerUp.FullDuration, powerUp.RemainingDuration);
        (RemainingCooldownSlider.Max, RemainingCooldownSlider.Value) = (powerUp.Cooldawn, powerUp.RemainingCooldawn);
    }
}
