/*
 * Scales the blast by the shooter's stats at launch and leaves the flight to the body's velocity.
 * On contact the base class asks Spares, then calls Strike for an entity and Detonate for the
 * blast, and returns the projectile to its pool. Borrowed smoke rides along as a child node until
 * that return.
 */
namespace Game.Weapons;

/// <summary>A projectile that is left to physics. Its blast spares the shooter.</summary>
public sealed class BallisticProjectile : Projectile
{
    /// <summary>An emitter of smoke that follows it, and lingers after the impact.</summary>
    public Template? DetachedTrail;
    public float DetachedTrailLifeTime;

    private float finalExplosionDamage;
    private float finalExplosionForce;

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        var stats = (owner as Player)?.stats;
        // The product goes to a field of its own because the projectile is reused: scaling
        // ExplosionDamage itself by 1.5 could give 150, then 225 on the next launch.
        finalExplosionDamage = ExplosionDamage * (stats?.GetPlayerStat(StatsList.ExplosionDamageMult) ?? 1);
        finalExplosionForce = ExplosionForce * (stats?.GetPlayerStat(StatsList.ExplosionForceMult) ?? 1);
        // DeInit switched the collider off when the projectile last went back, so each launch must
        // switch it on.
        Collider.Enabled = true;
        if (DetachedTrail is not null && PoolManager.Instance.CanLend(DetachedTrail))
            AttachSmoke(PoolManager.Instance.GetFromPool<ParticleEmitter>(DetachedTrail, Node.Position, Node.Rotation));
    }

    /// <summary>
    /// A true answer makes the base class ignore the contact, so the flight goes on without a
    /// blast.
    /// </summary>
    protected override bool Spares(HitEntity entity) =>
        entity.Whole.Faction == Faction.Player && CurrentOwner?.Faction == Faction.Player;

    protected override void Strike(HitEntity entity, in Contact contact) =>
        entity.OnHit(HitDamageType, CurrentOwner, ProjectileDamage, contact.Point, contact.Normal, DefenceIgnorance);

    /// <summary>
    /// Relies on running before DeInit, which clears CurrentOwner.
    /// </summary>
    protected override void Detonate(Explosion explosion) =>
        explosion.Init(CurrentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce, Spared());

    /// <summary>The shooter, and with a robot the car that it has turned into.</summary>
    private Node[] Spared() =>
        CurrentOwner switch
        {
            null => [],
            Player { IsTransformer: true } robot
                when PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle: { } car } =>
            [
                robot.Node,
                car.GetVehicleStatus().Node,
            ],
            _ => [CurrentOwner.Node],
        };

    private void AttachSmoke(ParticleEmitter smoke)
    {
        smoke.Node.SetParent(Node);
        smoke.Emits = true;
        // The smoke must leave the projectile's node before that goes back to the pool; it then
        // stops emitting and keeps its place while the last puffs fade.
        PoolManager.Instance.AddBeforeReturnEvent(
            this,
            _ =>
            {
                smoke.Node.SetParent(Node.Root);
                smoke.Emits = false;
                PoolManager.Instance.ReturnToPoolWithDelay(smoke, DetachedTrailLifeTime);
            }
        );
    }
}
