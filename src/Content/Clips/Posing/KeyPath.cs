/*
 * Turns a list of keys into a pose for any phase. The constructor completes and aligns the keys so
 * that their raw values can be mixed; At then finds the two keys around a phase and mixes each
 * value by itself, with an ease or along a Hermite curve. Last, it corrects what plain mixing gets
 * wrong for limbs: arms are let off their pins and stepping feet are lifted. Keys must come in
 * rising phase, since At takes the first later one and Secant divides by the gap.
 */
using Content.Characters;

namespace Content.Clips;

/// <summary>The poses between keys. No value overshoots, so whatever two keys agree on stands quite still.</summary>
internal sealed class KeyPath
{
    private const float ShortestStep = 0.06f;
    private const float HighestStep = 0.14f;

    private readonly KeyPose[] keys;

    public KeyPath(KeyPose[] told)
    {
        keys = [.. told.Select(key => key with { Pose = new Posture(key.Pose).Completed() })];
        // A rotation and its negative turn a bone alike but mix badly. Going forwards matters, as
        // each key is aligned with one already settled.
        for (var i = 1; i < keys.Length; i++)
            keys[i] = keys[i] with { Pose = keys[i].Pose.AlignedWith(keys[i - 1].Pose) };
    }

    public Pose At(float phase)
    {
        var next = Array.FindIndex(keys, key => key.Phase > phase);
        // Before the first key its pose holds, and from the last key on (index -1) the last one
        // does.
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        var share = Scalar.Fraction(from.Phase, to.Phase, phase);
        var span = to.Phase - from.Phase;
        var pose = Pose.From(index =>
            to.Arrival is { } ease
                ? Vector4.Lerp(from.Pose[index], to.Pose[index], ease.At(share))
                : Hermite(
                    from.Pose[index],
                    Slope(next - 1, index) * span,
                    to.Pose[index],
                    Slope(next, index) * span,
                    share
                )
        );
        foreach (var limb in Limb.All)
            pose = limb.IsLeg
                ? LiftIfStepping(pose, limb, from.Pose, to.Pose)
                : SwingUnlessHeld(pose, limb, from.Pose, to.Pose);
        return pose;
    }

    public static Vector4 Hermite(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float t) =>
        Vector4.Lerp(from, to, Scalar.SmoothStep(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));

    /// <summary>An arm keeps to a pin only between two keys that both pin it. Otherwise it swings in an arc.</summary>
    private static Pose SwingUnlessHeld(Pose pose, Limb arm, Pose from, Pose to)
    {
        // With one key unpinned the smaller w is 0, so the arm follows its joint rotations. It
        // still meets the pinned key, whose completed rotations reach the same place.
        foreach (var index in (int[])[arm.Pin, arm.Bend])
            pose = pose.With(index, pose[index] with { W = MathF.Min(from[index].W, to[index].W) });
        return pose;
    }

    private static Pose LiftIfStepping(Pose pose, Limb leg, Pose from, Pose to)
    {
        var stride = BallOf(to, leg) - BallOf(from, leg);
        if (from[leg.Extra].Y < 1 || to[leg.Extra].Y < 1 || stride.Length() < ShortestStep)
            return pose;
        var way = Scalar.Clamp01(Vector3.Dot(BallOf(pose, leg) - BallOf(from, leg), stride) / stride.LengthSquared());
        // A half ellipse over the way covered: a 0.3 m step peaks at 0.1 m halfway, and the cap is
        // met from 0.5 m.
        var lift = MathF.Min(HighestStep, 0.04f + stride.Length() / 5) * 2 * MathF.Sqrt(way * (1 - way));
        return pose.With(leg.Pin, pose[leg.Pin] + Vector4.UnitY * lift);
    }

    private static Vector3 BallOf(Pose pose, Limb leg)
    {
        // Measured at the ball, because rolling the heel up moves the ankle without a step.
        var toBall = Skeleton.Standard[leg.Side.Toe] - Skeleton.Standard[leg.Side.Foot];
        return (pose[leg.Pin].AsVector3() + Vector4.Normalize(pose[leg.PinTurn]).AsQuaternion() * toBall).Flat;
    }

    /// <summary>The harmonic mean of the slopes on both sides, and level at an end or where a value turns back.</summary>
    private Vector4 Slope(int key, int index)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector4.Zero;
        var (before, after) = (Secant(key - 1, index), Secant(key, index));
        var goesOn = Vector4.GreaterThan(before * after, Vector4.Zero);
        // Slopes of 2 and 6 give 3. Two level sides divide 0 by 0, and the select drops that
        // result.
        return Vector4.ConditionalSelect(goesOn, 2 * before * after / (before + after), Vector4.Zero);
    }

    private Vector4 Secant(int key, int index) =>
        (keys[key + 1].Pose[index] - keys[key].Pose[index]) / (keys[key + 1].Phase - keys[key].Phase);
}
