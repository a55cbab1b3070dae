/*
 * Adds the managers that other steps lean on, with one spawn pool for each PoolName value, and
 * lets later steps fill those pools through Stock. AddCoreServices must run before any Stock call,
 * and so before AddHero, which stocks the blood effect.
 */
namespace Content.Scenes;

public sealed partial class GameScene
{
    private readonly Made<Game.MyPool.PoolManager> pools = new(nameof(AddCoreServices));

    private void AddCoreServices()
    {
        AddManager(new GameManager { IsTransformersGame = IsRobotMode });
        AddManager(new GameSceneOpening());
        AddManager(new PoolManager());
        AddManager(new SectorManager());
        // Node and pool both take the enum's name, so a new PoolName value gets its pool without
        // an edit here.
        var spawnPools = Enum.GetNames<PoolName>()
            .Select(name => managers.Child(name).Add(new SpawnPool { poolName = name }));
        pools.Set(AddManager(new Game.MyPool.PoolManager { ListPool = [.. spawnPools] }));
    }

    /// <summary>Lets rules spawn these templates by name.</summary>
    private void Stock(PoolName pool, params IEnumerable<Template> templates) =>
        pools
            .Value.pool(pool)
            ._perTemplatePoolOptions.AddRange(templates.Select(template => new TemplatePool(template)));

    private void AddStash() => AddManager(new StashManager { RootCity = world }).UpdateObjects();
}
