namespace Game.Character;

/// <summary>What a body's arms are doing in this step, for its motor and animator. Each body refills its own.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState = MeleeAttackState.None;
    public RangedAttackState RangedAttackState = RangedAttackState.None;
    public RangedWeaponType RangedWeaponType = RangedWeaponType.None;
    public MeleeWeaponType MeleeWeaponType = MeleeWeaponType.Hand;
    public bool Aim;
    public bool CanAttack;

    /// <summary>Neither aims nor attacks, but still holds the same weapon.</summary>
    public void Clear()
    {
        (Aim, CanAttack) = (false, false);
        MeleeAttackState = MeleeAttackState.None;
        RangedAttackState = RangedAttackState.None;
    }
}
