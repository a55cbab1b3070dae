namespace Game.Npc;

/// <summary>The waves of the robot mode, which has neither allies nor numbered waves.</summary>
public sealed class TransformerSpawnerManager : WaveSpawner
{
    public const string BossName = "Vorgath1";

    private const float RoarVolume = 3;

    [AsksFor(NameKind.Template)]
    public static readonly IReadOnlyList<string> RobotNames = ["Robot1", "Skeleton2", "Skeleton1"];

    private readonly InvasionSpawnState invasionSpawnState;

    public TransformerSpawnerManager() => invasionSpawnState = new(this);

    /// <summary>Null in the default mode.</summary>
    public static TransformerSpawnerManager? Instance => Sole<WaveSpawner>.Find() as TransformerSpawnerManager;

    public override float TickSeconds => Clock.Step;

    protected override float BossRange => 100;

    public override List<WaveEnemy> Enemies => aiController.listTransformerEnemies;

    public override List<WaveEnemy> Bosses => aiController.listBossTransformer;

    /// <summary>A robot has been left behind, and another may come in its place.</summary>
    public void AutoDestroyEnemy() => currentSpawnState?.ReduceEnemy();

    public override void ShowWarningBoss()
    {
        base.ShowWarningBoss();
        AudioManager.Instance.PlayOneShot("VocalVorgathBoss", RoarVolume);
    }

    protected override ToiletSpawnerState FreeRoamState => invasionSpawnState;

    protected override string GetEnemyName() => Dice.Pick(RobotNames);

    protected override string GetBossName() => BossName;

    protected override void OnPhysicsStep() => currentSpawnState?.OnUpdate();
}
