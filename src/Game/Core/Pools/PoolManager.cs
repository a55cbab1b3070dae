namespace Game.Core;

/// <summary>
/// Lends out everything that comes and goes in play: people, vehicles, projectiles, effects, log lines. There is one
/// pool for each template, made on the first take. Lent objects hang under the root of the manager's hierarchy.
/// </summary>
[RunOrder(-900)]
public sealed partial class PoolManager : Component
{
    private const float DebugDumpPeriod = 10;

    /// <summary>Logs every 10 s what is in use and since when, while <see cref="GameManager.ShowDebugs"/> is on.</summary>
    public bool IsDebug;

    private readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    private readonly Dictionary<Node, Loan> itemsInUse = [];
    private readonly List<Node> activeItems = [];
    private readonly PoolEventProcessor eventProcessor = new();
    private readonly SlowUpdateProc slowUpdateProc;
    private readonly SlowUpdateProc autoFillUpdateProc;
    private int loanCount;

    public PoolManager()
    {
        slowUpdateProc = new(DebugSlowUpdate, DebugDumpPeriod);
        autoFillUpdateProc = new(AutoFillSlowUpdate, RefillPeriod);
    }

    public static PoolManager Instance => Sole<PoolManager>.Require();

    public IReadOnlyCollection<PoolConfig> Pools => poolConfigsByName.Values;

    /// <summary>Whether a take would succeed; it fails while all of a template's objects are in use.</summary>
    public bool CanLend(Template template) => GetConfig(template) is not { IsExhausted: true };

    public Node GetFromPool(Template template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public Node GetFromPool(Template template, Vector3 position, Quaternion rotation)
    {
        InitPoolingTemplate(template);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    public T GetFromPool<T>(Template template)
        where T : class => GetFromPool(template).Require<T>();

    public T GetFromPool<T>(Template template, Vector3 position, Quaternion rotation)
        where T : class => GetFromPool(template, position, rotation).Require<T>();

    /// <summary>Takes a part and hangs it at the origin of its owner.</summary>
    public T GetFromPoolUnder<T>(Template template, Node owner)
        where T : class
    {
        var item = GetFromPool(template, owner.Position, owner.Rotation);
        item.SetParent(owner);
        return item.Require<T>();
    }

    /// <summary>Takes from a pool that exists already.</summary>
    /// <exception cref="InvalidOperationException">There is no such pool, or all its objects are in use.</exception>
    public Node GetFromPoolNotInitable(
        [AsksFor(NameKind.Template)] string poolName,
        Vector3 position,
        Quaternion rotation
    )
    {
        if (GetConfig(poolName) is not { } pool || (pool.VacantObjects.Count == 0 && !pool.TryMakeOne()))
            throw new InvalidOperationException("No such pool named " + poolName);

        var item = pool.VacantObjects.Pop();
        Reparent(item, Node.Root);
        item.SetPose(position, rotation);
        itemsInUse[item] = new Loan(pool, ++loanCount, Clock.SinceSceneLoad);
        activeItems.Add(item);
        pool.ItemsInUse++;
        if (pool.VacantObjects.Count == 0)
            RequestRefill(pool);

        item.Active = true;
        foreach (var component in item.Components)
            (component as IInitable)?.Init();
        return item;
    }

    /// <returns>Whether the object is now parked, which it may have been before.</returns>
    public bool ReturnToPool(Node? item)
    {
        if (item is null)
            return false;
        if (!itemsInUse.TryGetValue(item, out var loan))
            return item.IsUnder(Node);
        // Callbacks and parts of an object on its way back often ask for its return again.
        if (loan.IsEnding)
            return true;
        itemsInUse[item] = loan with { IsEnding = true };

        eventProcessor.InvokeBeforeReturnToPoolEvents(item);
        item.Active = false;
        loan.Pool.ItemsInUse--;
        foreach (var component in item.Components)
            if (component is IInitable part)
                Guard.Run(static part => part.DeInit(), part);
        itemsInUse.Remove(item);
        activeItems.Remove(item);
        loan.Pool.Park(item);
        return true;
    }

    public bool ReturnToPool(Component? component) => ReturnToPool(component?.Node);

    /// <summary>Returns the object after some game time, unless this loan of it has ended by then.</summary>
    public bool ReturnToPoolWithDelay(Node? item, float seconds)
    {
        if (LoanOf(item) is not { } loan)
            return false;
        Run(ReturnLater(item!, loan, seconds));
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? component, float seconds) =>
        ReturnToPoolWithDelay(component?.Node, seconds);

    /// <summary>Has a callback run just before this loan of the object ends.</summary>
    public bool AddBeforeReturnEvent(Node? item, PoolEventProcessor.PoolEvent callback)
    {
        if (LoanOf(item) is null)
            return false;
        eventProcessor.AddBeforeReturnToPoolEvent(item!, callback);
        return true;
    }

    public bool AddBeforeReturnEvent(Component? component, PoolEventProcessor.PoolEvent callback) =>
        AddBeforeReturnEvent(component?.Node, callback);

    /// <summary>A number that tells this loan of the object from all others; null while it is not lent out.</summary>
    public int? LoanOf(Node? item) =>
        item is not null && itemsInUse.TryGetValue(item, out var loan) && !loan.IsEnding ? loan.Number : null;

    public Template? TemplateOf(Node item) => itemsInUse.TryGetValue(item, out var loan) ? loan.Pool.Template : null;

    /// <summary>Fills the array with the <typeparamref name="T"/> on the roots of lent objects, oldest loan first.</summary>
    /// <returns>How many were written.</returns>
    public int GetItemInUse<T>(T[] found)
        where T : class
    {
        var count = 0;
        foreach (var item in activeItems)
            if (count < found.Length && item.TryGet<T>(out var component))
                found[count++] = component;
        return count;
    }

    public PoolConfig? GetConfig(Template template) => GetConfig(template.Name);

    public PoolConfig? GetConfig([AsksFor(NameKind.Template)] string poolName) =>
        poolConfigsByName.GetValueOrDefault(poolName);

    protected override void OnCreate() => Sole<PoolManager>.TryRegister(this);

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    private static void Reparent(Node item, Node parent) => item.SetParent(parent, keepWorldPose: true);

    private IEnumerable<Wait> ReturnLater(Node item, int loan, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (LoanOf(item) == loan)
            ReturnToPool(item);
    }

    private void DebugSlowUpdate()
    {
        if (!IsDebug || !GameManager.ShowDebugs)
            return;
        foreach (var item in activeItems)
            Log.Info($"{itemsInUse[item].TakenAt} {item}");
    }

    private readonly record struct Loan(PoolConfig Pool, int Number, float TakenAt, bool IsEnding = false);
}
