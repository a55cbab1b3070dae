namespace Game.Npc;

// Closing in on a target, choosing the weapon for the distance, and using it.
public sealed partial class SmartHumanoidController
{
    /// <summary>How much further a gun reaches at a target that is off the ground.</summary>
    private const float AirAttackDistanceCounter = 2;

    /// <summary>They stop walking once this many metres inside their reach.</summary>
    private const float FollowMargin = 2;

    /// <summary>Seconds for which the aim is held after the last shot.</summary>
    private const float AimDelay = 2;

    /// <summary>Seconds of stepping aside from a friend in the line of fire.</summary>
    private const float StrafeTime = 1;

    public float RangeAttackDistance = 15;

    /// <summary>Nearer than this they change to a melee weapon.</summary>
    public float MeleeWeaponDistance = 2;
    public float MeleeAttackDistance = 3.4f;

    /// <summary>The ground below the target.</summary>
    private Vector3 enemyTargetPosition;
    private float attackDistance;
    private bool previousAim;
    private float lastAimTime = float.NegativeInfinity;
    private float strafeTimer;

    public float FollowDistance => attackDistance - FollowMargin;

    private bool HoldsGun => WeaponController.CurrentWeapon is RangedWeapon;

    private void TakeUpArms()
    {
        attackDistance = MeleeAttackDistance;
        SwitchOnComfortWeapon(RangeAttackDistance);
        foreach (var weapon in WeaponController.Weapons)
            if (weapon is RangedWeapon gun)
                RangeAttackDistance = gun.RangedFireDistanceNPC;
    }

    private void UpdateEnemyState(HitEntity target, float squaredRange)
    {
        enemyTargetPosition = GroundBelow(target.Node.Position);
        var height = Vector3.Distance(target.Node.Position, enemyTargetPosition);
        var isAloft = height >= 1;
        if (HoldsGun)
            attackDistance = isAloft ? RangeAttackDistance * AirAttackDistanceCounter : RangeAttackDistance;

        moveToDestination = (!isAloft || height <= attackDistance) && TryWalkTo(enemyTargetPosition);
        if (moveToDestination)
            moveSpeed = RunSpeed;
        var range = MathF.Sqrt(squaredRange);
        SwitchOnComfortWeapon(range);

        var canStrike = range < attackDistance && TargetInSightLine(target);
        if (canStrike)
        {
            // On the ground they hold their fire until no corner is left between them and the target.
            attackEnemy = isAloft || Vector3.DistanceSquared(NavAgent.SteeringTarget, NavAgent.Destination) < 1;
            // Squared, so that a reach shorter than the margin still brings them to a stand once they strike.
            moveToDestination &= !(attackEnemy && FollowDistance * FollowDistance > squaredRange);
        }
        person.TryTalk(canStrike ? PhraseType.Attack : PhraseType.Alarm);
        CurrentActionState = ActionState.Enemy;
    }

    private static Vector3 GroundBelow(Vector3 point) =>
        Cast.Ray(
            new(point + Vector3.Up * 0.01f, Vector3.Down),
            float.PositiveInfinity,
            Layers.Static,
            out var hit,
            triggers: false
        )
            ? hit.Point
            : point;

    private bool TargetInSightLine(HitEntity target)
    {
        var blockers = AnimationController.GroundLayerMask;
        if (target is VehicleStatus or DriverStatus)
            blockers &= ~Layers.BigDynamic;
        if (target is RagdollStatus)
            blockers &= ~Layers.SmallDynamic;
        return !Cast.Line(
            Position + Status.NPCShootVectorOffset,
            target.Node.Position + target.NPCShootVectorOffset,
            blockers,
            triggers: false
        );
    }

    private void SwitchOnComfortWeapon(float distance)
    {
        if (distance < MeleeWeaponDistance && WeaponController.CurrentWeapon is not MeleeWeapon)
            ChangeToMelee();
        else if (
            distance > MeleeWeaponDistance
            && distance < RangeAttackDistance
            && !HoldsGun
            && WeaponController.ActivateWeaponByType(WeaponArchetype.Ranged)
        )
            attackDistance = RangeAttackDistance;
    }

    private void ChangeToMelee()
    {
        if (WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
            (previousAim, attackDistance) = (false, MeleeAttackDistance);
    }

    private AttackState ProceedAttack()
    {
        var state = WeaponController.UpdateAttackState(attackEnemy);
        if (previousAim && !state.Aim)
            lastAimTime = Clock.Time;
        previousAim = state.Aim;
        state.Aim |= Clock.Time < lastAimTime + AimDelay;

        if (state.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
            ChangeToMelee();
        if (state.CanAttack)
            WeaponController.Attack(enemyTarget);
        return state;
    }
}
