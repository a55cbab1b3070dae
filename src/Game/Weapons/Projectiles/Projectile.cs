namespace Game.Weapons;

/// <summary>A pooled rocket, grenade or shell. It explodes on the first thing that it touches.</summary>
public abstract class Projectile : Component, IContactListener
{
    /// <summary>As an amount of damage: the template's own.</summary>
    public const float Unchanged = -1;

    /// <summary>Seconds after which one that has touched nothing goes back to its pool.</summary>
    private const float LongestFlight = 30;

    public required Template ExplosionTemplate;
    public Trail? Trail;
    public float ExplosionRange;
    public float ExplosionDamage;
    public float ExplosionForce;

    /// <summary>What the thing that it touches takes on top of the explosion.</summary>
    public float ProjectileDamage;
    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    private float? launchTime;

    public Body Body => field ??= Node.Require<Body>();

    protected Collider Collider => field ??= Node.Require<Collider>();

    protected HitEntity? CurrentOwner { get; private set; }

    [Kept(Because.Paired, "Beside DeInit")]
    public void Init(HitEntity? owner) => Init(owner, 0, Unchanged, DamageType.Explosion, 0);

    /// <summary>Arms one that has just been taken from the pool and put in place.</summary>
    public virtual void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        (CurrentOwner, HitDamageType, DefenceIgnorance, launchTime) = (owner, damageType, damageReduction, Clock.Time);
        if (explosionMaxDamage != Unchanged)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != Unchanged)
            ProjectileDamage = projectileDamage;
        Trail?.Clear();
        Trail?.Enabled = true;
    }

    /// <summary>Explodes where it is.</summary>
    public void onHit()
    {
        launchTime = null;
        Detonate(Explosion.At(ExplosionTemplate, Node.Position));
        DeInit();
    }

    /// <summary>Ends the flight without an explosion.</summary>
    public void DeInit()
    {
        (CurrentOwner, launchTime) = (null, null);
        Trail?.Enabled = false;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Collider.Enabled = false;
        PoolManager.Instance.ReturnToPool(this);
    }

    public void OnContactEnter(Contact contact)
    {
        if (launchTime is null)
            return;
        // What was struck may have gone back to its pool earlier in the same step, as a driver's seat does when an
        // earlier blow of this step wrecked his car: that one is beyond harm.
        if (contact.Other.IsInWorld && contact.Other.Node.Get<HitEntity>() is { } entity)
        {
            if (Spares(entity))
                return;
            Strike(entity, contact);
        }
        // By now it has bounced off, and the blast belongs where it struck.
        Node.Position = contact.Point + contact.Normal * Collider.Bounds.Extents.Y;
        onHit();
    }

    protected virtual bool Spares(HitEntity entity) => false;

    protected abstract void Strike(HitEntity entity, in Contact contact);

    protected abstract void Detonate(Explosion explosion);

    protected override void OnPhysicsStep()
    {
        if (Clock.Time - launchTime > LongestFlight)
            DeInit();
    }
}
