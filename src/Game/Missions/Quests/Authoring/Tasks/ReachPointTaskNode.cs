/*
 * Builds a ReachPointTask; derived nodes override ToPo to pass their own kind of task to the
 * shared Fill.
 */
namespace Game.Missions;

public class ReachPointTaskNode : TaskNode
{
    public Node? PointPosition;
    public float AdditionalPointRadius;

    /// <summary>
    /// Uses the same PositionOf result that Fill stores.
    /// </summary>
    public override AuthoringMarker? Marker => AuthoringMarker.OfTask(PositionOf(PointPosition));

    public override BaseTask ToPo() => Fill(new ReachPointTask());

    protected BaseTask Fill(ReachPointTask task)
    {
        (task.PointPosition, task.AdditionalPointRadius) = (PositionOf(PointPosition), AdditionalPointRadius);
        return ToPoBase(task);
    }
}
