namespace Game.Weapons;

/// <summary>Keeps a part of a weapon on another bone than the hand that holds it: a foot that kicks, a visor.</summary>
public sealed class FollowsBone : Component
{
    public BoneRole Bone;

    private Node? bone;

    protected override void OnEnable()
    {
        bone = Node.GetInParents<Animator>()?.BoneOf(Bone);
        Follow();
    }

    protected override void OnPhysicsStep() => Follow();

    protected override void OnLateFrame() => Follow();

    public void Follow()
    {
        if (bone is not null)
            Node.SetPose(bone.Position, bone.Rotation);
    }
}
