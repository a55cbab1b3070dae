/*
 * Init copies top speed and acceleration from the vehicle's template and raises the shared maxima
 * with them, so these are complete only when all vehicle items have run Init.
 */
namespace Game.Economy;

public sealed class GameItemVehicle : GameItem
{
    private static readonly RunLocal<(float Speed, float Acceleration)> Best = new();

    public required Template VehicleTemplate;

    /// <summary>The best of all vehicles, which fills the shop's bar.</summary>
    public static float maxSpeed => Best.Value.Speed;

    /// <inheritdoc cref="maxSpeed"/>
    public static float maxAcceleration => Best.Value.Acceleration;

    public float Speed { get; private set; }

    public float Accelation { get; private set; }

    public override void Init()
    {
        var vehicle = VehicleTemplate.Read<DrivableVehicle>();
        (Speed, Accelation) = (vehicle.MaxSpeed, vehicle.Acceleration);
        // The maxima are independent: vehicles of (50, 4) and (40, 9) give (50, 9).
        Best.Value = (Math.Max(maxSpeed, Speed), Math.Max(maxAcceleration, Accelation));
    }

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == VehicleTemplate;
}
