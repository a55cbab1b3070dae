namespace Game.Weapons;

/// <summary>What the shooting and melee states of an animator need of whoever holds the weapon.</summary>
public interface IWeaponHolder
{
    Weapon? CurrentWeapon { get; }

    /// <summary>Carries out the attack that was last asked for.</summary>
    void InvokedAttack();

    void MeleeWeaponAttack(MeleeAttackState attackState, float played);
}
