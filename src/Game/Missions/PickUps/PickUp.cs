namespace Game.Missions;

/// <summary>Something small and pooled that the hero collects by touching it, on foot or with a vehicle.</summary>
public abstract class PickUp : Component, IInitable, ITriggerListener
{
    private const string AdPlacement = "pick_up";
    private const float AdChance = 0.5f;
    private const float SpinDegreesPerFrame = 1;
    private const float SectorCheckSeconds = 2;

    /// <summary>With one, every other copy shows it, and is followed by an advertisement.</summary>
    public Node? iconAd;
    public required Node RotateCenter;

    private readonly SlowUpdateProc slowUpdateProc;

    protected PickUp() => slowUpdateProc = new(LeaveIfOutOfRange, SectorCheckSeconds);

    /// <summary>Drawn once for each copy, and kept however often that is lent.</summary>
    public bool isAd { get; private set; }

    protected static Player Player => PlayerManager.Instance.Player;

    public virtual void Init() => PickUpManager.Instance.OnLent(this);

    public virtual void DeInit() => Sole<PickUpManager>.Find()?.OnReturned(this);

    /// <summary>Each kind gives what it holds and then calls this.</summary>
    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        Leave();
        if (isAd)
            RewardedOffer.WatchFrozen(AdPlacement, button: null, onEarned: static () => { });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Node.IsLive && IsHeros(other.Node))
            TakePickUp();
    }

    protected static void Announce(MessageType kind, string text) =>
        InGameLogManager.Instance.RegisterNewMessage(kind, text);

    /// <summary>Credits money with the VIP bonus, and tells the log what the wallet got, bonus and all.</summary>
    protected static void Pay(int money)
    {
        var wallet = PlayerInfoManager.Instance;
        var before = wallet.GetInfoValue(PlayerInfoType.Money);
        wallet.ChangeInfoValue(PlayerInfoType.Money, money, true);
        Announce(MessageType.Money, $"{wallet.GetInfoValue(PlayerInfoType.Money) - before}");
    }

    protected override void OnCreate()
    {
        isAd = iconAd is not null && Dice.Chance(AdChance);
        iconAd?.Active = isAd;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame() => RotateCenter.Turn(Vector3.Up * SpinDegreesPerFrame);

    protected void Leave()
    {
        if (!PoolManager.Instance.ReturnToPool(this))
            Node.Destroy();
    }

    private static bool IsHeros(Node toucher) =>
        toucher.Get<CharacterSensor>() is not null
        || toucher.GetInParents<DrivableVehicle>()?.GetVehicleStatus() is { Faction: Faction.Player };

    private void LeaveIfOutOfRange()
    {
        if (!SectorManager.Instance.IsInActiveSector(Node.Position))
            Leave();
    }
}
