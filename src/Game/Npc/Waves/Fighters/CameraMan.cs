/*
 * Runs on a tick of half a second, started afresh by OnEnable, in which it wanders near the hero
 * while toiletTarget is null and otherwise closes in and fights. Fight only starts the attack
 * clip; the damage is dealt from PlayHitFx, through the Shoot routine. Search alone picks targets,
 * from the list that AIController keeps. OnDie leaves a corpse, which a last routine strikes off
 * that controller's list and despawns.
 */
namespace Game.Npc;

/// <summary>One of the film crew who side with the hero. It stays near, and shoots at enemies that come close.</summary>
public sealed class CameraMan : BaseCharacter
{
    /// <summary>Metres along either axis that it strays from the hero.</summary>
    private const float WanderRange = 10;

    private const float SearchRange = 10;
    private const float SearchSeconds = 3;
    private const float ShotDamage = 10;
    private const float ShotVolume = 0.5f;
    private const float FlashSeconds = 0.1f;
    private const float CorpseSeconds = 3;

    public required Node fireFx;
    public required string nameSoundShoot;

    private readonly SlowUpdateProc slowUpdateProc;

    /// <summary>Where it wanders to while there is nobody to shoot.</summary>
    private Vector3 posFree;

    /// <summary>Seconds until it looks for a target again.</summary>
    private float timeFollow = SearchSeconds;
    private float timeShoot;

    public CameraMan() => slowUpdateProc = new(UpdateAction, SlowUpdatePeriod);

    public WaveEnemy? toiletTarget { get; private set; }

    private static AIController Registry => Sole<WaveSpawner>.Require().aiController;

    public override void PlayHitFx() => Run(Shoot());

    public override void OnDie()
    {
        if (Dead)
            return;
        GoLimp();
        // SetWalking frees the body whenever it stands, and physics would then disturb the leap.
        rig.IsKinematic = true;
        LeapAwayFrom(toiletTarget?.Node.Position ?? PlayerPosition);
        anim.CrossFade(Dice.Pick(WaveParameters.AllyDeaths), WaveParameters.Fade);
        base.OnDie();
        Run(RemoveCameraMan());
    }

    protected override void OnEnable()
    {
        ComeAlive();
        anim.Play(WaveParameters.Run);
        Health.Max = ABTestConfigure.MaxHealthCameraManSuport;
        Initialization();
        (toiletTarget, fireFx.Active) = (null, false);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private static float GetTimeShoot() => Dice.Range(0.5f, 2f);

    private void UpdateAction()
    {
        // The body may still tick while it lies dead, with its agent disabled.
        if (!isAlive)
            return;
        if (toiletTarget is null)
            Wander();
        else
            Fight(toiletTarget);
    }

    private void Wander()
    {
        // The search stands first so that its timer runs down even when there is no path.
        if (SearchWhenDue() || !agent.HasPath)
        {
            posFree = Scattered(PlayerPosition, WanderRange);
            agent.SetDestination(posFree);
        }
        SetWalking(!HasArrived);
    }

    private void Fight(WaveEnemy enemy)
    {
        agent.SetDestination(enemy.Node.Position);
        Face(enemy.Node.Position);
        if (!enemy.isAlive || !enemy.Node.IsLive)
            Search();
        SetWalking(!HasArrived);
        // After a search that changed the target, the distance left still belongs to the old one,
        // so shooting waits for the next tick.
        if (!HasArrived || toiletTarget != enemy)
            return;
        timeShoot -= SlowUpdatePeriod;
        // A wait of 1.2 s goes 0.7, 0.2, -0.3, and so fires on the third tick in reach.
        if (timeShoot < 0)
        {
            timeShoot = GetTimeShoot();
            anim.CrossFade(WaveParameters.Attack, WaveParameters.Fade);
        }
        SearchWhenDue();
    }

    /// <summary>
    /// The body is kinematic only while the agent moves it.
    /// </summary>
    private void SetWalking(bool walks)
    {
        (agent.IsStopped, rig.IsKinematic) = (!walks, walks);
        anim.SetBool(WaveParameters.Walk, walks);
    }

    private bool SearchWhenDue()
    {
        // From 3 s the sixth tick reaches 0, which is not yet due; the seventh searches.
        timeFollow -= SlowUpdatePeriod;
        if (timeFollow >= 0)
            return false;
        Search();
        return true;
    }

    private void Search()
    {
        timeFollow = SearchSeconds;
        toiletTarget = Registry.GetRandomEnemyInRange(Node.Position, SearchRange);
    }

    private IEnumerable<Wait> Shoot()
    {
        PlaySound(nameSoundShoot, ShotVolume);
        if (toiletTarget is not null)
            fireFx.LookAt(toiletTarget.bloodPoint.Position);
        fireFx.Active = true;
        yield return Wait.Seconds(FlashSeconds);
        fireFx.Active = false;
        // The target is read again, as it may have changed or gone during the flash.
        if (toiletTarget is { } enemy)
            WaveEnemy.Hurt(enemy, ShotDamage, enemy.Node.Position with { Y = fireFx.Position.Y });
    }

    private IEnumerable<Wait> RemoveCameraMan()
    {
        yield return Wait.Seconds(CorpseSeconds);
        Registry.DeleteCameraMan(this);
        WavePool.Despawn(Node);
    }
}
