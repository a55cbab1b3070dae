/*
 * Exercises two ways of reusing nodes: PoolManager, which lends nodes made from templates and
 * takes them back at once or after a delay, and SpawnPool, which has its own limits and culling
 * per template. The templates are shared by the tests, while the world and the pool manager are
 * new for each one. Parts note their Init and DeInit calls in a diary, from which the tests read
 * the order of events.
 */
namespace Tests.Core;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Spark = new("Spark", node => node.Add(new Part()));
    private static readonly Template Smoke = new("Smoke", node => node.Add(new Part()));
    /// <summary>
    /// Add returns the new part, so its Node leads back to the same node for the second one.
    /// </summary>
    private static readonly Template Twins = new("Twins", node => node.Add(new Part()).Node.Add(new Part()));

    private readonly TestWorld world = new();
    private readonly PoolManager pool;

    public PoolTests() => pool = world.Add().Child("Pools").Add<PoolManager>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_loan_runs_its_hooks_once_and_in_order_even_if_they_ask_for_the_return_again()
    {
        var part = pool.GetFromPool<Part>(Spark, new(1, 2, 3), Quaternion.Identity);
        pool.AddBeforeReturnEvent(part, _ => part.Diary.Add("first"));
        // This hook asks for the return of an item that is already being returned. It gets True,
        // and no hook runs a second time.
        pool.AddBeforeReturnEvent(part, item => part.Diary.Add($"again:{pool.ReturnToPool(item)}"));

        pool.ReturnToPool(part);

        // Hooks run with the latest added first, between Init and DeInit. The node is live during
        // Init and no longer live during DeInit.
        Assert.Equal(["init:True", "again:True", "first", "deinit:False"], part.Diary);
        // Returning an item that is already back still gives true; false is for a node that was
        // not lent by the pool.
        Assert.True(pool.ReturnToPool(part));
        Assert.False(pool.ReturnToPool(world.Add()));
        Assert.Same(part, pool.GetFromPool<Part>(Spark));
    }

    [Fact]
    public void Two_parts_of_one_kind_are_each_started_and_ended_once()
    {
        var item = pool.GetFromPool(Twins);
        pool.ReturnToPool(item);

        var parts = item.GetAll<Part>();
        Assert.Equal(2, parts.Count);
        Assert.All(parts, part => Assert.Equal(["init:True", "deinit:False"], part.Diary));
    }

    [Fact]
    public void A_delayed_return_does_not_touch_the_next_loan()
    {
        var item = pool.GetFromPool(Spark);
        pool.ReturnToPoolWithDelay(item, 1);
        pool.ReturnToPool(item);
        // The pool lends the same node again, so the delay of one second from the earlier loan is
        // still open while the new loan asks for two.
        pool.GetFromPool(Spark);
        pool.ReturnToPoolWithDelay(item, 2);

        // At 1.5 seconds the old delay has run out without effect; at 2.5 the new one has ended
        // the loan.
        world.Wait(1.5f);
        Assert.True(item.IsLive);
        world.Wait(1);
        Assert.False(item.IsLive);
    }

    [Fact]
    public void A_full_pool_refuses_a_take_and_does_not_hold_up_the_refill_of_others()
    {
        for (var i = 0; i < PoolManager.PoolConfig.MaximumCount; i++)
            pool.GetFromPool(Spark);
        // A pool at its maximum fails with the same message as a missing one, so callers cannot
        // tell the two apart by the text.
        Assert.Equal(
            "No such pool named Spark",
            Assert.Throws<InvalidOperationException>(() => pool.GetFromPool(Spark)).Message
        );

        // Spark is still fully lent out here, so Smoke can only reach three vacant nodes if the
        // refill passes over the full pool.
        pool.GetFromPool(Smoke);
        pool.GetFromPool(Smoke);
        world.Wait(3);

        Assert.Equal(3, pool.GetConfig(Smoke)!.VacantCount);
    }

    [Fact]
    public void A_spawn_pool_recycles_its_oldest_at_the_limit_and_culls_its_spares()
    {
        var limited = new TemplatePool(Spark)
        {
            limitInstances = true,
            limitFIFO = true,
            limitAmount = 2,
        };
        var culled = new TemplatePool(Smoke)
        {
            cullDespawned = true,
            cullAbove = 2,
            cullDelay = 1,
            cullMaxPerPass = 3,
        };
        var spawner = world.Add().Add(new SpawnPool { _perTemplatePoolOptions = [limited, culled] });
        // The list is built at once, so all spawns are done, in order, before the caller looks at
        // a name or despawns anything.
        List<Node> Spawn(string name, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => spawner.Spawn(name, Vector3.One, Quaternion.Identity)!)];

        // With a limit of 2, the third spawn takes back the oldest node instead of making a
        // Spark003.
        Assert.Equal(["Spark001", "Spark002", "Spark001"], Spawn("Spark", 3).Select(node => node.Name));

        Spawn("Smoke", 7).ForEach(spawner.Despawn);
        // Each pass comes after one second and removes three at most: 7 become 4. The next one
        // stops at cullAbove, so 4 become 2 and not 1.
        world.Wait(1.1f);
        Assert.Equal(4, culled.totalCount);
        world.Wait(3);
        Assert.Equal(2, culled.totalCount);
    }

    /// <summary>
    /// The diary belongs to the instance and is not emptied on return, so a part lent twice would
    /// show both loans.
    /// </summary>
    private sealed class Part : Component, IInitable
    {
        public List<string> Diary { get; } = [];

        public void Init() => Diary.Add($"init:{Node.IsLive}");

        public void DeInit() => Diary.Add($"deinit:{Node.IsLive}");
    }
}
