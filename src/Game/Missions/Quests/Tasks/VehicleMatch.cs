namespace Game.Missions;

internal static class VehicleMatch
{
    /// <summary>Whether a vehicle is what a task asks for, where <c>None</c> is any model and <c>Any</c> any kind.</summary>
    public static bool Matches(this DrivableVehicle vehicle, VehicleList model, VehicleType kind) =>
        (model == VehicleList.None || model == vehicle.VehicleSpecific.Name)
        && (kind == VehicleType.Any || kind == vehicle.GetVehicleType());
}
