using Content.City;

namespace Content.SideQuests;

/// <summary>Writes one quest's nodes as a list of steps, each of which leads to the next.</summary>
public sealed class QuestScript(QwestNode quest)
{
    private TaskNode? last;

    public Node Node => quest.Node;

    /// <summary>Where a driving step falls back to when the hero gets out.</summary>
    private TaskNode? BackOnFoot { get; set; }

    public QuestScript Opens(params DialogReplica[] lines) => With(() => quest.StartDialog = TextOf("Start", lines));

    public QuestScript Closes(params DialogReplica[] lines) => With(() => quest.EndDialog = TextOf("End", lines));

    /// <summary>Gives the latest step a dialog that plays when it begins.</summary>
    public QuestScript After(params DialogReplica[] lines) =>
        With(() => last!.DialogData = TextOf(last.Node.Name, lines));

    public QuestScript Within(float seconds) => With(() => quest.TimerValue = seconds);

    /// <summary>Puts seconds on the clock when the latest step begins.</summary>
    public QuestScript Plus(float seconds) => With(() => last!.AdditionalTimer = seconds);

    public QuestScript Repeatable() => With(() => quest.RepeatableQuest = true);

    public QuestScript Pays(int money, int experience, int item = 0, params FactionRelationReward[] standing) =>
        With(() =>
            quest.Rewards = new()
            {
                MoneyReward = money,
                ExperienceReward = experience,
                ItemRewardID = item,
                RelationRewards = standing,
            }
        );

    public QuestScript PaysGems(int gems, int experience, int item = 0) =>
        Pays(gems, experience, item).With(() => quest.Rewards.RewardInGems = true);

    public QuestScript Reach(string text, Standpoint place) => Step(text, new ReachPointTaskNode(), place);

    /// <summary>Driving steps from here on fall back to the latest step.</summary>
    public QuestScript IsWayBack() => With(() => BackOnFoot = last);

    public QuestScript Drive(string text, Standpoint place) => Drive(text, new DriveToPointTaskNode(), place);

    public QuestScript Drive(string text, DriveToPointTaskNode task, Standpoint place)
    {
        (task.PrevTask, task.PointRadius) = (BackOnFoot, QuestPoints.VehicleRadius);
        return Step(text, task, place);
    }

    public QuestScript Deliver(string text, Standpoint place, params DialogReplica[] onArrival) =>
        Drive(text, new LeaveACarAtPointTaskNode { AtPointDialog = TextOf("Arrival", onArrival) }, place);

    public QuestScript Teleport(Standpoint place) =>
        Step(
            "",
            new TeleportPlayerToPositionTaskNode { m_TargetPositon = place.Position, m_TargetRotation = place.Rotation }
        );

    /// <summary>Has all the steps so far done so many times.</summary>
    public QuestScript Rounds(int count) =>
        Step("", new CounterTaskNode { Counts = count, ReturnTask = Node.GetInChildren<TaskNode>() });

    /// <param name="place">The step's point, if it has one.</param>
    public QuestScript Step(string text, TaskNode task, Standpoint? place = null)
    {
        var node = Node.Child($"Task{Node.Children.Count + 1}");
        node.Position = place?.Position ?? Node.Position;
        task.TaskText = text;
        last?.NextTask = task;
        last = node.Add(task);
        return this;
    }

    private string TextOf(string moment, DialogReplica[] lines) =>
        DunmoSerializier.JSONSerialize(new Dialog { DialogName = $"{Node.Name}.{moment}", Replics = lines });

    private QuestScript With(Action change)
    {
        change();
        return this;
    }
}
