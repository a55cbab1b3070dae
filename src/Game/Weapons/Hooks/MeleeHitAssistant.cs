/*
 * Strikes on the first update of a melee state, not on entry, with the move and the holder that
 * OnEnter has looked up.
 */
namespace Game.Weapons;

/// <summary>Has the weapon strike, once each time that a melee state is entered.</summary>
public sealed class MeleeHitAssistant : StateHook
{
    private IWeaponHolder? weaponController;
    private MeleeAttackState meleeAttackState;
    private bool hasStruck;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        hasStruck = false;
        meleeAttackState = (MeleeAttackState)animator.GetInt(WeaponParameters.Melee);
        weaponController = animator.Node.GetInChildren<IWeaponHolder>();
        if (weaponController is null && GameManager.ShowDebugs)
            Log.Error("Can't find WeaponController");
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        // The holder is told how much of the clip has already played, held to 1 because the time
        // runs on past the first loop.
        if (!hasStruck)
            weaponController?.MeleeWeaponAttack(meleeAttackState, played: Scalar.Clamp01(state.NormalizedTime));
        hasStruck = true;
    }
}
