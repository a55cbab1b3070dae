namespace Game.Npc;

/// <summary>
/// Hangs on the hips of a ragdoll that stands in for a fallen person or hero. It raises the ragdoll after a while and
/// puts the live body back in its place, or leaves it as a corpse.
/// </summary>
/// <remarks>It runs before the camera, which follows the hips and must not see them before they are blended.</remarks>
[RunOrder(CameraOrder.Driver - 1)]
public sealed partial class RagdollWakeUper : Component
{
    /// <summary>Seconds for which the hero must have lain before struggling helps.</summary>
    private const float ForceWakeupTime = 10;
    private const float PushRigidbodiesRadius = 10;
    private const float PushForce = 500;
    private const float PeriodicDamage = 10;
    private const float ResistTimeout = 3;

    private Animator anim = null!;
    private RagdollStatus rdStatus = null!;
    private float ragDollDestroyTime;
    private float knockdownTime;
    private float resistTime;

    /// <summary>The fallen body, whose node is inactive meanwhile. Null once the ragdoll phase has ended.</summary>
    public HitEntity? OriginHitEntity { get; private set; }

    public RagdollState CurrentState { get; private set; } = RagdollState.Ragdolled;

    private Node RagdollRoot => anim.Node;
    private Node Hips => anim.BoneOf(BoneRole.Hips)!;

    public static void SetupRagdollMark(Node hips) => hips.GetOrAdd<RagdollMark>();

    /// <summary>The wake-up component in a ragdoll, lent from the pool if it has none yet.</summary>
    public static RagdollWakeUper On(Node hips, Template template) =>
        hips.GetInChildren<RagdollWakeUper>() ?? PoolManager.Instance.GetFromPoolUnder<RagdollWakeUper>(template, hips);

    public bool IsPlayer() => OriginHitEntity is Human;

    /// <param name="rootObject">The fallen body's node.</param>
    public void Init(Node rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim =
            Node.GetInParents<Animator>() ?? throw new InvalidOperationException($"{Node} is on no animated ragdoll.");
        anim.Machine = WakeUpAnimController;
        anim.Rebind();
        anim.Enabled = false;

        OriginHitEntity = rootObject.Require<HitEntity>();
        ragDollDestroyTime = OriginHitEntity is Human human
            ? human.DestroyTime
            : ((HumanoidStatusNPC)OriginHitEntity).RagdollDestroyTime;
        CurrentState = RagdollState.Ragdolled;
        rdStatus = Node.Require<RagdollStatus>();
        rdStatus.Init(maxHp, currentHp, newDefence, RagdollRoot, newFaction);
        rdStatus.CheckWakeUpAbility();
        knockdownTime = Clock.Time;
        GatherBodyParts();
    }

    /// <summary>Ends the ragdoll phase. Its several ends may overlap: all but the first do nothing.</summary>
    /// <param name="instantly">The body did not get up, so it is put where the hips are and not where the root is.</param>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent = true, bool instantly = false)
    {
        if (OriginHitEntity is not { } fallen)
            return;
        // Ended first, since the fallen body's death comes back here.
        OriginHitEntity = null;
        var hips = Hips;
        fallen.Node.SetPose((mainObjectDead || instantly ? hips : RagdollRoot).Position, RagdollRoot.Rotation);
        anim.Enabled = false;
        rdStatus.DeInit();
        SetupRagdollMark(hips);
        PoolManager.Instance.ReturnToPool(this);

        if (mainObjectDead)
            LeaveCorpse(fallen, callOnDieEvent);
        else
            PutBackOnFeet(fallen);
    }

    public void OnHealthChange(float amount)
    {
        if (OriginHitEntity is Human hero)
            hero.Health.Change(-amount);
        else
            SetRagdollWakeUpStatus(false);
    }

    public void Drowning(float waterDepth)
    {
        if (OriginHitEntity is not HumanoidStatusNPC)
            return;
        SetRagdollWakeUpStatus(false);
        RagdollDrowning.Float(Hips, Hips, waterDepth, untilReturnOf: RagdollRoot);
    }

    /// <summary>A hero pinned down for long heaves the vehicles round it away, at a cost in health.</summary>
    [Kept(Because.Offered)]
    public void TryWakeup()
    {
        if (!IsPlayer() || Clock.Time - knockdownTime <= ForceWakeupTime)
            return;
        foreach (var collider in Overlap.Sphere(Node.Position, PushRigidbodiesRadius, Layers.BigDynamic))
            collider.Body?.AddRadialForce(PushForce, Node.Position, PushRigidbodiesRadius);
        rdStatus.OnHit(DamageType.Instant, null, PeriodicDamage, Node.Position, Vector3.Zero);

        if (Clock.Time - resistTime <= ResistTimeout)
            return;
        resistTime = Clock.Time;
        foreach (var body in RagdollRoot.GetAllInChildren<Body>())
            body.Node.LocalRotation = Quaternion.Mix(body.Node.LocalRotation, Quaternion.Identity, 0.5f);
    }

    [Kept(Because.Offered)]
    public void PlaceEntityToRagdollPlace() => OriginHitEntity?.Node.Position = Hips.Position;

    private void LeaveCorpse(HitEntity fallen, bool callOnDieEvent)
    {
        var corpse = RagdollRoot;
        if (ragDollDestroyTime > 0 && fallen is Human hero)
            hero.DestroyRagdollTime = Clock.Time + ragDollDestroyTime;
        else if (ragDollDestroyTime > 0)
            PoolManager.Instance.ReturnToPoolWithDelay(corpse, ragDollDestroyTime);
        if (callOnDieEvent)
            fallen.OnDieEventCaller();
    }

    private void PutBackOnFeet(HitEntity fallen)
    {
        // A hero who was revived while lying has health of its own again.
        if (!rdStatus.IsDead)
            fallen.Health.Set(rdStatus.Health.Current);
        if (fallen is Player hero)
        {
            hero.RiseFromRagdoll();
            return;
        }
        PoolManager.Instance.ReturnToPool(RagdollRoot);
        fallen.Node.Active = true;
    }
}
