namespace Game.Weapons;

/// <summary>Marks a state in which the arms are free to carry a long gun at the ready.</summary>
public sealed class CarryingAssistant : StateHook
{
    public override void OnEnter(Animator animator, StateInfo state) =>
        animator.SetBool(WeaponParameters.MayCarry, true);

    public override void OnExit(Animator animator, StateInfo state) =>
        animator.SetBool(WeaponParameters.MayCarry, false);
}
