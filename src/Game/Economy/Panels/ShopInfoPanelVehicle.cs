/*
 * Shows a vehicle's speed and acceleration as bars measured against the shared maxima in
 * GameItemVehicle. StatView caps larger values and glides from the previous vehicle's reading.
 */
namespace Game.Economy;

public sealed class ShopInfoPanelVehicle : ShopInfoPanelDefault
{
    public required StatView m_MaxSpeedSlider;
    public required StatView m_AccelerationSlider;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (!Is<GameItemVehicle>(incItem, out var vehicle, NotAWeapon))
            return;
        m_MaxSpeedSlider.Show(vehicle.Speed, GameItemVehicle.maxSpeed);
        m_AccelerationSlider.Show(vehicle.Accelation, GameItemVehicle.maxAcceleration);
    }
}
