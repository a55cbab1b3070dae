namespace Game.Missions;

/// <summary>
/// The quest service. It places the quests that can be played, starts, completes and fails them, and hands the world's
/// events to their tasks. Several may run at once, but a timed one freezes all the others.
/// </summary>
[RunOrder(RunOrder)]
public sealed partial class GameEventManager : Component
{
    /// <summary>After the pools, the shop and the map, all of which quests use from their first moment.</summary>
    public const int RunOrder = 100;

    private const string AdPlacement = "qwest";
    private const string FailureSound = "QwestFailed";

    /// <summary>The text that the <see cref="QwestMaker"/> wrote.</summary>
    public required string SerializedQwests;

    public required Template QwestStartTemplate;
    public required Template QwestPointTemplate;
    public required Template QwestVehiclePointTemplate;
    public required Template qwestDefensePointTemplate;

    /// <summary>What the victims of a collect task drop, one for each kind of item.</summary>
    public Template[] questPickUps = [];
    public StartSpontaiousQuest? startSpontaniousQuest;
    public DirectionArrow? Arrow;

    /// <summary>The tracked quest, whose target the marker, the arrow, the map and the route line follow.</summary>
    public Qwest? MarkedQwest;

    /// <summary>Whether a task has lent the hero a weapon to rampage with.</summary>
    public bool MassacreTaskActive;

    public GameEventManager() => Event = new GameEvent(this);

    public static GameEventManager Instance =>
        Sole<GameEventManager>.Registered ?? throw new InvalidOperationException("GameEventManager is not initialized");

    /// <summary>The <see cref="Event"/> sink, for those who also live in scenes without quests.</summary>
    public static IEvent? Events => Sole<GameEventManager>.Registered?.Event;

    public IEvent Event { get; }

    public List<Qwest> allQwests { get; } = [];

    /// <summary>Those that wait at their start points, in the order of placing.</summary>
    public List<Qwest> availableQwests { get; } = [];

    /// <summary>The running ones, in the order of starting.</summary>
    public List<Qwest> ActiveQwests { get; } = [];

    public Qwest? CurrentTimeQwest { get; private set; }

    public bool TimeQwestActive => CurrentTimeQwest is not null;

    public bool TaskSelectionAvailable => !MassacreTaskActive;

    /// <summary>Raised last of all when a quest has been completed.</summary>
    public Signal<Qwest> Resolved { get; } = new();

    /// <summary>The hero's kills. Tasks listen here, so that one still running ends with the scene.</summary>
    public Signal<HitEntity> PlayerKilled { get; } = new();

    /// <summary>Asked at every step of every quest; the advertisements' own pacing turns most of these down.</summary>
    public static void OfferAdBreak() => AdsManager.ShowInterstitial(AdPlacement);

    /// <summary>Whether the quest has to stand still, since another runs against the clock.</summary>
    public bool IsFrozen(Qwest quest) => TimeQwestActive && quest != CurrentTimeQwest;

    public void StartQwest(Qwest quest)
    {
        if (TimeQwestActive || !availableQwests.Contains(quest))
            return;

        // All the bookkeeping comes first, since a quest whose tasks pass at once is over when Init returns.
        Withdraw(quest);
        ActiveQwests.Add(quest);
        MarkedQwest = quest;
        if (quest.IsTimeQwest)
        {
            CurrentTimeQwest = quest;
            BackgroundMusic.instance.PlayTimeQuestClip();
        }
        quest.Init();
        RefreshQwestArrow();
        OfferAdBreak();
    }

    public void QwestResolved(Qwest quest)
    {
        if (IsFrozen(quest))
            return;
        Retire(quest);
        if (quest.RepeatableQuest)
            Place(quest);
        else
        {
            QwestProfile.RecordCompleted(quest);
            quest.QwestTree.ForEach(Place);
        }
        Resolved.Raise(quest);
    }

    /// <summary>Sends a running quest back to its start point.</summary>
    public void QwestFailed(Qwest quest)
    {
        if (!ActiveQwests.Contains(quest))
            return;
        quest.GetCurrentTask()?.Finished();
        Retire(quest);
        Place(quest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, quest.QwestTitle);
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, FailureSound);
    }

    /// <summary>Points the marker and the arrow at the tracked quest's present target.</summary>
    public void RefreshQwestArrow()
    {
        var target = MarkedQwest?.GetQwestTarget();
        Arrow?.Node.Active = target is not null;
        if (Sole<UIMarkManager>.Find() is not { } marks)
            return;
        marks.TargetStaticMark = QwestProfile.QwestArrow ? target : null;
        marks.ActivateStaticMark(marks.TargetStaticMark is not null);
    }

    /// <returns>False if this is no moment for it, and it should be tried again later.</returns>
    public bool StartSpontaiousQuestMethod()
    {
        if (PlayerManager.Instance.Player.IsDead)
            return false;
        if (Sole<MissionManager>.Find()?.MissionInactive() == false)
            return false;
        startSpontaniousQuest?.RandomiseTheRewards();
        if (startSpontaniousQuest?.spontaneousQuestBranche is not { } branch)
            return true;

        var completed = QwestProfile.QwestStatus;
        foreach (var quest in allQwests.FindAll(each => each.Name == branch.Name))
        {
            if (completed.ContainsKey(quest.Name) || ActiveQwests.Contains(quest))
                continue;
            Place(quest);
            StartQwest(quest);
        }
        return true;
    }

    protected override void OnCreate()
    {
        Sole<GameEventManager>.TryRegister(this);
        EntityManager.Instance.PlayerKillEvent.Add(PlayerKilled.Raise);
        HideStartMarks();
        Load();
    }

    protected override void OnDestroy() => EntityManager.Instance.PlayerKillEvent.Remove(PlayerKilled.Raise);

    private void Retire(Qwest quest)
    {
        ActiveQwests.Remove(quest);
        if (quest == CurrentTimeQwest)
        {
            CurrentTimeQwest = null;
            BackgroundMusic.instance.StopTimeQuestClip();
        }
        if (quest == MarkedQwest)
        {
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }
    }
}
