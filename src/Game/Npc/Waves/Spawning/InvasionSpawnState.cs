namespace Game.Npc;

/// <summary>Free roam: the streets are kept full of enemies, who grow stronger with time, and a boss comes now and then.</summary>
public sealed class InvasionSpawnState(WaveSpawner spawner) : ToiletSpawnerState(spawner)
{
    private const int MostAtOnce = 15;

    /// <summary>With so many about, the rest are placed farther off: all fifteen at once would leave no peace to roam.</summary>
    private const int EnoughNearby = 3;

    private const int LastLevel = 50;

    /// <summary>A level lasts so long times its number.</summary>
    private const float SecondsPerLevel = 15;

    private const int SoonestFirstBoss = 90;
    private const int SoonestNextBoss = 60;
    private const int BossDeadline = 120;
    private const float TenMinutes = 600;

    /// <summary>Seconds from the scene's start within which the sky start's drop has surely ended.</summary>
    private const float LongestDrop = 15;

    private float spawnBossCountdown;
    private float levelUpCountdown = 1;

    /// <summary>Where the hero was last brought back, until he goes farther from it than enemies are preferably placed.</summary>
    private Vector3? broughtBackAt;
    private float timeCountTenMinutes;
    private bool spawnBossAfterTenMinutes;

    /// <summary>Whether the running boss countdown was started by a boss's death, the only lull that two may cut short.</summary>
    private bool lullAfterBossDeath;

    public override SpawnType SpawnType => SpawnType.Invasion;

    public override void OnEnter() => spawnBossCountdown = Dice.Range(SoonestFirstBoss, BossDeadline);

    public override void OnUpdate()
    {
        // A new player reads the first lessons standing in the open: the invasion, and its clock, wait until they are
        // done, or the first boss would find a beginner who has not yet been shown how to aim. Nor does it begin while
        // the hero is still coming down from the sky start, or he would land among enemies who had watched him fall; a
        // drop that ends in the sea, where there is no landing, holds it up no longer than a drop ever lasts.
        if (Tutorial.IsLeading || PlayerManager.Instance.Player.IsArriving && Clock.SinceSceneLoad < LongestDrop)
            return;
        // Nor does it fall on a hero who is being brought back behind the black screen and cannot yet fight.
        if (Sole<PlayerDieManager>.Find() is { IsBringingBack: true })
            return;
        timeCountTenMinutes += Tick;
        levelUpCountdown -= Tick;
        if (levelUpCountdown <= 0)
        {
            level = Math.Min(level + 1, LastLevel);
            levelUpCountdown = SecondsPerLevel * level;
        }
        OnSpawn();
        OnSpawnBoss();
    }

    public override void ResetBoss()
    {
        StartBossCountdown();
        lullAfterBossDeath = true;
    }

    /// <summary>The hero has been brought back, and every enemy cleared away.</summary>
    public override void OnWaveFail()
    {
        broughtBackAt = PlayerInteractionsManager.Instance.GetPlayerPosition();
        // A boss that is cleared away never dies, and must not hold back the next. No lull that runs on from here is
        // a boss's death, though: were the two bosses to cut it short, they would stand at the hospital's door as the
        // hero woke.
        if (countBosses > 0)
            StartBossCountdown();
        lullAfterBossDeath = false;
    }

    private void StartBossCountdown()
    {
        base.ResetBoss();
        spawnBossCountdown = Dice.Range(SoonestNextBoss, BossDeadline);
        lullAfterBossDeath = false;
    }

    protected override void OnSpawn()
    {
        if (spawnerManager.CountEnemies() < MostAtOnce)
            spawnerManager.SpawnEnemy(
                1,
                nearFirst: !IsStillWhereBroughtBack() && spawnerManager.CountEnemiesNearby() < EnoughNearby
            );
    }

    /// <summary>
    /// The crowd that comes in place of the cleared one is placed out of the way of a hero who wakes at the hospital:
    /// with some of it put near him at once, he would be fighting again before he had taken a step.
    /// </summary>
    private bool IsStillWhereBroughtBack()
    {
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        if (broughtBackAt is { } point && Vector3.Distance(point, hero) > TrafficManager.Instance.WavePreferredDistance)
            broughtBackAt = null;
        return broughtBackAt is not null;
    }

    protected override void OnSpawnBoss()
    {
        if (IsSpawnBossAfterTenMinutes())
        {
            (spawnBossCountdown, spawnBossAfterTenMinutes) = (0, true);
            countBosses += spawnerManager.SpawnBoss() + spawnerManager.SpawnBoss();
            return;
        }
        if (spawnBossCountdown > 0)
            spawnBossCountdown -= Tick;
        if (spawnBossCountdown <= 0 && countBosses == 0)
            countBosses = spawnerManager.SpawnBoss();
    }

    /// <summary>Once in a scene, the first lull after ten minutes is cut short by two bosses together.</summary>
    private bool IsSpawnBossAfterTenMinutes() =>
        timeCountTenMinutes > TenMinutes
        && !spawnBossAfterTenMinutes
        && lullAfterBossDeath
        && spawnBossCountdown > 0
        && countBosses == 0
        && spawnerManager.CountBosses() == 0;
}
