namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddCoreServices()
    {
        AddManager(new GameManager { IsTransformersGame = IsRobotMode });
        AddManager(new PoolManager());
        AddManager(new SectorManager());
        var spawnPools = Enum.GetNames<PoolName>()
            .Select(name => managers.Child(name).Add(new SpawnPool { poolName = name }));
        AddManager(new Game.MyPool.PoolManager { ListPool = [.. spawnPools] });
    }

    /// <summary>Lets rules spawn these templates by name.</summary>
    private void Stock(PoolName pool, params IEnumerable<Template> templates) =>
        Earlier<Game.MyPool.PoolManager>()
            .pool(pool)
            ._perTemplatePoolOptions.AddRange(templates.Select(template => new TemplatePool(template)));

    private void AddStash() => AddManager(new StashManager { RootCity = world }).UpdateObjects();
}
