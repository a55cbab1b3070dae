namespace Game.Npc;

/// <summary>The waves of the default mode: living plumbing, its bosses, and the film crew who fight it.</summary>
public sealed class ToiletSpawnerManager : WaveSpawner
{
    /// <summary>Metres from the hero at which a called ally appears, so as not to shove it.</summary>
    private const float ElbowRoom = 2;

    /// <summary>In the order in which the levels bring them in.</summary>
    [AsksFor(NameKind.Template)]
    public static readonly IReadOnlyList<string> nameOfToilets =
    [
        "Toilet1",
        "Toilet2",
        "Toilet3",
        "Toilet4",
        "Toilet5",
    ];

    [AsksFor(NameKind.Template)]
    public static readonly IReadOnlyList<string> BossNames =
    [
        "ToiletBoss1",
        "ToiletBoss2",
        "ToiletBoss3",
        "ToiletBoss4",
    ];

    [AsksFor(NameKind.Template)]
    public static readonly IReadOnlyList<string> AllyNames = ["CameraMan_1", "CameraMan_2", "CameraMan_3"];

    private readonly AutoSpawnState autoSpawnState;
    private readonly InvasionSpawnState invasionSpawnState;
    private readonly SlowUpdateProc slowUpdateProc;

    /// <summary>Never falls, so the allies who die are not replaced.</summary>
    private int countAllies;

    public ToiletSpawnerManager()
    {
        autoSpawnState = new(this);
        invasionSpawnState = new(this);
        slowUpdateProc = new(() => currentSpawnState?.OnUpdate(), TickSeconds);
    }

    /// <summary>Null in the robot mode.</summary>
    public static ToiletSpawnerManager? Instance => Sole<WaveSpawner>.Find() as ToiletSpawnerManager;

    public override float TickSeconds => 0.5f;

    protected override float BossRange => 50;

    public override List<WaveEnemy> Enemies => aiController.listEnemies;

    public override List<WaveEnemy> Bosses => aiController.listBoss;

    public override void GenerateAllies(int numberOfAllies)
    {
        if (countAllies < numberOfAllies)
            SpawnAlly();
    }

    public void SpawnAlly() => countAllies += TrafficManager.Instance.ToiletSpawn(SpawnCameraAtPosition, 1);

    /// <summary>Calls an ally to the hero's side, over and above those of the waves.</summary>
    public void AddCameraMan()
    {
        var beside =
            CameraManager.Instance.CameraTarget.Position + (Dice.InCircle().Normalized * ElbowRoom).AtHeight(0);
        SpawnCameraAtPosition(Navigator.Nearest(beside)?.Position ?? beside);
        UIGame.Instance.warning.SetPanel(Warning.AlliesArrive);
        AudioManager.Instance.PlayOneShot(RallySound);
    }

    protected override ToiletSpawnerState FreeRoamState =>
        ABTestConfigure.UseOldEnemySpawn ? autoSpawnState : invasionSpawnState;

    protected override string GetEnemyName() =>
        OneOfFirst(
            (GetSpawnType(), GetLevel()) switch
            {
                (SpawnType.Auto, <= 2) => 1,
                (SpawnType.Auto, <= 5 and var level) => level - 1,
                (SpawnType.Auto, _) => Dice.Chance(0.25f) ? 5 : 4,
                (SpawnType.ExtraMission, <= 2) => 2,
                (SpawnType.ExtraMission, <= 4) => 3,
                (SpawnType.ExtraMission, > 6) => 5,
                _ => 4,
            },
            nameOfToilets
        );

    protected override string GetBossName() =>
        OneOfFirst(
            (GetSpawnType(), GetLevel()) switch
            {
                (SpawnType.Invasion, _) => 1,
                (_, <= 4) => 2,
                (_, <= 8) => 3,
                _ => 4,
            },
            BossNames
        );

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private static string OneOfFirst(int count, IReadOnlyList<string> names) => names[Dice.Range(0, count)];

    private void SpawnCameraAtPosition(Vector3 position) =>
        aiController.AddCameraMan(WavePool.Spawn(Dice.Pick(AllyNames), position));
}
