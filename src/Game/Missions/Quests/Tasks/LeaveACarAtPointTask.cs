namespace Game.Missions;

/// <summary>A delivery: it ends when the hero gets out near the point, and the vehicle is taken away.</summary>
[DataRecord(Qwest.Tag + nameof(LeaveACarAtPointTask))]
public sealed class LeaveACarAtPointTask : DrivingTask
{
    /// <summary>How near the vehicle must be left, in metres.</summary>
    public float Range;
    public string? AtPointDialog;

    public override void TaskStart()
    {
        base.TaskStart();
        if (!StepBackIfOnFoot())
            PutVehiclePoint();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task == this && vehicle.Matches(SpecificVehicleName, VehicleType.Any))
            Qwest.StartSelectedDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        if (Vector3.Distance(vehicle.MainRigidbody.Position, PointPosition) < Range && Accepts(vehicle))
        {
            VehicleHandBack.Take(vehicle);
            MoveOn();
        }
        else
            base.GetOutVehicleEvent(vehicle);
    }
}
