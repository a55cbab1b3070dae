/*
 * Moves on once the hero gets into a vehicle that fits the wanted model and kind, and uses the
 * same test to choose which vehicles to mark.
 */
namespace Game.Missions;

[DataRecord(Qwest.Tag + nameof(StealAVehicleTask))]
public sealed class StealAVehicleTask : SearchTask
{
    public VehicleList SpecificVehicleName;
    /// <summary>
    /// Both conditions must hold, so while this stays Any the model alone decides.
    /// </summary>
    public VehicleType VehicleType = VehicleType.Any;
    public int countVisualMarks;
    public string markVisualType = "";

    public override void TaskStart()
    {
        // A robot is its own car.
        if (!ABTestConfigure.IsTransformerGameMode)
            Mark<DrivableVehicle>(countVisualMarks, markVisualType, Accepts);
        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (Accepts(vehicle))
            MoveOn();
    }

    private bool Accepts(DrivableVehicle vehicle) => vehicle.Matches(SpecificVehicleName, VehicleType);
}
