namespace Game.Npc;

/// <summary>
/// Brings the waves into the city; a scene has the one of its game mode. Its state decides when, the traffic where,
/// and the spawner itself whom.
/// </summary>
public abstract class WaveSpawner : Component
{
    protected const string RallySound = "SoliderGoGo";

    /// <summary>
    /// Metres round a boss's place that must be free of people and vehicles. The room that a person needs would let a
    /// boss, several times a person's size, appear with a parked car inside it.
    /// </summary>
    private const float BossClearance = 4.5f;

    public required AIController aiController;

    private readonly MissionSpawnState missionSpawnState;
    private readonly TrafficManager.SpawnMethod spawnEnemyAtPosition;
    private readonly TrafficManager.SpawnMethod spawnBossAtPosition;

    protected WaveSpawner()
    {
        (spawnEnemyAtPosition, spawnBossAtPosition) = (SpawnEnemyAtPosition, SpawnBossAtPosition);
        missionSpawnState = new(this);
    }

    /// <summary>Seconds from one update of its state to the next.</summary>
    public abstract float TickSeconds { get; }

    protected ToiletSpawnerState? currentSpawnState { get; private set; }

    public abstract List<WaveEnemy> Enemies { get; }

    public abstract List<WaveEnemy> Bosses { get; }

    protected abstract ToiletSpawnerState FreeRoamState { get; }

    /// <summary>A point farther from the hero than this is no place for a boss.</summary>
    protected abstract float BossRange { get; }

    public int GetLevel() => currentSpawnState?.level ?? 0;

    public SpawnType GetSpawnType() => currentSpawnState?.SpawnType ?? SpawnType.Invasion;

    /// <summary>Chooses the state, without leaving or entering any.</summary>
    public void SetState() =>
        currentSpawnState =
            ExtraMissionGamePlay.MissionType == ExtraMissionType.None ? FreeRoamState : missionSpawnState;

    public void ResetBoss() => currentSpawnState?.ResetBoss();

    /// <summary>Ends the wave, as lost or as won.</summary>
    public void ResetEnemy(bool isPlayerDie)
    {
        if (isPlayerDie)
            currentSpawnState?.OnWaveFail();
        else
            currentSpawnState?.OnWaveComplete();
    }

    public void OnBossDied()
    {
        if (GetSpawnType() != SpawnType.Auto)
        {
            ResetBoss();
            return;
        }
        ResetEnemy(isPlayerDie: false);
        ShowCompleteWave();
    }

    /// <returns>How many were placed.</returns>
    public int SpawnEnemy(int amount, bool nearFirst = true) =>
        TrafficManager.Instance.ToiletSpawn(spawnEnemyAtPosition, amount, nearFirst);

    /// <returns>1 if a boss was placed, and otherwise 0.</returns>
    public int SpawnBoss()
    {
        var before = CountBosses();
        TrafficManager.Instance.ToiletSpawn(spawnBossAtPosition, 1, clearance: BossClearance);
        return CountBosses() - before;
    }

    /// <summary>Places an ally, in a mode that has them, unless so many have been placed in this scene.</summary>
    public virtual void GenerateAllies(int numberOfAllies) { }

    public int CountEnemies() => Enemies.Count;

    /// <summary>Whether an enemy or a boss is going for the hero now, which a slow boss does between its blows too.</summary>
    public bool IsHeroUnderAttack() => Enemies.Exists(IsAttackingHero) || Bosses.Exists(IsAttackingHero);

    public int CountBosses() => Bosses.Count;

    /// <summary>How many are within the distance at which the traffic prefers to place them.</summary>
    public int CountEnemiesNearby()
    {
        var (hero, count) = (PlayerInteractionsManager.Instance.GetPlayerPosition(), 0);
        foreach (var enemy in Enemies)
            if (Vector3.Distance(enemy.Node.Position, hero) <= TrafficManager.Instance.WavePreferredDistance)
                count++;
        return count;
    }

    public void ShowBeginWave()
    {
        UIGame.Instance.warning.SetPanel(Warning.WaveBegins);
        AudioManager.Instance.PlayOneShot(RallySound);
    }

    public virtual void ShowWarningBoss()
    {
        UIGame.Instance.warning.SetPanel(Warning.Boss);
        AudioManager.Instance.PlayOneShot("Alert_warning");
    }

    public void ShowCompleteWave() => UIGame.Instance.warning.SetPanel(Warning.WaveComplete);

    protected abstract string GetEnemyName();

    private static bool IsAttackingHero(WaveEnemy enemy) =>
        enemy is { isAlive: true, stateType: ToiletEnemyStateType.Attack, target: Player };

    protected abstract string GetBossName();

    protected override void OnCreate() => Sole<WaveSpawner>.Registered = this;

    protected override void OnStart()
    {
        SetState();
        currentSpawnState?.OnEnter();
    }

    private void SpawnEnemyAtPosition(Vector3 position) =>
        aiController.AddEnemy(WavePool.Spawn(GetEnemyName(), position), isBoss: false);

    private void SpawnBossAtPosition(Vector3 position)
    {
        if (Vector3.Distance(position, PlayerInteractionsManager.Instance.GetPlayerPosition()) > BossRange)
            return;
        ShowWarningBoss();
        aiController.AddEnemy(WavePool.Spawn(GetBossName(), position), isBoss: true);
    }
}
