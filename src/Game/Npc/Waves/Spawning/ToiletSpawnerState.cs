namespace Game.Npc;

/// <summary>Decides when a spawner places enemies and bosses. All times are in seconds.</summary>
public abstract class ToiletSpawnerState(WaveSpawner spawner)
{
    private const int numberOfAllies = 3;

    /// <summary>Whether the wave's start delay has run out.</summary>
    protected bool isStartGen;
    protected float delayBeginSpawn = 15;
    protected float configureDelaySpawn;
    protected float delaySpawnCounter;
    protected int requireEnemies;

    /// <summary>Enemies placed in this wave.</summary>
    protected int countEnemies;

    /// <summary>Bosses placed since one last died.</summary>
    protected int countBosses;

    public abstract SpawnType SpawnType { get; }

    /// <summary>What the enemies' health, damage and choice of target grow with.</summary>
    public int level { get; protected set; }

    protected WaveSpawner spawnerManager => spawner;

    protected float Tick => spawner.TickSeconds;

    protected bool IsFieldClear => spawner.CountEnemies() == 0 && spawner.CountBosses() == 0;

    public virtual void OnEnter() => OnReset();

    public virtual void OnUpdate()
    {
        spawner.GenerateAllies(numberOfAllies);
        OnCountdownDelay();
        OnSpawn();
        OnSpawnBoss();
    }

    public virtual void OnWaveComplete() { }

    /// <summary>The hero has died, and the field is about to be cleared.</summary>
    public virtual void OnWaveFail() { }

    /// <summary>A boss has died.</summary>
    public virtual void ResetBoss() => countBosses = 0;

    /// <summary>An enemy has left the field alive.</summary>
    public virtual void ReduceEnemy() { }

    /// <summary>Prepares a wave.</summary>
    protected virtual void OnReset() =>
        (isStartGen, countEnemies, countBosses, delaySpawnCounter) = (false, 0, 0, configureDelaySpawn);

    protected abstract void OnSpawn();

    protected abstract void OnSpawnBoss();

    private void OnCountdownDelay()
    {
        if (isStartGen)
            return;
        delayBeginSpawn -= Tick;
        isStartGen = delayBeginSpawn <= 0;
        if (isStartGen)
            spawner.ShowBeginWave();
    }
}
