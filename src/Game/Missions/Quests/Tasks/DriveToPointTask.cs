/*
 * Ends when an accepted vehicle reaches this task's own point; a hero on foot is sent back to
 * PrevTask, if any, before a point is placed.
 */
namespace Game.Missions;

[DataRecord(Qwest.Tag + nameof(DriveToPointTask))]
public class DriveToPointTask : DrivingTask
{
    public override void TaskStart()
    {
        if (StepBackIfOnFoot())
            return;
        base.TaskStart();
        PutVehiclePoint();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task == this && Accepts(vehicle))
            MoveOn();
    }
}
