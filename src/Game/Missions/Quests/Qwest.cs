namespace Game.Missions;

/// <summary>A side quest: a chain of tasks with its dialogs, its reward and the quests that it opens.</summary>
[DataRecord(Tag + nameof(Qwest))]
public class Qwest
{
    /// <summary>What the class names in the quest text begin with.</summary>
    public const string Tag = "Game.GlobalComponent.Qwest.";

    /// <summary>A dialog text of this length or less stands for no dialog.</summary>
    public const int MinCharDialogLength = 2;
    public const int NoMark = -1;

    /// <summary>Its key among the completed quests in the profile, so it must never change.</summary>
    public string Name = "";
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public float TimerValue;

    /// <summary>It is never recorded as completed, and comes back each time.</summary>
    public bool RepeatableQuest;

    /// <summary>Which child of <see cref="GameEventManager.MapMarksListTransform"/> marks its start on the map.</summary>
    public int MMMarkId = NoMark;

    /// <summary>The first one starts; from there on only the tasks' own links count.</summary>
    public BaseTask[] TasksList = [];

    /// <summary>The quest that must be completed first.</summary>
    public Qwest? ParentQwest;

    /// <summary>The quests that its completion opens.</summary>
    public List<Qwest> QwestTree = [];
    public Vector3 StartPosition;
    public float AdditionalStartPointRadius;
    public string? StartDialog;
    public string? EndDialog;

    private BaseTask? currentTask;

    public Qwest() { }

    public Qwest(BaseTask[] tasks) => (TasksList, currentTask) = (tasks, tasks.FirstOrDefault());

    public bool IsTimeQwest => TimerValue > 0;

    public static void StartSelectedDialog(string? dialog)
    {
        if (dialog is { Length: > MinCharDialogLength })
            DialogManager.Instance.StartDialog(dialog);
    }

    public BaseTask? GetCurrentTask() => currentTask;

    public Node? GetQwestTarget() => currentTask?.TaskTarget();

    public string GetQwestStatus() => $"{QwestTitle}: {currentTask?.TaskStatus()}";

    /// <summary>Starts the quest from its first task, however far an earlier try got.</summary>
    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (var task in TasksList)
            task.Init(this);
        if (IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList[0];
        currentTask.TaskStart();
    }

    /// <summary>Ends the current task and starts another, which may itself move on at once. Null completes the quest.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        currentTask = task;
        if (task is null)
            Complete();
        else
            Begin(task);
        GameEventManager.OfferAdBreak();
    }

    private void Begin(BaseTask task)
    {
        if (IsTimeQwest && task.AdditionalTimer > 0)
            QwestTimerManager.Instance.GrantTime(task.AdditionalTimer);
        task.TaskStart();
        GameEventManager.Instance.RefreshQwestArrow();
    }

    private void Complete()
    {
        StartSelectedDialog(EndDialog);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();
        Rewards.GiveReward();
        GameEventManager.Instance.QwestResolved(this);
    }
}
