using System.Diagnostics.CodeAnalysis;

namespace Game.Npc;

/// <summary>The health of a person, who falls as a ragdoll when knocked down or killed, and whom it is a crime to harm.</summary>
public sealed class HumanoidStatusNPC : BaseStatusNPC
{
    /// <summary>For each tick of the water sensor.</summary>
    private const float DeductedHpForDrowning = 12;

    /// <summary>A ragdoll flies off at the last damage, capped at the threshold, over the reduction, in m/s.</summary>
    private const float VelocityTreshold = 30;
    private const float VelocityReduction = 5;

    public CharacterWaterSensor? WaterSensor;
    public bool Ragdollable = true;
    public Template? Ragdoll;

    /// <summary>Seconds for which a corpse stays; 0 keeps it.</summary>
    public float RagdollDestroyTime;

    /// <summary>What lets the ragdoll get up.</summary>
    public Template? RagdollWakeUper;

    /// <summary>A robot keeps its own ragdoll however it dies.</summary>
    public bool IsTransformer;

    public float LastWaterHeight;

    private Node? currentRagdoll;
    private RagdollWakeUper? currentWakeUper;

    public Node? GetRagdollHips() => currentRagdoll?.Find(Human.HipsPath);

    public override void Init()
    {
        base.Init();
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        // Somebody who is taken away while lying must not get up later, inside the pool.
        EndLying();
        (currentRagdoll, currentWakeUper, IsInWater) = (null, null, false);
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        // The rest of a shotgun's pellets find the person dead and gone.
        if (Dead)
            return;
        if (owner is { Faction: Faction.Player })
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        if (Dead)
            return;
        if (LastHitOwner is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();
        if (currentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false);
        else
            EndLying();
        base.OnDie();
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        (IsInWater, LastWaterHeight) = (true, waterHeight);
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero);
    }

    public void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    /// <param name="forceVector">An impulse on the hips.</param>
    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        if (ReplaceOnRagdoll(canWakeUp, out var ragdoll))
            ragdoll.Require(Human.HipsPath).Require<Body>().AddForce(forceVector, ForceKind.Impulse);
    }

    /// <param name="health">What the ragdoll has left; with none it cannot get up.</param>
    public bool ReplaceOnRagdoll(float health, [NotNullWhen(true)] out Node? ragdoll) =>
        Fall(health > 0, health, out ragdoll);

    /// <returns>False for somebody who cannot fall, or lies already.</returns>
    public bool ReplaceOnRagdoll(bool canWakeUp, [NotNullWhen(true)] out Node? ragdoll) =>
        Fall(canWakeUp, Health.Current, out ragdoll);

    protected override void OnImpactSpecific() => ReplaceOnRagdoll(canWakeUp: !Dead);

    private bool Fall(bool canWakeUp, float health, [NotNullWhen(true)] out Node? ragdoll)
    {
        ragdoll = null;
        if (!Ragdollable || Ragdoll is null || currentRagdoll is not null || Dead)
            return false;
        var deathRagdoll =
            canWakeUp || IsTransformer ? null : Sole<PlayerDieManager>.Find()?.GetSpecificRagdoll(LastDamageType);
        ragdoll = TakeRagdoll(deathRagdoll ?? Ragdoll);

        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        RagdollPose.Launch(
            ragdoll,
            BaseNPC.RootModel,
            Node.Root,
            Layers.SmallDynamic,
            LastHitVector * LastDamage / VelocityReduction
        );
        Node.Active = false;

        var hips = ragdoll.Require(Human.HipsPath);
        if (IsInWater)
            RagdollDrowning.Float(ragdoll, hips, LastWaterHeight, untilReturnOf: ragdoll);
        if (!canWakeUp)
            LeaveAsCorpse(ragdoll, hips);
        else if (RagdollWakeUper is not null)
        {
            currentWakeUper = Npc.RagdollWakeUper.On(hips, RagdollWakeUper);
            currentWakeUper.Init(Node, Health.Max, health, Defence, Faction);
        }
        return true;
    }

    private Node TakeRagdoll(Template template)
    {
        var pool = PoolManager.Instance;
        if (!pool.CanLend(template))
            throw new InvalidOperationException($"Current ragdoll for object {Node.Name} not inited!");
        currentRagdoll = pool.GetFromPool(template, Node.Position, Node.Rotation);
        pool.AddBeforeReturnEvent(currentRagdoll, ForgetRagdoll);
        return currentRagdoll;
    }

    private void ForgetRagdoll(Node ragdoll)
    {
        // By now the person may have been lent out again, and be lying as another.
        if (ragdoll != currentRagdoll)
            return;
        var wakeUper = currentWakeUper;
        (currentRagdoll, currentWakeUper) = (null, null);
        if (wakeUper?.OriginHitEntity != this)
            return;
        // The ragdoll is being cleared away with the person still in it.
        wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        PoolManager.Instance.ReturnToPool(this);
    }

    private void EndLying()
    {
        if (currentWakeUper?.OriginHitEntity == this)
            currentWakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
    }

    private void LeaveAsCorpse(Node ragdoll, Node hips)
    {
        Npc.RagdollWakeUper.SetupRagdollMark(hips);
        if (RagdollDestroyTime > 0)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }
}
