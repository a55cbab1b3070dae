namespace Game.Missions;

/// <summary>Describes a task. The order of the nodes means nothing beyond which is first: the links make the chain.</summary>
public class TaskNode : AuthoringNode
{
    public string TaskText = "";
    public string? DialogData;
    public string? EndDialogData;
    public float AdditionalTimer;
    public TaskNode? PrevTask;
    public TaskNode? NextTask;

    /// <summary>Makes the task, as yet without its links.</summary>
    public virtual BaseTask ToPo() => ToPoBase(new BaseTask());

    /// <param name="tasks">The quest's tasks, in the order of the <paramref name="nodes"/> that made them.</param>
    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes) =>
        (task.NextTask, task.PrevTask) = (GetBaseTask(NextTask, tasks, nodes), GetBaseTask(PrevTask, tasks, nodes));

    protected BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node is null)
            return null;
        return tasks.ElementAtOrDefault(nodes.IndexOf(node))
            ?? throw new InvalidOperationException(
                $"TaskNode-Task corresponding failed {Node.Parent?.Name}->{Node.Name}({Node.Id})-{NextTask?.Node.Name}({NextTask?.Node.Id}) "
            );
    }

    protected BaseTask ToPoBase(BaseTask task)
    {
        (task.TaskText, task.AdditionalTimer) = (TaskText, AdditionalTimer);
        (task.DialogData, task.EndDialogData) = (DialogData, EndDialogData);
        return task;
    }
}
