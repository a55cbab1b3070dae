/*
 * Passes attack orders to the weapon controller and reports what the arms are doing.
 * UpdateAttackState refills one shared AttackState from the weapon in hand, through PrepareShot
 * for a gun or PrepareBlow for a melee weapon. Without a controller, which
 * InitializationWithoutHPAndAnimator looks up, orders do nothing and the archetype reads as melee.
 */
namespace Game.Character;

// The body's use of its weapons.
public partial class Human
{
    private readonly AttackState attackState = new();

    protected WeaponController? weaponController;

    private Weapon? CurrentWeapon => weaponController?.CurrentWeapon;

    public WeaponArchetype GetWeaponType() => CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() =>
        CurrentWeapon is RangedWeapon gun ? gun.RangedWeaponType : RangedWeaponType.None;

    [Kept(Because.Offered)]
    public bool ChangeTypeOfWeapon(WeaponArchetype archetype) =>
        weaponController?.ActivateWeaponByType(archetype) ?? false;

    /// <summary>
    /// False only for a gun with no rounds left; a melee weapon, or none at all, passes.
    /// </summary>
    [Kept(Because.Offered)]
    public bool CheckWeaponAmmoExist() => CurrentWeapon is not RangedWeapon { AmmoCount: <= 0 };

    public void Attack() => weaponController?.Attack();

    [Kept(Because.Offered)]
    public void Attack(HitEntity victim) => weaponController?.Attack(victim);

    [Kept(Because.Offered)]
    public void Attack(Vector3 direction) => weaponController?.Attack(direction);

    public void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    /// <param name="attack">Whether the body wants to attack in this step.</param>
    public AttackState UpdateAttackState(bool attack)
    {
        // Clear keeps the weapon types, so both are set anew; otherwise the last blow's melee type
        // would linger.
        attackState.Clear();
        attackState.MeleeWeaponType = MeleeWeaponType.Hand;
        attackState.RangedWeaponType = GetRangedWeaponType();
        if (attack && CurrentWeapon is RangedWeapon gun)
            PrepareShot(gun);
        else if (attack && CurrentWeapon is MeleeWeapon melee)
            PrepareBlow(melee);
        return attackState;
    }

    private void PrepareShot(RangedWeapon gun)
    {
        attackState.Aim = true;
        attackState.RangedAttackState = gun.GetRangedAttackState();
        // In any other state the gun is still aimed but holds its fire.
        attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
    }

    private void PrepareBlow(MeleeWeapon melee)
    {
        // During a cooldown the weapon is not asked for a move: Idle bars the attack, yet Aim
        // stays true.
        var move = melee.IsOnCooldown ? MeleeAttackState.Idle : melee.GetMeleeAttackState();
        attackState.MeleeWeaponType = melee.MeleeType;
        attackState.MeleeAttackState = move;
        attackState.CanAttack = move is not (MeleeAttackState.None or MeleeAttackState.Idle);
        attackState.Aim = attackState.CanAttack || melee.IsOnCooldown;
    }

    /// <summary>A swimmer needs both hands.</summary>
    private void PutWeaponAway()
    {
        // Swim comes here on each call, so fists already in hand are left alone.
        if (CurrentWeapon is { WeaponNameInList: not WeaponNameList.Fists })
            weaponController?.ActivateFists();
    }
}
