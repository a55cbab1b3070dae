namespace Game.Economy;

/// <summary>A few small tasks with one reward for doing them all, after which new ones are drawn.</summary>
public abstract class Checklist<TKind> : Component
    where TKind : struct, Enum
{
    /// <summary>Up to this many claims, only the <see cref="BeginnerKinds"/> are drawn.</summary>
    private const int LastBeginnerLevel = 4;

    public required IReadOnlyList<MissionTemplate<TKind>> data;
    public required IReadOnlyList<SubMission<TKind>> missions;
    public required Button claimBtn;
    public required Node moneyHolder;
    public required Node gemHolder;
    public required Label moneyText;
    public required Label gemsText;
    public required Sparkles fx;

    public int rewardMoney { get; private set; }
    public int rewardGems { get; private set; }

    /// <summary>How many checklists have been claimed.</summary>
    public int missionLevel { get; protected set; }

    public bool IsClaimable => missions.All(row => row.IsComplete);

    protected abstract IReadOnlyList<TKind> BeginnerKinds { get; }

    public void AddMissionStatus(TKind kind, int value)
    {
        if (!Node.Active)
            return;
        missions.FirstOrDefault(row => row.eMission.Equals(kind))?.progress += value;
        Refresh();
    }

    public void CompleteAll()
    {
        foreach (var row in missions)
            row.progress = row.require;
        Refresh();
    }

    /// <summary>Switches the checklist off for the rest of the scene.</summary>
    public void Disable() => Node.Active = false;

    protected override void OnCreate() => claimBtn.Clicked.Add(Claim);

    /// <summary>Left showing, the confetti would fly again whenever the HUD comes back.</summary>
    protected override void OnDisable() => fx.Node.Active = false;

    protected abstract void Claim();

    protected abstract (int Money, int Gems) DrawReward();

    /// <summary>Runs after every change of the tasks or their progress.</summary>
    protected virtual void Refresh()
    {
        claimBtn.Node.Active = IsClaimable;
        moneyHolder.Active = gemHolder.Active = !IsClaimable;
    }

    /// <summary>
    /// Gives every row a task of a kind that no other row has. A beginner draws a kind and takes its first template;
    /// later any template is drawn.
    /// </summary>
    protected void GetNewMissions()
    {
        var used = new List<TKind>();
        foreach (var row in missions)
        {
            var template = missionLevel > LastBeginnerLevel ? DrawAnyTemplate(used) : DrawBeginnerTemplate(used);
            used.Add(template.eMission);
            row.Assign(template, Dice.Range(template.minRequire, template.maxRequire));
        }
        var (money, gems) = DrawReward();
        SetReward(money, gems);
    }

    private MissionTemplate<TKind> DrawBeginnerTemplate(List<TKind> used)
    {
        var kind = Dice.Pick([.. BeginnerKinds.Where(kind => !used.Contains(kind) && data.Any(Is(kind)))]);
        return data.First(Is(kind));
    }

    private MissionTemplate<TKind> DrawAnyTemplate(List<TKind> used) =>
        Dice.Pick([.. data.Where(template => !used.Contains(template.eMission))]);

    private static Func<MissionTemplate<TKind>, bool> Is(TKind kind) => template => template.eMission.Equals(kind);

    protected void SetReward(int money, int gems)
    {
        (rewardMoney, rewardGems) = (money, gems);
        (moneyText.Text, gemsText.Text) = ($"{money}", $"{gems}");
        Refresh();
    }

    protected void PayAndRenew(int factor)
    {
        Payout.Credit(rewardMoney * factor, rewardGems * factor);
        fx.Replay();
        missionLevel++;
        GetNewMissions();
    }
}
