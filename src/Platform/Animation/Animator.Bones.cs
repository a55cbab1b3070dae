namespace Platform.Animation;

public sealed partial class Animator
{
    /// <summary>Past the limit of a look, the figure gives up over this many degrees and faces ahead again.</summary>
    private const float GiveUpDegrees = 50;

    /// <summary>Null on a figure that lacks the bone.</summary>
    public Node? BoneOf(BoneRole bone) => Rig.Humanoid[bone];

    /// <summary>Turns trunk and head towards a point, on top of the pose just written.</summary>
    /// <param name="body">The share of the turn that the trunk makes, and the arms with it.</param>
    /// <param name="head">The share that the head has made in the end.</param>
    /// <param name="clamp">0 allows any turn, 0.5 a right angle and 1 none.</param>
    public void LookAt(Vector3 point, float weight = 1, float body = 0, float head = 1, float clamp = 0.5f)
    {
        if (BoneOf(BoneRole.Head) is not { } eyes || !point.IsNumber)
            return;
        var direction = Node.ToLocalDirection(point - eyes.Position);
        var pitch = MathF.Atan2(-direction.Y, direction.Flat.Length()) * Scalar.RadiansToDegrees;
        var limit = 180 * (1 - Scalar.Clamp01(clamp));
        var interest = 1 - Scalar.SmoothStep((MathF.Abs(direction.Yaw) - limit) / GiveUpDegrees);
        var degrees = new Vector3(Scalar.Clamp(pitch, -limit, limit), Scalar.Clamp(direction.Yaw, -limit, limit), 0);
        degrees *= Scalar.Clamp01(weight) * interest;

        var trunk = Scalar.Clamp01(body);
        var whole = MathF.Max(trunk, Scalar.Clamp01(head));
        var turned = Quaternion.Identity;
        TurnTo(BoneRole.Spine, trunk / 2);
        TurnTo(BoneRole.Chest, trunk);
        TurnTo(BoneRole.Neck, (trunk + whole) / 2);
        TurnTo(BoneRole.Head, whole);

        void TurnTo(BoneRole role, float share)
        {
            if (BoneOf(role) is not { } bone)
                return;
            var turn = Node.Rotation * Quaternion.Euler(degrees * share) * Node.Rotation.Inverted;
            bone.Rotation = turn * turned.Inverted * bone.Rotation;
            turned = turn;
        }
    }

    /// <summary>Bends an arm or a leg so that its hand or foot comes to a point, on top of the pose just written.</summary>
    /// <param name="hint">A point that the elbow or knee should stick out towards.</param>
    public void Reach(BoneRole tip, Vector3 point, float weight = 1, Vector3? hint = null, float hintWeight = 1)
    {
        if (BoneOf(tip) is not { Parent: { Parent: { } upper } lower } end)
        {
            Log.Missing("bone", tip.NodeName, this);
            return;
        }
        if (!point.IsNumber)
            return;
        var joint = hint is { IsNumber: true } wanted
            ? Vector3.Mix(lower.Position, wanted, hintWeight)
            : lower.Position;
        var bend = joint - (upper.Position + end.Position) / 2;
        TwoBones.Reach(upper, lower, end, Vector3.Mix(end.Position, point, weight), bend);
    }
}
