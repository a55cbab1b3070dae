/*
 * Describes a task of driving to a point, optionally narrowed by vehicle.
 */
namespace Game.Missions;

public class DriveToPointTaskNode : TaskNode
{
    /// <summary>
    /// Left null, the node's own position is used, for the marker and the task alike.
    /// </summary>
    public Node? PointPosition;
    public VehicleList VehicleName;
    public VehicleType VehicleType = VehicleType.Any;
    public float PointRadius = 2;

    public override AuthoringMarker? Marker => AuthoringMarker.OfTask(PositionOf(PointPosition), PointRadius);

    public override BaseTask ToPo() => Fill(new DriveToPointTask());

    /// <summary>
    /// Takes any DrivingTask, so a derived node can pass its own kind and keep these settings.
    /// </summary>
    protected BaseTask Fill(DrivingTask task)
    {
        (task.PointPosition, task.PointRadius) = (PositionOf(PointPosition), PointRadius);
        (task.SpecificVehicleName, task.VehicleType) = (VehicleName, VehicleType);
        return ToPoBase(task);
    }
}
