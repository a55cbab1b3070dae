namespace Game.Missions;

/// <summary>Describes a quest, named after its node. Its children are its tasks and its follow-ups.</summary>
public class QwestNode : AuthoringNode
{
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;
    public float TimerValue;
    public bool RepeatableQuest;

    /// <summary>The node of its mark on the map, a child of the service's list of marks.</summary>
    public Node? MMMark;
    public string? StartDialog;
    public string? EndDialog;
    public Node? StartPosition;
    public float AdditionalPointRadius;

    public override AuthoringMarker? Marker => AuthoringMarker.OfStart(PositionOf(StartPosition));

    public Qwest ToPo()
    {
        var nodes = Node.Children.Select(child => child.Get<TaskNode>()).OfType<TaskNode>().ToList();
        var tasks = nodes.ConvertAll(node => node.ToPo());
        foreach (var (node, task) in nodes.Zip(tasks))
            node.ProceedTaskLinks(task, tasks, nodes);
        return GetTask(tasks, MMMark?.SiblingIndex ?? Qwest.NoMark);
    }

    public virtual Qwest GetTask(List<BaseTask> tasks, int markid) =>
        new([.. tasks])
        {
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            MMMarkId = markid,
            StartPosition = PositionOf(StartPosition),
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
}
