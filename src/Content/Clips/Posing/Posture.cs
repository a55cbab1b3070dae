/*
 * Resolves a pose from the hips outwards: trunk first, then each limb from its parent joint.
 * Places and turns in the figure's space go into one table, which later joints build on, and local
 * rotations into Turns. The order in the constructor is therefore binding, since a joint can be
 * placed only after its parent. Completed reads both tables back into a pose, which is how KeyPath
 * gets keys that mix.
 */
using static Content.Characters.Skeleton;

namespace Content.Clips;

/// <summary>A <see cref="Pose"/> worked out into the rotations of the bones.</summary>
internal sealed class Posture
{
    /// <summary>
    /// Stops short of full length, so a leg at the end of its reach keeps a slight bend.
    /// </summary>
    private const float StraightestLeg = 0.997f;

    private readonly Pose pose;
    private readonly Dictionary<string, (Vector3 At, Quaternion Turn)> joints = new(Standard.Bones.Count);

    public Posture(Pose pose)
    {
        this.pose = pose;
        Travel = pose[Pose.Body.Root].AsVector3();
        PlaceHips();
        BendTrunk();
        foreach (var limb in Limb.All)
            PlaceLimb(limb);
    }

    public Vector3 Travel { get; }

    public Vector3 HipsPosition => joints[Hips].At - Travel;

    /// <summary>The local rotation of each bone.</summary>
    public Dictionary<string, Quaternion> Turns { get; } = new(Standard.Bones.Count);

    /// <summary>The pose with every limb told both as swung and as pinned, so that it mixes with a key of either kind.</summary>
    public Pose Completed() => Limb.All.Aggregate(pose, Complete);

    private Pose Complete(Pose told, Limb limb)
    {
        var (upper, lower, tip) = limb.Bones;
        told = told.With(limb.Upper, Turns[upper].AsVector4())
            .With(limb.Lower, Turns[lower].AsVector4())
            .With(limb.Tip, Turns[tip].AsVector4())
            .With(limb.PinTurn, joints[tip].Turn.AsVector4());
        // A pinned limb already has its place and bend. A swung one gets them below with w at 0,
        // so they can be mixed but do not pin it.
        if (pose[limb.Pin].W > 0)
            return told;
        var bend = (joints[upper].Turn.Forward + joints[lower].Turn.Forward).Normalized * limb.JointSide;
        return told.With(limb.Pin, new(joints[tip].At, 0)).With(limb.Bend, new(bend, 0));
    }

    private void PlaceHips()
    {
        var turn = Turns[Hips] = Quaternion.Euler(pose[Pose.Body.HipsTurn].AsVector3());
        var at = Travel + Standard[Hips] + pose[Pose.Body.HipsShift].AsVector3();
        // The needier leg decides, so both grounded feet can be reached.
        at.Y -= Sides.Max(side => SinkNeededBy(Limb.LegOf(side), at + turn * (Standard[side.Thigh] - Standard[Hips])));
        joints[Hips] = (at, turn);
    }

    private float SinkNeededBy(Limb leg, Vector3 thigh)
    {
        var toAnkle = pose[leg.Pin].AsVector3() - thigh;
        var reach = leg.Length * StraightestLeg;
        // How far the thigh may be above the ankle. With a reach of 0.5 and the ankle 0.3 away
        // level, that is 0.4, so a thigh 0.45 above sinks 0.05. Out of reach sideways, it is 0.
        var highest = MathF.Sqrt(MathF.Max(0, reach * reach - toAnkle.Flat.LengthSquared()));
        // Scaled by the ground flag, so a foot in the air does not pull the hips down.
        return MathF.Max(0, -toAnkle.Y - highest) * pose[leg.Extra].Y;
    }

    private void BendTrunk()
    {
        var half = Quaternion.Euler(pose[Pose.Body.Trunk].AsVector3() / 2);
        Join(Spine, Hips, half);
        Join(Chest, Spine, half);

        var told = Quaternion.Euler(pose[Pose.Body.Head].AsVector3());
        // At w 1 the chest's turn is taken out, which keeps the gaze ahead however the trunk
        // bends.
        var onChest = Quaternion.Mix(told, joints[Chest].Turn.Inverted * told, pose[Pose.Body.Head].W);
        Turns[Neck] = Quaternion.Mix(Quaternion.Identity, onChest, 0.45f);
        // The head takes what the neck left over, so the two together make exactly the turn asked
        // for.
        Turns[Head] = Turns[Neck].Inverted * onChest;
    }

    private void PlaceLimb(Limb limb)
    {
        var (side, extra) = (limb.Side, pose[limb.Extra]);
        if (limb.IsLeg)
            Turns[side.Toe] = Quaternion.Euler(-extra.X, 0, 0);
        else
            Join(side.Shoulder, Chest, Quaternion.Euler(0, -side.Sign * extra.Y, side.Sign * extra.X));

        var (upper, lower, tip) = limb.Bones;
        var parent = limb.IsLeg ? Hips : side.Shoulder;
        var (upperTurn, lowerTurn) = (RotationAt(limb.Upper), RotationAt(limb.Lower));
        var firmness = pose[limb.Pin].W;
        if (firmness > 0)
        {
            var (first, second) = Reach(limb, JointOf(upper, parent));
            upperTurn = Quaternion.Mix(upperTurn, joints[parent].Turn.Inverted * first, firmness);
            // Reach answers in the figure's space, so each bone's turn is made relative to the one
            // above it.
            lowerTurn = Quaternion.Mix(lowerTurn, first.Inverted * second, firmness);
        }
        Join(upper, parent, upperTurn);
        Join(lower, upper, lowerTurn);
        // Needs the forearm or shin as finally joined, after any partial firmness, for the hand or
        // foot to keep its own direction.
        var pinnedTurn = joints[lower].Turn.Inverted * RotationAt(limb.PinTurn);
        Join(tip, lower, Quaternion.Mix(RotationAt(limb.Tip), pinnedTurn, firmness * pose[limb.Bend].W));
    }

    /// <summary>The rotations, in the figure's space, that bring the limb to its pin with the joint as a true hinge.</summary>
    private (Quaternion Upper, Quaternion Lower) Reach(Limb limb, Vector3 root)
    {
        var (pin, bend) = (pose[limb.Pin].AsVector3(), pose[limb.Bend].AsVector3());
        var (joint, tip) = TwoBones.Solve(root, pin, limb.UpperLength, limb.LowerLength, bend);
        // JointSide cancels the opposite bends of knee and elbow, so the hinge points to the
        // figure's right for a knee bent forwards and an elbow bent backwards alike.
        var hinge = Vector3.Cross(root - tip, (joint - root) * limb.JointSide).Normalized;
        return (Hanging(root - joint), Hanging(joint - tip));

        Quaternion Hanging(Vector3 up) => Quaternion.Looking(Vector3.Cross(hinge, up), up);
    }

    /// <summary>
    /// Mixed values are no longer of unit length, so they are normalized before use as a rotation.
    /// </summary>
    private Quaternion RotationAt(int index) => Vector4.Normalize(pose[index]).AsQuaternion();

    private Vector3 JointOf(string bone, string parent) =>
        joints[parent].At + joints[parent].Turn * (Standard[bone] - Standard[parent]);

    private void Join(string bone, string parent, Quaternion turn) =>
        (joints[bone], Turns[bone]) = ((JointOf(bone, parent), joints[parent].Turn * turn), turn);
}
