namespace Game.Missions;

/// <summary>A task that keeps a pooled point in the world for as long as it is current.</summary>
public abstract class PointTask : BaseTask
{
    private TaskPoint? point;

    public override void Finished()
    {
        PoolManager.Instance.ReturnToPool(point);
        base.Finished();
    }

    /// <inheritdoc cref="GameEventManager.PutTrigger"/>
    protected T PutPoint<T>(Template template, Vector3 position, float extraSize = 0)
        where T : TaskPoint
    {
        var placed = Quests.PutTrigger<T>(template, position, extraSize);
        PoolManager.Instance.AddBeforeReturnEvent(placed, _ => (point, Target) = (null, null));
        (point, placed.Task) = (placed, this);
        return placed;
    }
}
