namespace Platform.Animation;

/// <summary>
/// A running component with this interface on an animator's node takes the root motion over: the animator then never
/// moves the node itself.
/// </summary>
public interface IRootMotionListener
{
    /// <summary>Called in every frame in which time passes; <see cref="Animator.RootDelta"/> holds the step.</summary>
    void OnRootMotion(Animator animator);
}
