namespace Game.Character;

/// <summary>Drives the animator's body at the speed at which its state's clip travels.</summary>
public sealed class ApplyRootMotion : StateHook
{
    private Body? rb;

    public override void OnRootMotion(Animator animator, StateInfo state)
    {
        if (Clock.Delta > 0 && !animator.IsInTransition() && animator.IsIn(state.Name))
            (rb ??= animator.Node.Require<Body>()).Velocity = animator.RootDelta / Clock.Delta;
    }
}
