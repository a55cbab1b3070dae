/*
 * Runs the numbered waves from the inherited OnUpdate: after the start delay, enemies come one at
 * a time until the quota is out, and a boss follows once the field is clear. Its death reaches
 * OnWaveComplete through WaveSpawner.OnBossDied, which stores the next level and resets for it. A
 * lost wave only resets, so the same level is played again.
 */
namespace Game.Npc;

/// <summary>Numbered waves: so many enemies, then a boss, whose death stores the next number.</summary>
public sealed class AutoSpawnState(WaveSpawner spawner) : ToiletSpawnerState(spawner)
{
    private const int LastLevel = 100;
    private const int FirstWaveEnemies = 5;
    private const int MostEnemies = 35;
    private const int MostAtOnce = 8;
    private const float SecondsBetweenEnemies = 3;

    public static readonly StoredNumber StoredLevel = new("levelPlunko", Default: 1);

    public override SpawnType SpawnType => SpawnType.Auto;

    /// <summary>Whether the wave's enemies are all out.</summary>
    private bool checkForSpawnBoss => countEnemies >= requireEnemies;

    public override void OnWaveComplete()
    {
        // Stored before the reset, which reads the level back from here; after level 100 the clamp
        // repeats level 100.
        StoredLevel.Value = level + 1;
        OnReset();
    }

    public override void OnWaveFail() => OnReset();

    protected override void OnReset()
    {
        base.OnReset();
        configureDelaySpawn = SecondsBetweenEnemies;
        level = Math.Clamp(StoredLevel, 1, LastLevel);
        delayBeginSpawn = Dice.Range(10f, 15f);
        // Level 2 asks for 12 enemies, and from level 25 on the cap keeps it at 35.
        requireEnemies = level == 1 ? FirstWaveEnemies : Math.Min(level + 10, MostEnemies);
    }

    protected override void OnSpawn()
    {
        if (!isStartGen || checkForSpawnBoss || spawnerManager.CountEnemies() >= MostAtOnce)
            return;
        delaySpawnCounter -= Tick;
        if (delaySpawnCounter >= 0)
            return;
        delaySpawnCounter = configureDelaySpawn;
        if (spawnerManager.CountBosses() == 0)
            countEnemies += spawnerManager.SpawnEnemy(1);
    }

    protected override void OnSpawnBoss()
    {
        if (!checkForSpawnBoss || !IsFieldClear)
            return;
        if (level > 1)
        {
            spawnerManager.SpawnBoss();
            return;
        }
        // Level 1 has no boss whose death could end the wave, so it ends here.
        OnWaveComplete();
        spawnerManager.ShowCompleteWave();
    }
}
