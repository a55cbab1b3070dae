/*
 * Hands the chosen animation to the node's Animator as the enum's integer value.
 */
namespace Game.Economy;

public sealed class PrevewAnimationController : Component
{
    public const string AnimationStateName = "AnimationType";

    public void SetPreviewAnimation(PreviewAnimType animaType) =>
        Node.Require<Animator>().SetInt(AnimationStateName, (int)animaType);
}
