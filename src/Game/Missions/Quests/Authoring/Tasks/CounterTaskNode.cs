/*
 * Describes a CounterTask, which has a third link besides next and previous.
 */
namespace Game.Missions;

public sealed class CounterTaskNode : TaskNode
{
    public int Counts;
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => ToPoBase(new CounterTask { TaskChecksCount = Counts });

    /// <summary>
    /// The cast holds because ToPo makes a CounterTask; an unset ReturnTask gives null.
    /// </summary>
    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        base.ProceedTaskLinks(task, tasks, nodes);
        ((CounterTask)task).ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}
