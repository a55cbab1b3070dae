namespace Game.Missions;

/// <summary>
/// Runs the chosen challenge level. It is there in free roam too, since every death of the hero passes through its
/// offer of a second chance.
/// </summary>
public sealed partial class ExtraMissionGamePlay : Component
{
    /// <summary>Seconds of grace before a survival level's clock starts.</summary>
    public const float SurvivalDelay = 10;

    /// <summary>Seconds left on the clock at which more time is offered.</summary>
    private const float MoreTimeOfferAt = 5;

    private const int EnemiesPerKill = 3;
    private const int EnemiesAroundBosses = 20;
    private const int EnemiesAddedPerWave = 5;
    private const float HurriedSpawnDelay = 1;
    private const float SpawnDelay = 3;
    private const Key DeveloperWinKey = Key.U;

    private static readonly SceneLocal<Signal<bool>> KillReports = new(() => new());

    public required ExtraMissionGamePlayUI ui;
    public required ExtraMissionGamePlayResultUI resultUI;

    /// <summary>A level starts the hero at one of these.</summary>
    public required IReadOnlyList<Node> randomPostitions;
    public required Node playerT;

    private ExtraMission currentMission = new();
    private int kills;
    private int currentWave;
    private float countdownTimer;
    private bool hasOfferedBonusTime;
    private float delayBegin;

    /// <summary>Set once the level is won or lost; nothing changes the outcome after that.</summary>
    private bool isDecided;

    public static ExtraMissionGamePlay Instance => Sole<ExtraMissionGamePlay>.Require();

    /// <summary>Raised by a wave enemy that the hero has killed, with whether it was a boss.</summary>
    public static Signal<bool> OnKillEnemy => KillReports.Value;

    /// <summary>None in free roam.</summary>
    public static ExtraMissionType MissionType => Instance.currentMission.missionType;

    /// <summary>The index of the level being played.</summary>
    public static int CurrentLevel =>
        Sole<ExtraMissionsManager>.Find()?.GetSelectedLevel() ?? ExtraMissionsManager.FreeRoam;

    public bool isPlaying { get; private set; }

    private bool IsFreeRoam => currentMission.missionType == ExtraMissionType.None;

    private int TimeLimit => currentMission.requireSurvivalTimeSecond;

    private int BonusSeconds => TimeLimit / 2;

    /// <summary>How many enemies the spawner may place in one wave.</summary>
    public static int GetRequireEnemies()
    {
        var required = Instance.currentMission.enemiesRequire;
        return MissionType switch
        {
            ExtraMissionType.KillEnemies => EnemiesPerKill * required,
            ExtraMissionType.KillBosses => EnemiesAroundBosses,
            ExtraMissionType.ClearWaves => required + EnemiesAddedPerWave * (Instance.currentWave + 1),
            ExtraMissionType.Survival => required,
            _ => 0,
        };
    }

    public static float GetDelaySpawn() => Instance.TimeLimit > 0 ? HurriedSpawnDelay : SpawnDelay;

    public static int GetRequireWaves() => Instance.currentMission.wavesRequire;

    public static void UpdateClearWavesMission() =>
        Instance.ui.UpdateClearWavesMission(++Instance.currentWave, GetRequireWaves());

    public static void ShowPopupWin()
    {
        if (Instance.Decide())
            Instance.resultUI.ShowPopupWin();
    }

    public static void ShowPopupLose()
    {
        Instance.Decide();
        Instance.resultUI.ShowPopupLose();
    }

    public void Initialize()
    {
        isPlaying = true;
        BoosterManager.Instance.SetEnable(CurrentLevel == ExtraMissionsManager.FreeRoam);
        if (CurrentLevel == ExtraMissionsManager.FreeRoam)
        {
            StartFreeRoam();
            return;
        }
        currentMission = ExtraMissionsManager.Instance.GetCurrentMission();
        var start = Dice.Pick(randomPostitions);
        playerT.SetPose(start.Position, start.Rotation);
        countdownTimer = TimeLimit;
        delayBegin = SurvivalDelay;
        ui.Initialize(currentMission);
        resultUI.Initialize();
    }

    public void AddMoreTime() => countdownTimer += BonusSeconds;

    /// <summary>Plays on after an offer has been answered.</summary>
    public void Continue() => (isPlaying, isOfferOpen) = (!isDecided, false);

    protected override void OnCreate() => Sole<ExtraMissionGamePlay>.Registered = this;

    protected override void OnEnable() => OnKillEnemy.Add(CountKill);

    protected override void OnDisable() => OnKillEnemy.Remove(CountKill);

    protected override void OnFrame()
    {
        if (Application.IsDevelopment && Keyboard.WasPressed(DeveloperWinKey))
            ShowPopupWin();
        if (!isPlaying || TimeLimit == 0)
            return;
        if (currentMission.missionType == ExtraMissionType.Survival)
            RunSurvivalClock();
        else
            RunTimeLimit();
    }

    private void StartFreeRoam()
    {
        ui.Node.Active = false;
        HelperItemManager.Instance.SetActiveCallAllies(true);
    }

    /// <returns>False if the level had already been decided.</returns>
    private bool Decide()
    {
        var wasOpen = !isDecided;
        (isDecided, isPlaying) = (true, false);
        return wasOpen;
    }

    private void RunTimeLimit()
    {
        CountDown(ref countdownTimer);
        ui.UpdateKillEnemiesMission(countdownTimer, TimeLimit);
        if (countdownTimer <= MoreTimeOfferAt && !hasOfferedBonusTime)
        {
            hasOfferedBonusTime = true;
            resultUI.ShowPopupAddMoreTime(BonusSeconds);
        }
        else if (countdownTimer == 0)
            ShowPopupLose();
    }

    private void RunSurvivalClock()
    {
        if (delayBegin > 0)
        {
            CountDown(ref delayBegin);
            ui.UpdateSurvivalDelayTime(delayBegin);
            return;
        }
        CountDown(ref countdownTimer);
        ui.UpdateSurvivalTimeMission(countdownTimer, TimeLimit);
        if (countdownTimer == 0)
            ShowPopupWin();
    }

    private static void CountDown(ref float seconds) => seconds = MathF.Max(0, seconds - Clock.Delta);

    private void CountKill(bool isBoss)
    {
        if (currentMission.missionType != (isBoss ? ExtraMissionType.KillBosses : ExtraMissionType.KillEnemies))
            return;
        ui.UpdateKillEnemiesMission(++kills, currentMission.enemiesRequire);
        if (kills == currentMission.enemiesRequire)
            ShowPopupWin();
    }
}
