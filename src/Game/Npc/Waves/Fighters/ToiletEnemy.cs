namespace Game.Npc;

/// <summary>A piece of plumbing come alive. It thinks twice a second and strikes at close range.</summary>
public class ToiletEnemy : WaveEnemy
{
    private const float GrowlChance = 0.1f;

    [AsksFor(NameKind.Sound)]
    private static readonly string[] BlowSounds = ["hitblood01", "hitblood02"];

    [AsksFor(NameKind.Sound)]
    private static readonly string[] Growls = ["eff_zombie1", "eff_zombie2", "eff_zombie3"];

    [AsksFor(NameKind.Sound)]
    private static readonly string[] BreakSounds = ["Broken_1", "Broken_2"];

    /// <summary>It always falls over in one piece.</summary>
    public bool couldNotBeBroke;

    private readonly SlowUpdateProc slowUpdateProc;

    /// <summary>Seconds of chasing until it may growl again.</summary>
    private float timeSound = 3;

    public ToiletEnemy() => slowUpdateProc = new(UpdateAction, SlowUpdatePeriod);

    public override float TickSeconds => SlowUpdatePeriod;

    public override float Speed => 3;

    /// <summary>Whether it goes back to the pool when the hero has left it far behind.</summary>
    protected virtual bool CanBeLeftBehind => true;

    public override void UpdateAction()
    {
        base.UpdateAction();
        if (CanBeLeftBehind)
            LeaveIfFarAway();
    }

    public override void PlayHitFx()
    {
        PlaySound(Dice.Pick(BlowSounds));
        LandBlow();
    }

    /// <summary>Growls now and then, when called on every tick of a chase.</summary>
    public void PlaySound()
    {
        timeSound -= TickSeconds;
        if (timeSound >= 0)
            return;
        timeSound = Dice.Range(2f, 3f);
        if (Dice.Chance(GrowlChance))
            PlaySound(Dice.Pick(Growls));
    }

    protected override ToiletEnemyStates BuildStates() => new(this);

    protected override void OnPhysicsStep()
    {
        GiveWayToVehicle();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void LeaveRemains()
    {
        if (couldNotBeBroke || (!isBoss && Dice.Chance(0.5f)))
            FallOver();
        else
            BreakApart();
    }

    private void BreakApart()
    {
        var leap = LeapFrom(PlayerPosition);
        var debris = WavePool.Spawn(WavePool.Debris, bloodPoint.Position, Node.Scale.X);
        foreach (var piece in debris.GetAllInChildren<BreakItem>())
            piece.Throw(leap);
        PlaySound(Dice.Pick(BreakSounds));
        Spawner.aiController.DelEnemy(this, isBoss, isDead: false);
        WavePool.Despawn(Node);
    }
}
