namespace Game.Core;

/// <summary>Plays a sound at the animated node whenever its state is entered.</summary>
public sealed class PlaySoundOnAnimation(Sound sound) : StateHook
{
    public override void OnEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(animator.Node.Position, sound);
}
