namespace Game.Missions;

/// <summary>Brings out the car that is on offer, and waits for the hero to get into one of that model.</summary>
[DataRecord(Qwest.Tag + nameof(CheckAVehicleTast))]
public sealed class CheckAVehicleTast : SearchTask
{
    public int countVisualMarks;
    public string markVisualType = "";
    public Vector3 carSpawnPoint;

    private VehicleList offeredModel;

    public override void TaskStart()
    {
        offeredModel = StartSpontaiousQuest.Instance.SummonCar(carSpawnPoint).VehicleSpecific.Name;
        if (ABTestConfigure.IsTransformerGameMode)
            Mark<DrivableVehicle>(countVisualMarks, markVisualType, IsOfferedModel);
        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (IsOfferedModel(vehicle))
            MoveOn();
    }

    private bool IsOfferedModel(DrivableVehicle vehicle) => vehicle.VehicleSpecific.Name == offeredModel;
}
