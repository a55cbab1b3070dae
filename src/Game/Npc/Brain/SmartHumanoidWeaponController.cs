/*
 * Borrows a set of weapons from the pool, keeps one of them in hand, and turns the wish to attack
 * into a state that the brain and the animation can act on. Init must come first, since it fills
 * Weapons and picks the first weapon; DeInit hands everything back. In between, UpdateAttackState
 * says whether an attack is possible, Attack stores its target, and InvokedAttack or
 * MeleeWeaponAttack carries it out later with whatever weapon is then in hand.
 */
namespace Game.Npc;

/// <summary>The hands of a fighting person. An attack is only a request here; the clip says when it falls.</summary>
public sealed class SmartHumanoidWeaponController : Component, IWeaponHolder
{
    public required SoundSource WeaponAudio;

    /// <summary>
    /// One instance serves every call of UpdateAttackState, so a returned state holds only until
    /// the next call clears it. The caller may change it meanwhile, as the brain does when it
    /// prolongs the aim.
    /// </summary>
    private readonly AttackState attackState = new();
    private HitEntity? controllerOwner;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;
    private AttackTargetParameters attackTargetParameters = AttackTargetParameters.None;

    public List<Weapon> Weapons { get; } = [];

    public Weapon? CurrentWeapon { get; private set; }

    public WeaponArchetype? CurrentArchetype => CurrentWeapon?.Archetype;

    public void Init(BaseNPC npc)
    {
        controllerOwner = npc.StatusNpc;
        currentInitedWeapons = PoolManager.Instance.GetFromPoolUnder<WeaponForSmartHumanoidNPC>(
            npc.SpecificNpcLinks.UsingWeapons,
            Node
        );
        // This fills Weapons, so it has to run before the choice below.
        currentInitedWeapons.Init(npc, this);
        // A single weapon is taken whatever its kind or ammunition. With several, a loaded gun is
        // preferred and melee is the fallback; if neither is found, the hands stay empty.
        if (Weapons is [var only])
            ChangeWeapon(only);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged))
            ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        (controllerOwner, attackTargetParameters) = (null, AttackTargetParameters.None);
        // The weapon in hand is unhooked and hidden before the set takes its weapons back, and the
        // set is emptied out of the hands before it returns to the pool.
        DeInitWeapon();
        currentInitedWeapons?.DeInit();
        PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        currentInitedWeapons = null;
    }

    /// <returns>Whether a weapon of that kind, with ammunition if it needs any, is now in hand.</returns>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        if (CurrentArchetype == archetype)
            return true;
        foreach (var weapon in Weapons)
        {
            if (weapon.Archetype != archetype || !HasAmmo(weapon))
                continue;
            ChangeWeapon(weapon);
            return true;
        }
        return false;
    }

    public void ChangeWeapon(Weapon weapon)
    {
        if (weapon == CurrentWeapon)
            return;
        // The old weapon is released first, so that its events no longer reach this controller and
        // two weapons are not shown at once.
        DeInitWeapon();
        CurrentWeapon = weapon;
        weapon.Node.Active = true;
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        (weapon as RangedWeapon)?.RechargeStartedEvent = RechargeStartedEvent;
    }

    public AttackState UpdateAttackState(bool attack)
    {
        var state = attackState;
        state.Clear();
        (state.RangedWeaponType, state.MeleeWeaponType) = (RangedWeaponType.None, MeleeWeaponType.Hand);
        if (CurrentWeapon is RangedWeapon gun)
        {
            state.RangedWeaponType = gun.RangedWeaponType;
            // The aim follows the wish to attack even when the gun cannot fire, whereas CanAttack
            // needs the Shoot state. A gun that reports ShootInFriendly is therefore aimed but not
            // fired.
            state.Aim = attack;
            state.RangedAttackState = attack ? gun.GetRangedAttackState() : RangedAttackState.None;
            state.CanAttack = state.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (attack && CurrentWeapon is MeleeWeapon melee)
        {
            state.MeleeWeaponType = melee.MeleeType;
            // A weapon on cooldown reports Idle, which leaves CanAttack false although the weapon
            // type is still given.
            state.MeleeAttackState = melee.IsOnCooldown ? MeleeAttackState.Idle : melee.GetMeleeAttackState();
            state.CanAttack = state.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        }
        return state;
    }

    public bool CheckCurrentWeaponAmmoExist() => HasAmmo(CurrentWeapon);

    /// <summary>
    /// Nothing is hit yet: the target waits here until InvokedAttack, and a later call replaces it.
    /// </summary>
    public void Attack(HitEntity? entity) => attackTargetParameters = new(AttackMethod.AttackEntity, entity);

    public void InvokedAttack() => attackTargetParameters.CarryOut(CurrentWeapon, controllerOwner);

    public void MeleeWeaponAttack(MeleeAttackState attackState, float played) =>
        (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState, played);

    public void HideWeapon() => CurrentWeapon?.Node.Active = false;

    public void ShowWeapon() => CurrentWeapon?.Node.Active = true;

    [Kept(Because.Offered)]
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
            gun.RechargeFinish();
    }

    /// <summary>
    /// Only a gun with a count of 0 or less fails. A melee weapon passes, and so does null, so
    /// empty hands do not count as out of ammunition.
    /// </summary>
    private static bool HasAmmo(Weapon? weapon) => weapon is not RangedWeapon { AmmoCount: <= 0 };

    private static void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    private void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon { Muzzle: { } muzzle } gun)
            Sole<WeaponManager>.Find()?.StartShootSFX(muzzle.Position, muzzle.Forward, gun.ShotSfx);
    }

    private void RechargeStartedEvent(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(WeaponAudio);

    private void DeInitWeapon()
    {
        // With nothing in hand there is nothing to undo, so ChangeWeapon can call this for the
        // first weapon too.
        if (CurrentWeapon is not { } weapon)
            return;
        (weapon.PerformAttackEvent, weapon.InflictDamageEvent) = (null, null);
        weapon.DeInit();
        (weapon as RangedWeapon)?.RechargeStartedEvent = null;
        weapon.Node.Active = false;
        CurrentWeapon = null;
    }
}
