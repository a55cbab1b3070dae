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
    private float timeCountTenMinutes;
    private bool spawnBossAfterTenMinutes;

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
        base.ResetBoss();
        spawnBossCountdown = Dice.Range(SoonestNextBoss, BossDeadline);
    }

    /// <summary>A boss that is cleared away never dies, and must not hold back the next.</summary>
    public override void OnWaveFail()
    {
        if (countBosses > 0)
            ResetBoss();
    }

    protected override void OnSpawn()
    {
        if (spawnerManager.CountEnemies() < MostAtOnce)
            spawnerManager.SpawnEnemy(1, nearFirst: spawnerManager.CountEnemiesNearby() < EnoughNearby);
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
        && spawnBossCountdown > 0
        && countBosses == 0
        && spawnerManager.CountBosses() == 0;
}
