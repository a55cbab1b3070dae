namespace Game.Character;

// The limp copy of the body that stands in for it after a knock-down or a death.
public partial class Human
{
    public const string MetarigName = "metarig";
    public const string HipsName = "hips";
    public const string HipsPath = $"{MetarigName}/{HipsName}";

    /// <summary>A ragdoll flies off at the last damage, capped at the threshold, over the reduction, in m/s.</summary>
    private const float VelocityTreshold = 35;
    private const float VelocityReduction = 5;

    /// <summary>Metres by which a floating body hangs below the level it is given, out of sight in the opaque sea.</summary>
    private const float FloatLift = 0.12f;

    /// <summary>The standard ragdoll, of which the <see cref="PlayerManager"/> keeps one copy.</summary>
    [SetInPlay]
    public Template Ragdoll = null!;

    /// <summary>What lets a knocked-down ragdoll get up. Without it, collisions do no harm.</summary>
    public Template? RagdollWakeUper;

    /// <summary>Seconds for which a dead ragdoll stays; 0 keeps it.</summary>
    public float DestroyTime;

    /// <summary>The game time at which the current ragdoll is removed; 0 for never.</summary>
    public float DestroyRagdollTime;
    public Layer LayerNumber = Layers.SmallDynamic;

    /// <summary>The paths to a robot model's bones.</summary>
    public string transformerMetarigKey = MetarigName;
    public string transformerHipsKey = HipsPath;

    /// <summary>The special death ragdoll in use, which is on loan from the pool.</summary>
    private Template? specificRagdoll;
    private RagdollDrowning? ragdollDrowning;
    private Node? metarig;
    private Node? hips;

    public Node? CurrentRagdoll { get; private set; }

    /// <summary>Takes the hits while the body lies and may yet get up.</summary>
    public RagdollStatus? LiveRagdollStatus => GetRagdollHips()?.GetInChildren<RagdollStatus>();

    [Kept(Because.Offered)]
    public Node? GetCurrentRagdoll() => CurrentRagdoll;

    public Node? GetRagdollHips() => CurrentRagdoll is null ? null : GetHipsTransform(CurrentRagdoll);

    public Node GetHips() => hips ??= GetHipsTransform(rootModel);

    public virtual Node GetMetarig() =>
        metarig ??= rootModel.Require(IsTransformer ? transformerMetarigKey : MetarigName);

    public virtual Node GetHipsTransform(Node model) => model.Require(IsTransformer ? transformerHipsKey : HipsPath);

    /// <summary>Drops the body as a ragdoll. A robot falls only when it dies.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        if (!IsTransformer || (!canWakeUp && !IsInCarForm))
            ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    /// <param name="forceVector">An impulse on the hips.</param>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        GetHipsTransform(ragdoll).Require<Body>().AddForce(forceVector, ForceKind.Impulse);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out Node initRagdoll, bool isDrowning = false)
    {
        initRagdoll = CurrentRagdoll ??= TakeRagdoll(canWakeUp);
        PutInPlaceOfBody(initRagdoll);
        // Before the body is switched off, which makes its sensor forget the water.
        if (isDrowning)
            StartFloating(initRagdoll, SurfaceSensor.CurrWaterSurfaceHeight);
        Node.Active = false;
        MainRigidbody().Velocity = Vector3.Zero;
        animController.Reset();
        if (!canWakeUp && DestroyTime > 0)
            DestroyRagdollTime = Clock.Time + DestroyTime;
        if (canWakeUp && RagdollWakeUper is { } wakeUper)
            Npc.RagdollWakeUper.On(GetHipsTransform(initRagdoll), wakeUper)
                .Init(Node, Health.Max, Health.Current, Defence, Faction);
    }

    public void ClearCurrentRagdoll()
    {
        if (CurrentRagdoll is not { } ragdoll)
            return;
        ragdollDrowning?.DestroyNow();
        ragdollDrowning = null;
        if (specificRagdoll is not null)
            PoolManager.Instance.ReturnToPool(ragdoll);
        else
            ragdoll.Active = false;
        (CurrentRagdoll, specificRagdoll, DestroyRagdollTime) = (null, null, 0);
    }

    private Node TakeRagdoll(bool canWakeUp)
    {
        var special = canWakeUp || IsTransformer ? null : PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType);
        specificRagdoll = special is not null && PoolManager.Instance.CanLend(special) ? special : null;
        return specificRagdoll is null
            ? PlayerManager.Instance.PlayerRagdoll
            : PoolManager.Instance.GetFromPool(specificRagdoll);
    }

    private void PutInPlaceOfBody(Node ragdoll)
    {
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        var velocity = LastHitVector * LastDamage / VelocityReduction;
        RagdollPose.Launch(ragdoll, rootModel, Node.Root, LayerNumber, velocity);
    }

    private void StartFloating(Node ragdoll, float waterHeight)
    {
        ragdollDrowning = ragdoll.GetOrAdd<RagdollDrowning>();
        ragdollDrowning.Init(GetHipsTransform(ragdoll), waterHeight + FloatLift);
    }

    private void RemoveRagdollWhenDue()
    {
        if (DestroyRagdollTime > 0 && Clock.Time >= DestroyRagdollTime)
            ClearCurrentRagdoll();
    }
}
