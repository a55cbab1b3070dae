namespace Game.Npc;

/// <summary>Lets somebody who has been dragged out of a vehicle move again as the clip ends.</summary>
public sealed class ForceGetOutReset : StateHook
{
    private const float FreedAt = 0.9f;

    private bool reseted;

    public override void OnEnter(Animator animator, StateInfo state) => reseted = false;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (reseted || state.NormalizedTime <= FreedAt)
            return;
        animator.SetBool(PersonParameters.ForceGet, false);
        reseted = true;
    }
}
