namespace Game.Missions;

/// <summary>A loop: the tasks from <see cref="ReturnTask"/> up to this one are done a number of times in all.</summary>
[DataRecord(Qwest.Tag + nameof(CounterTask))]
public sealed class CounterTask : BaseTask
{
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest quest)
    {
        base.Init(quest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        if (++checkedCount >= TaskChecksCount)
            MoveOn();
        else if (ReturnTask is null)
        {
            Log.Error($"A counter of the quest {CurrentQwest.Name} has no task to return to.");
            MoveOn();
        }
        else
        {
            base.TaskStart();
            CurrentQwest.MoveToTask(ReturnTask);
        }
    }
}
