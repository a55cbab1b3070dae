/*
 * Runs a robot's state machine once per physics step, while blows and contacts can interrupt it
 * from outside. A hard enough contact is turned into an ordinary collision hit, so it meets direct
 * damage in OnHit, which decides on the knock-back. The standing flag holds off further
 * knock-backs while it is set. Initialize has to come first in each life, as it clears that flag
 * and builds the states that the other methods switch between.
 */
namespace Game.Npc;

/// <summary>A wave enemy of the robot mode. It thinks in every step, and blows and cars knock it over.</summary>
public class TransformerEnemy : WaveEnemy, IContactListener
{
    /// <summary>A lighter <see cref="Impact"/> than this does nothing.</summary>
    private const float CollisionKnockingTreshold = 10;

    /// <summary>
    /// About 0.61; the float literal keeps the division from being cut down to 0.
    /// </summary>
    private const float CollisionKnockBackChance = 30f / 49;
    private const float PunchVolume = 0.2f;

    [AsksFor(NameKind.Sound)]
    private static readonly string[] Punches = ["punch 2", "punch 3"];

    /// <summary>From a knock-back until it is on its feet again.</summary>
    public bool standing;

    public override float TickSeconds => Clock.Step;

    public override float Speed => 5;

    private TransformerEnemyStates RobotStates => (TransformerEnemyStates)states;

    public override void Initialize()
    {
        standing = false;
        base.Initialize();
    }

    public override void PlayHitFx()
    {
        PlaySound(Dice.Pick(Punches), PunchVolume);
        LandBlow();
    }

    /// <summary>
    /// Enters the attack state afresh, running its exit and entry again; a call that comes after
    /// the robot has left that state does nothing.
    /// </summary>
    public void StartNextAttack()
    {
        if (states.attackState.isCurrentState)
            ChangeState(states.attackState);
    }

    public void StandUp()
    {
        if (isAlive)
            ChangeState(RobotStates.standUpState);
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
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // The damage has been dealt by now; only the knock-back is withheld.
        if (!isAlive || standing || isBoss || !KnocksBack(damageType, damage))
            return;
        ChangeState(RobotStates.knockBackState);
        standing = true;
        LeapAwayFrom(PlayerPosition);
    }

    public void OnContactEnter(Contact contact)
    {
        var impact = Impact.On(Node, contact);
        if (impact < CollisionKnockingTreshold)
            return;
        var driver = contact.OtherBody?.Node.GetInChildren<VehicleStatus>()?.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, impact, contact.Point, contact.Normal);
    }

    public override void Destroy()
    {
        TransformerSpawnerManager.Instance?.AutoDestroyEnemy();
        base.Destroy();
    }

    protected override ToiletEnemyStates BuildStates() => new TransformerEnemyStates(this);

    protected override void OnPhysicsStep()
    {
        GiveWayToVehicle();
        UpdateAction();
        LeaveIfFarAway();
    }

    protected override void DropPickup() => PickUpManager.Instance.DropSpoils(Node);

    protected override void LeaveRemains()
    {
        if (!isBoss)
        {
            FallOver();
            // FallOver has already taken it off the census, so going on would remove it twice.
            return;
        }
        Spawner.aiController.DelEnemy(this, isBoss, isDead: false);
        WavePool.Despawn(Node);
    }

    /// <summary>
    /// A contact of impact 12 passes the threshold of 10, arrives here as 12 damage, and knocks an
    /// ordinary robot back about 61 times in 100.
    /// </summary>
    private static bool KnocksBack(DamageType type, float damage) =>
        type is DamageType.MeleeHit or DamageType.Explosion or DamageType.Skill
        || (type == DamageType.Collision && damage > 1 && Dice.Chance(CollisionKnockBackChance));
}
