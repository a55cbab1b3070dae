/*
 * Moves the node itself along straight lines, one physics step at a time, while a plain launch is
 * left to the body's velocity. Each Init ends in Arm, which fixes the waypoint, shuts the collider
 * and picks the first phase. OnPhysicsStep then advances that phase and opens the collider once
 * the launcher is cleared or the waypoint reached. Contacts and the limit on flight time are
 * handled by the base class.
 */
namespace Game.Weapons;

/// <summary>
/// A projectile that, given a target, flies to a waypoint and from there to the target. Without one it keeps its launch
/// velocity. It can touch nothing until it is clear of its launcher.
/// </summary>
public sealed class HomingProjectile : Projectile
{
    private const float ClearOfLauncher = 1.2f;
    private const float AtWaypoint = 0.1f;

    /// <summary>The waypoint, in its own axes at launch.</summary>
    public Vector3 FirstPoint;

    /// <summary>In m/s.</summary>
    public float Speed = 10;

    private Phase phase;
    /// <summary>
    /// Metres covered on the present line since startPosition, not the length of one step.
    /// </summary>
    private float homingStep;
    private Vector3 startPosition;
    private Vector3 waypoint;
    /// <summary>
    /// Used only while currentTarget is null.
    /// </summary>
    private Vector3 endPosition;
    private HitEntity? currentTarget;

    private enum Phase
    {
        Plain,
        ToWaypoint,
        ToTarget,
    }

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, Unchanged, projectileDamage, damageType, damageReduction);
        Arm(Phase.Plain, target: null);
    }

    public void Init(
        Vector3 position,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = position;
        Arm(Phase.ToWaypoint, target: null);
    }

    public void Init(
        HitEntity target,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        Arm(Phase.ToWaypoint, target.Whole);
    }

    protected override void Strike(HitEntity entity, in Contact contact) =>
        entity.OnHit(DamageType.Explosion, CurrentOwner, ProjectileDamage, contact.Point, contact.Normal);

    /// <summary>
    /// Passes neither a force nor nodes to spare, unlike the ballistic kind.
    /// </summary>
    protected override void Detonate(Explosion explosion) =>
        explosion.Init(CurrentOwner, ExplosionDamage, ExplosionRange);

    protected override void OnPhysicsStep()
    {
        if (phase == Phase.Plain && Vector3.Distance(Node.Position, startPosition) >= ClearOfLauncher)
            Collider.Enabled = true;
        if (phase == Phase.ToWaypoint)
            FlyToWaypoint();
        // Tested after the waypoint phase and not as its alternative, so the step that reaches the
        // waypoint already sets out for the target. A living aim is read anew each step and so is
        // followed as it moves.
        if (phase == Phase.ToTarget)
            FlyTowards(
                currentTarget is null ? endPosition : currentTarget.Node.Position + currentTarget.NPCShootVectorOffset
            );
        base.OnPhysicsStep();
    }

    private void Arm(Phase first, HitEntity? target)
    {
        currentTarget = target;
        // Depends on the node's place and rotation, so the projectile must be in position before
        // Init. Later turns do not move the waypoint.
        waypoint = Node.Position + Node.ToWorldDirection(FirstPoint);
        Collider.Enabled = false;
        StartLine(first);
    }

    /// <summary>
    /// Distance is measured from the start of a line, so both must be reset together; a leftover
    /// homingStep would make the projectile jump ahead.
    /// </summary>
    private void StartLine(Phase next) => (phase, startPosition, homingStep) = (next, Node.Position, 0);

    private void FlyToWaypoint()
    {
        FlyTowards(waypoint);
        if (Vector3.Distance(Node.Position, waypoint) > AtWaypoint)
            return;
        StartLine(Phase.ToTarget);
        Collider.Enabled = true;
    }

    private void FlyTowards(Vector3 aim)
    {
        // At a speed of 10 and a step of 0.02 s this adds 0.2 m. The place is worked out from the
        // start of the line, and MoveTowards stops at the aim instead of passing it.
        homingStep += Clock.Delta * Speed;
        Node.Position = Vector3.MoveTowards(startPosition, aim, homingStep);
        Node.LookAt(aim);
    }
}
