/*
 * Drives a challenge level: OnEnter takes the level, goal and number of waves from
 * ExtraMissionGamePlay, and each update then places enemies in batches, and bosses by rules that
 * depend on the goal. Only ClearWaves sets checkWaveComplete, so only there does EndWave run,
 * which either resets for the next wave or shows the win. The other goals go on spawning, and
 * their end is not decided in this class.
 */
using static Game.Missions.ExtraMissionType;

namespace Game.Npc;

/// <summary>The waves of a challenge level, paced by the kind of its goal. The start delay only times the banner.</summary>
public sealed class MissionSpawnState(WaveSpawner spawner) : ToiletSpawnerState(spawner)
{
    private ExtraMissionType missionType;

    /// <summary>Waves cleared.</summary>
    private int currentWave;
    private int totalWaves;

    /// <summary>The wave's boss has been placed, so the wave ends when the field is clear.</summary>
    private bool checkWaveComplete;
    private bool isWaveCompleted;

    public override SpawnType SpawnType => SpawnType.ExtraMission;

    private (int Batch, float Seconds, int WhileAtMost) Pacing =>
        missionType switch
        {
            KillEnemies => (3, 1.5f, 8),
            KillBosses => (1, 3, 6),
            _ => (2, 2, 8),
        };

    private bool IsQuotaOut => countEnemies >= requireEnemies;

    public override void OnEnter()
    {
        (level, missionType) = (ExtraMissionGamePlay.CurrentLevel, ExtraMissionGamePlay.MissionType);
        (currentWave, totalWaves) = (0, ExtraMissionGamePlay.GetRequireWaves());
        // Comes last, since the OnReset that it runs picks the pacing by missionType.
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (checkWaveComplete && !isWaveCompleted && IsFieldClear)
            EndWave();
    }

    /// <summary>
    /// Gives the place back to the quota, so that a replacement can still come.
    /// </summary>
    public override void ReduceEnemy() => countEnemies--;

    protected override void OnReset()
    {
        base.OnReset();
        delayBeginSpawn = ExtraMissionGamePlay.GetDelaySpawn();
        requireEnemies = ExtraMissionGamePlay.GetRequireEnemies();
        (checkWaveComplete, isWaveCompleted) = (false, false);
        configureDelaySpawn = Pacing.Seconds;
    }

    protected override void OnSpawn()
    {
        // Checked before a whole batch is placed: KillEnemies with 8 about still adds up to 3,
        // making 11. KillBosses ignores the quota.
        if (spawnerManager.CountEnemies() > Pacing.WhileAtMost || (IsQuotaOut && missionType != KillBosses))
            return;
        delaySpawnCounter -= Tick;
        // A survival level waits one tick longer than the others.
        if (missionType == Survival ? delaySpawnCounter >= 0 : delaySpawnCounter > 0)
            return;
        delaySpawnCounter = configureDelaySpawn;
        countEnemies += spawnerManager.SpawnEnemy(Pacing.Batch);
    }

    protected override void OnSpawnBoss()
    {
        switch (missionType)
        {
            case KillBosses when spawnerManager.CountBosses() == 0:
                countBosses = spawnerManager.SpawnBoss();
                break;
            case ClearWaves when IsQuotaOut && !checkWaveComplete:
                // Stays false when no boss could be placed, so the next tick tries again.
                checkWaveComplete = spawnerManager.SpawnBoss() > 0;
                break;
            // The count of bosses holds back another until ResetBoss clears it, while the emptied
            // enemy count opens a new quota.
            case KillEnemies or Survival when IsQuotaOut && countBosses == 0:
                countBosses = spawnerManager.SpawnBoss();
                // Enemies keep coming behind the boss.
                countEnemies = countBosses > 0 ? 0 : countEnemies;
                break;
        }
    }

    private void EndWave()
    {
        // Left set after the last wave, so later ticks do not end it again; OnReset clears it for
        // a further wave.
        isWaveCompleted = true;
        if (++currentWave < totalWaves)
        {
            spawnerManager.ShowCompleteWave();
            ExtraMissionGamePlay.UpdateClearWavesMission();
            OnReset();
            return;
        }
        // The robot mode counts the last wave too.
        if (spawnerManager is TransformerSpawnerManager)
            ExtraMissionGamePlay.UpdateClearWavesMission();
        ExtraMissionGamePlay.ShowPopupWin();
    }
}
