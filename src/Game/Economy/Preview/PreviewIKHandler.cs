namespace Game.Economy;

/// <summary>Keeps the dummy's left hand under a long weapon. Its clips switch that on and off.</summary>
public sealed class PreviewIKHandler : Component, IPoseListener
{
    public required Node leftIKHandTarget;
    public required Node leftIKHandHint;
    public float ikWeightHand = 1;
    public float ikWeightElbow = 1;

    public bool DoIKAnimation { get; private set; }

    public void TurnIKOn() => DoIKAnimation = true;

    public void TurnIKOff() => DoIKAnimation = false;

    public void OnPosed(Animator animator)
    {
        if (DoIKAnimation)
            animator.Reach(
                BoneRole.LeftHand,
                leftIKHandTarget.Position,
                ikWeightHand,
                leftIKHandHint.Position,
                ikWeightElbow
            );
    }
}
