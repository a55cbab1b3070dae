namespace Game.Missions;

/// <summary>Sends a defence point's waves after the hero, borrowed from the city's own, and ends its task after the last.</summary>
public sealed class DefenseWaves : Component
{
    /// <summary>Seconds between two tries to fill up a wave, since there is not always room.</summary>
    private const float RetrySeconds = 0.5f;

    public required QwestDefensePoint Point;
    public int FirstWaveSize = 3;

    /// <summary>How many more each later wave has.</summary>
    public int Growth = 1;

    private readonly List<(WaveEnemy Enemy, MarkContainer Mark)> attackers = [];

    /// <summary>The kills that end this wave. One that wanders off or is sent away is replaced.</summary>
    private int owed;
    private bool isBossWave;
    private float nextTryTime;

    private static WaveSpawner Spawner => Sole<WaveSpawner>.Require();

    private List<WaveEnemy> Census => isBossWave ? Spawner.Bosses : Spawner.Enemies;

    protected override void OnFrame()
    {
        CountTheFallen();
        if (Point.delayStart > 0 || Point.Task is not { IsFrozen: false })
            return;
        if (owed == 0)
            BeginNextWave();
        else if (attackers.Count < owed && Clock.Time >= nextTryTime)
            Reinforce();
    }

    protected override void OnDisable()
    {
        while (attackers.Count > 0)
            Forget(0);
        owed = 0;
    }

    private void CountTheFallen()
    {
        for (var i = attackers.Count - 1; i >= 0; i--)
        {
            var enemy = attackers[i].Enemy;
            if (Census.Contains(enemy))
            {
                // They have come for the hero, so they never lose interest.
                enemy.isTriggeredAttackByReceiveDamage = true;
                enemy.triggerReceiveAttackedCountdown = MathF.Max(
                    enemy.triggerReceiveAttackedCountdown,
                    2 * enemy.TickSeconds
                );
                continue;
            }
            if (!enemy.isAlive && enemy.Health.Current <= 0)
                owed--;
            Forget(i);
        }
    }

    private void BeginNextWave()
    {
        isBossWave = Point.waveCount >= Point.totalWaves;
        if (!isBossWave)
        {
            owed = FirstWaveSize + Growth * Point.waveCount++;
            Spawner.ShowBeginWave();
        }
        else if (Point.hasBoss)
            (owed, Point.hasBoss) = (1, false);
        else
            Point.EndTask();
    }

    private void Reinforce()
    {
        nextTryTime = Clock.Time + RetrySeconds;
        var placed = isBossWave ? Spawner.SpawnBoss() : Spawner.SpawnEnemy(owed - attackers.Count);
        foreach (var enemy in Census[^placed..])
            attackers.Add((enemy, UIMarkManager.Instance.AddDinamicMark(enemy.Node, MarkListBase.Kill)));
    }

    private void Forget(int index)
    {
        Sole<UIMarkManager>.Registered?.RemoveDinamicMarks(attackers[index].Mark);
        attackers.RemoveAt(index);
    }
}
