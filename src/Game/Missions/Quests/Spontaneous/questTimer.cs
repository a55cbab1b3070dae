namespace Game.Missions;

/// <summary>Now and then rolls the dice for the spontaneous quest, until that has had its one try of the scene.</summary>
[RunOrder(GameEventManager.RunOrder + 1)]
public sealed class questTimer : Component
{
    private float probability;
    private float timeBeforQuestRun;

    /// <summary>Seconds until the next roll.</summary>
    public float timerTime { get; set; }

    protected override void OnStart()
    {
        var settings = StartSpontaiousQuest.Instance;
        (probability, timeBeforQuestRun) = (settings.probability, settings.timeBeforQuestRun);
        timerTime = timeBeforQuestRun;
    }

    protected override void OnFrame()
    {
        timerTime -= Clock.Delta;
        // The quest talks, and may put a weapon into the hero's hand: it waits for a hero who is alive, out of a fight
        // and not behind another popup.
        if (timerTime >= 0 || !QuietMoment.IsNow)
            return;
        timerTime = timeBeforQuestRun;
        var quests = GameEventManager.Instance;
        if (Dice.Value() <= probability && !quests.TimeQwestActive && quests.StartSpontaiousQuestMethod())
            Node.Destroy();
    }
}
