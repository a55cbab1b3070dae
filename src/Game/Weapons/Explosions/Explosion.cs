namespace Game.Weapons;

/// <summary>
/// Hurts and throws everything round a point, less the further off it is. Take one from the pool at the spot and call
/// <c>Init</c>: that does all the work and hands it back.
/// </summary>
public sealed partial class Explosion : Component
{
    public LayerMask AffectedLayerMask;

    /// <summary>What shields those behind it.</summary>
    public LayerMask ExplosionBlockerLayerMask;
    public Template? ExplosionFxTemplate;

    /// <summary>In metres.</summary>
    public float ExplosionRange = 10;
    public float MaxDamage = 100;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>Whether people, bodies and vehicles are thrown as well as hurt.</summary>
    public bool ChangeHumanOnRagdoll;

    /// <summary>The impulse at the centre, before <see cref="ForceMultipliers"/>.</summary>
    public float MaxForce = 1000;
    public ForceMultipliers ForceMultipliers = new();

    /// <summary>Whether it flashes and sounds.</summary>
    public bool needEmit = true;

    private readonly HashSet<HitEntity> explodedEntities = [];
    private HitEntity? explosionInitiator;

    public static Explosion At(Template template, Vector3 position) =>
        PoolManager.Instance.GetFromPool<Explosion>(template, position, Quaternion.Identity);

    public void Init(HitEntity? initiator, Node[]? ignoredObjects = null) =>
        Init(initiator, MaxDamage, ExplosionRange, ignoredObjects);

    public void Init(
        HitEntity? initiator,
        float maxDamage,
        float explosionRange,
        float explosionForce,
        Node[]? ignoredObjects = null
    )
    {
        MaxForce = explosionForce;
        Init(initiator, maxDamage, explosionRange, ignoredObjects);
    }

    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, Node[]? ignoredObjects = null)
    {
        (explosionInitiator, MaxDamage, ExplosionRange) = (initiator, maxDamage, explosionRange);
        if (needEmit)
            Sole<ExplosionSFX>.Find()?.Emit(Node.Position, ExplosionFxTemplate);
        if (ExplosionRange > 0)
            Explode(ignoredObjects ?? []);
        PoolManager.Instance.ReturnToPool(this);
    }

    private void Explode(Node[] ignored)
    {
        var colliders = CollidersInRange();
        foreach (var collider in colliders)
            Reach(collider, ignored);
        explodedEntities.Clear();
    }

    private List<Collider> CollidersInRange() => Overlap.Sphere(Node.Position, ExplosionRange, AffectedLayerMask);

    private Blast BlastAt(Vector3 point)
    {
        var offset = point - Node.Position;
        var falloff = Scalar.Clamp01(1 - offset.Length() / ExplosionRange);
        return new(point, offset.Normalized, MaxForce * falloff, MaxDamage * falloff);
    }

    private void Reach(Collider collider, Node[] ignored)
    {
        // An earlier victim may have taken this collider back to a pool with it.
        if (!collider.IsRunning || ignored.Contains(collider.Node))
            return;
        var entity = collider.Node.Get<HitEntity>()?.Whole;
        if (entity is not null && ignored.Contains(entity.Node))
            return;

        var point = collider.Bounds.ClosestPoint(Node.Position);
        if (Cast.Line(Node.Position, point, ExplosionBlockerLayerMask, triggers: false))
            return;
        if (collider.Node.Get<PseudoDynamicObject>() is { } prop)
            prop.ReplaceOnDynamic(BlastAt(point).Push(ForceMultipliers.PDO));
        else if (entity is not null)
            ExplodeHitEntity(entity, BlastAt(point));
        else if (collider.Node.Get<RagdollMark>() is not null)
            ExplodeRagdoll(collider.Body, BlastAt(point));
    }

    private void ExplodeHitEntity(HitEntity entity, in Blast blast)
    {
        if (!entity.Enabled || !explodedEntities.Add(entity))
            return;
        entity.OnHit(DamageType, explosionInitiator, blast.Damage, blast.Point, blast.Direction);
        if (ChangeHumanOnRagdoll)
            Throw(entity, blast);
    }

    /// <summary>What arrives at the nearest point of one collider.</summary>
    private readonly record struct Blast(Vector3 Point, Vector3 Direction, float Force, float Damage)
    {
        public Vector3 Push(float factor) => Direction * Force * factor;
    }
}
