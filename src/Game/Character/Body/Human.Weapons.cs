namespace Game.Character;

// The body's use of its weapons.
public partial class Human
{
    private readonly AttackState attackState = new();

    /// <param name="attack">Whether the body wants to attack in this step.</param>
    public AttackState UpdateAttackState(bool attack)
    {
        attackState.Clear();
        attackState.MeleeWeaponType = MeleeWeaponType.Hand;
        attackState.RangedWeaponType = RangedWeaponType.None;
        return attackState;
    }
}
