namespace Platform.Animation;

/// <summary>A running component with this interface on an animator's node may adjust each pose.</summary>
public interface IPoseListener
{
    /// <summary>The place to call <see cref="Animator.LookAt"/> and <see cref="Animator.Reach"/>.</summary>
    void OnPosed(Animator animator);
}
