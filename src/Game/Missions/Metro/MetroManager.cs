namespace Game.Missions;

/// <summary>Takes the hero down into one station and out of another.</summary>
public sealed class MetroManager : Component
{
    private const float DistanceToDisableButton = 7;
    private const float SlowUpdateProcTime = 2;
    private const float StarsPerRelation = 0.5f;

    /// <summary>The police lose the trail of a hero with up to so many stars.</summary>
    private const int MostStarsShakenOff = 2;
    private const float RelationPerStar = 2;

    /// <summary>From going in until the walk out has ended.</summary>
    public bool InMetro;

    /// <summary>The station that the hero is at, or last was.</summary>
    public Metro? CurrentMetro;
    public required MetroPanel MetroPanel;

    private readonly SlowUpdateProc slowUpdate;

    public MetroManager() => slowUpdate = new(HideButtonIfFar, SlowUpdateProcTime);

    public static MetroManager Instance =>
        Sole<MetroManager>.Registered ?? throw new InvalidOperationException("Metro Manager not find");

    [Kept(Because.Offered)]
    public static bool InstanceExists => Sole<MetroManager>.Registered is not null;

    public List<Metro> Metros { get; } = [];

    /// <summary>The station chosen on the map.</summary>
    public Metro? TerminusMetro { get; private set; }

    private static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    public void RegisterMetro(Metro metro)
    {
        if (!Metros.Contains(metro))
            Metros.Add(metro);
    }

    public void SetTerminus(Metro? metro) => TerminusMetro = metro;

    /// <summary>Shows the button for going into a station that the hero stands at.</summary>
    public void Offer(Metro metro)
    {
        CurrentMetro = metro;
        Hub.GetInMetroButton?.Active = true;
    }

    public void GetInMetro()
    {
        if (InMetro || CurrentMetro is null)
            return;
        InMetro = true;
        CurrentMetro.EnterInMetro(OnReachedPlatform);
    }

    public void TakeTheSubway()
    {
        if (CurrentMetro is null || TerminusMetro is null)
            return;
        UIGame.Instance.Resume();
        TerminusMetro.ExitFromMetro();
    }

    /// <summary>Comes out where the hero went in.</summary>
    public void ExitMetro() => CurrentMetro?.ExitFromMetro();

    protected override void OnCreate() => Sole<MetroManager>.Registered = this;

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    private static void ShakeOffPolice()
    {
        var factions = FactionsManager.Instance;
        var stars = (int)(MathF.Abs(factions.GetPlayerRelationsValue(Faction.Police)) * StarsPerRelation);
        if (stars is 0 or > MostStarsShakenOff)
            return;
        for (var star = 0; star < MostStarsShakenOff; star++)
            factions.ChangePlayerRelations(Faction.Police, RelationPerStar);
    }

    private void OnReachedPlatform()
    {
        ShakeOffPolice();
        MiniMap.Instance?.ChangeMapSize(fullScreen: true);
        MiniMap.Instance?.CentreOnCity();
        MetroPanel.Open();
    }

    private void HideButtonIfFar()
    {
        if ((CurrentMetro?.Node.Position - Hub.GetPlayerPosition())?.Length() > DistanceToDisableButton)
            Hub.GetInMetroButton?.Active = false;
    }
}
