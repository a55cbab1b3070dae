namespace Game.Missions;

// Reading the quests, and putting their start points into the world.
public sealed partial class GameEventManager
{
    private readonly Dictionary<Qwest, QwestStart> startTriggers = [];

    /// <exception cref="FormatException">The text is not a list of whole quests.</exception>
    public static List<Qwest> Parse(string text)
    {
        var quests =
            DunmoSerializier.JSONDeserialize<List<Qwest>>(text) ?? throw new FormatException("It holds no list.");

        // The reader leaves a gap where it cannot make a record, and a gap in a chain would pay out early.
        var broken = quests.FindIndex(quest => !IsWhole(quest));
        return broken < 0 ? quests : throw new FormatException($"Quest {broken + 1} is incomplete.");
    }

    /// <summary>Takes a trigger from the pool and puts it down.</summary>
    /// <param name="extraSize">0 for the template's size, 1 for twice that.</param>
    public T PutTrigger<T>(Template template, Vector3 position, float extraSize = 0)
        where T : Component
    {
        var trigger = PoolManager.Instance.GetFromPool<T>(template, position, Quaternion.Identity);
        trigger.Node.SetParent(Node);
        trigger.Node.LocalScale = new(extraSize + 1);
        return trigger;
    }

    private static bool IsWhole(Qwest? quest) =>
        quest is { Name.Length: > 0, Rewards: not null, QwestTree: not null, TasksList.Length: > 0 }
        && Array.TrueForAll(quest.TasksList, task => task is not null);

    private void Load()
    {
        try
        {
            allQwests.AddRange(Parse(SerializedQwests));
        }
        catch (FormatException failure)
        {
            Log.Error($"The quests cannot be read, so there are none. {failure.Message}");
        }

        var completed = QwestProfile.QwestStatus;
        foreach (var quest in allQwests)
        {
            var isOpen = quest.ParentQwest is null || completed.ContainsKey(quest.ParentQwest.Name);
            if (isOpen && !completed.ContainsKey(quest.Name))
                Place(quest);
        }
    }

    private void Place(Qwest quest)
    {
        if (startTriggers.ContainsKey(quest))
            return;
        var trigger = PutTrigger<QwestStart>(QwestStartTemplate, quest.StartPosition, quest.AdditionalStartPointRadius);
        trigger.Qwest = quest;
        startTriggers[quest] = trigger;
        availableQwests.Add(quest);
        ShowStartMark(quest, true);
    }

    private void Withdraw(Qwest quest)
    {
        availableQwests.Remove(quest);
        startTriggers.Remove(quest, out var trigger);
        PoolManager.Instance.ReturnToPool(trigger);
        ShowStartMark(quest, false);
    }
}
