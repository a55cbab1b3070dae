/*
 * Places a point at PointPosition, enlarged by AdditionalPointRadius, and moves the quest on when
 * that point, not another task's, is reported as reached.
 */
namespace Game.Missions;

[DataRecord(Qwest.Tag + nameof(ReachPointTask))]
public class ReachPointTask : PointTask
{
    public Vector3 PointPosition;
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        Target = PutPoint<QwestPoint>(Quests.QwestPointTemplate, PointPosition, AdditionalPointRadius).Node;
    }

    public override void PointReachedEvent(Vector3 position, BaseTask task)
    {
        if (task == this)
            MoveOn();
    }
}
