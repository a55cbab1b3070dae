namespace Game.Missions;

/// <summary>A task with a place to drive to, which falls back a step when the hero is on foot.</summary>
public abstract class DrivingTask : PointTask
{
    public Vector3 PointPosition;
    public float PointRadius;
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType = VehicleType.Any;

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => StepBack();

    protected bool Accepts(DrivableVehicle vehicle) => vehicle.Matches(SpecificVehicleName, VehicleType);

    /// <returns>Whether the task has been left.</returns>
    protected bool StepBackIfOnFoot() => !PlayerInteractionsManager.Instance.IsDrivingAVehicle() && StepBack();

    protected void PutVehiclePoint()
    {
        var point = PutPoint<QwestVehiclePoint>(Quests.QwestVehiclePointTemplate, PointPosition);
        point.SetRadius(PointRadius);
        Target = point.Node;
    }

    private bool StepBack()
    {
        // Moving to no task would complete the quest, so with nowhere to fall back to this one waits.
        if (PrevTask is null)
            return false;
        CurrentQwest.MoveToTask(PrevTask);
        return true;
    }
}
