namespace Game.Weapons;

/// <summary>Keeps a part of a weapon on another bone than the hand that holds it: a foot that kicks, a visor.</summary>
public sealed class FollowsBone : Component
{
    public BoneRole Bone;

    protected override void OnPhysicsStep() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (Node.GetInParents<Animator>()?.BoneOf(Bone) is { } bone)
            Node.SetPose(bone.Position, bone.Rotation);
    }
}
