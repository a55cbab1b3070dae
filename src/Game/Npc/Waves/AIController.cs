namespace Game.Npc;

/// <summary>The census of the waves: who is on the field, in the order of their coming.</summary>
public sealed class AIController : Component
{
    private const float CorpseSeconds = 10;

    /// <summary>About 28 m, squared.</summary>
    private const float RobotClearanceSquared = 800;

    public readonly List<WaveEnemy> listBoss = [];
    public readonly List<WaveEnemy> listEnemies = [];
    public readonly List<CameraMan> listCameraMan = [];
    public readonly List<WaveEnemy> listTransformerEnemies = [];
    public readonly List<WaveEnemy> listBossTransformer = [];

    /// <summary>Starts the life of an enemy that has just been placed.</summary>
    public void AddEnemy(Node placed, bool isBoss)
    {
        var enemy = placed.Require<WaveEnemy>();
        enemy.Initialize();
        ListFor(enemy, isBoss).Add(enemy);
    }

    /// <param name="isDead">Its body goes back to the pool when it has lain for a while.</param>
    public void DelEnemy(WaveEnemy enemy, bool isBoss, bool isDead)
    {
        ListFor(enemy, isBoss).Remove(enemy);
        if (isDead)
            WavePool.Despawn(enemy.Node, CorpseSeconds);
    }

    public void AddCameraMan(Node placed) => listCameraMan.Add(placed.Require<CameraMan>());

    public void DeleteCameraMan(CameraMan cameraMan) => listCameraMan.Remove(cameraMan);

    /// <summary>One of the living allies, if there are any, with a chance of 1 in <paramref name="numRand"/>; else the hero.</summary>
    /// <remarks>The fallen lie on the list until their bodies are taken away.</remarks>
    public HitEntity GetRandomAlly(int numRand)
    {
        var isAlly = numRand <= 1 || Dice.Range(0, numRand) == 0;
        var living = 0;
        foreach (var ally in listCameraMan)
            living += ally.isAlive ? 1 : 0;
        if (!isAlly || living == 0)
            return PlayerManager.Instance.Player;
        var pick = Dice.Range(0, living);
        foreach (var ally in listCameraMan)
            if (ally.isAlive && pick-- == 0)
                return ally;
        return PlayerManager.Instance.Player;
    }

    /// <summary>The enemy in range that has been on the field longest. Never a boss: those are the hero's.</summary>
    public WaveEnemy? GetRandomEnemyInRange(Vector3 position, float range)
    {
        foreach (var enemy in listEnemies)
            if (Vector3.Distance(enemy.Node.Position, position) <= range)
                return enemy;
        return null;
    }

    [Kept(Because.Offered)]
    public bool IsValidatePositionForSpawn(Vector3 position) =>
        !listTransformerEnemies.Exists(robot =>
            Vector3.DistanceSquared(robot.Node.Position, position) < RobotClearanceSquared
        );

    /// <summary>Sends everybody back to the pool.</summary>
    public void ClearAll()
    {
        Clear(listEnemies);
        Clear(listBoss);
        Clear(listCameraMan);
        Clear(listTransformerEnemies);
        Clear(listBossTransformer);
    }

    private static void Clear<T>(List<T> characters)
        where T : BaseCharacter
    {
        foreach (var character in characters)
            WavePool.Despawn(character.Node);
        characters.Clear();
    }

    private List<WaveEnemy> ListFor(WaveEnemy enemy, bool isBoss) =>
        enemy is TransformerEnemy ? (isBoss ? listBossTransformer : listTransformerEnemies)
        : isBoss ? listBoss
        : listEnemies;
}
