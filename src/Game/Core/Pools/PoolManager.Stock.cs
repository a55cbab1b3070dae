namespace Game.Core;

public sealed partial class PoolManager
{
    private const float RefillPeriod = 0.6f;
    private const int RefillBatch = 3;

    private readonly Queue<PoolConfig> fillRequests = [];

    /// <summary>Makes the template's pool, with some objects in it, unless it has one.</summary>
    public void InitPoolingTemplate(Template template, int initialCount = PoolConfig.InitialCount)
    {
        if (poolConfigsByName.ContainsKey(template.Name))
            return;
        if (template.Name.Contains(Template.CopySuffix))
            throw new ArgumentException($"Only objects based on templates are allowed, and {template.Name} is a copy.");

        var wrapper = Node.Child(template.Name + "_Pool");
        wrapper.Position = Vector3.Zero;
        var pool = poolConfigsByName[template.Name] = new PoolConfig(template, wrapper);
        for (var i = 0; i < initialCount; i++)
            pool.TryMakeOne();
        wrapper.Active = false;
    }

    private void RequestRefill(PoolConfig pool)
    {
        if (fillRequests.Contains(pool))
            return;
        pool.ToFillCount = RefillBatch;
        fillRequests.Enqueue(pool);
    }

    /// <summary>Tops up a pool a little at a time, so that no frame pays for a whole batch.</summary>
    private void AutoFillSlowUpdate()
    {
        // A full pool's request is dropped: left in line, it would starve every pool behind it.
        if (fillRequests.TryPeek(out var pool) && (!pool.TryMakeOne() || --pool.ToFillCount <= 0))
            fillRequests.Dequeue();
    }

    /// <summary>One template's pool.</summary>
    /// <param name="wrapper">The inactive node under which vacant objects are parked.</param>
    public sealed class PoolConfig(Template template, Node wrapper)
    {
        public const int InitialCount = 2;
        public const int MaximumCount = 30;

        public Template Template => template;
        public int ItemsInUse { get; internal set; }
        public int VacantCount => VacantObjects.Count;
        public bool IsExhausted => ItemsInUse >= MaximumCount && VacantCount == 0;

        internal Stack<Node> VacantObjects { get; } = [];
        internal int ToFillCount { get; set; }

        internal bool TryMakeOne()
        {
            if (ItemsInUse >= MaximumCount)
                Log.Warning($"PoolManager: pool, named {template.Name} exceed maximum object count {MaximumCount}");
            if (ItemsInUse + VacantCount >= MaximumCount)
                return false;
            // Made outside the inactive wrapper, so that its creation hooks run now and not at its first loan.
            var item = template.Create(wrapper.Parent);
            item.Active = false;
            Park(item);
            return true;
        }

        internal void Park(Node item)
        {
            // A borrower may have destroyed it along with a parent; the pool will make another.
            if (item.IsDestroyed || wrapper.IsDestroyed)
                return;
            VacantObjects.Push(item);
            Reparent(item, wrapper);
            item.Position = Vector3.Zero;
        }
    }
}
