namespace Platform.Animation;

/// <summary>
/// Behaviour tied to a state. A state is left the moment the next is entered, although its pose fades on: the old
/// state's <see cref="OnExit"/> always comes before the new one's <see cref="OnEnter"/>.
/// </summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>Runs in every frame after the one in which the state was entered.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state) { }

    /// <summary>Runs for an interruption too, but not when the whole animator starts over.</summary>
    public virtual void OnExit(Animator animator, StateInfo state) { }

    /// <summary>Runs in every frame in which time passes, once <see cref="Animator.RootDelta"/> is known.</summary>
    public virtual void OnRootMotion(Animator animator, StateInfo state) { }
}
