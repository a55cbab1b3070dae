using Content.Characters;
using static Content.Characters.Skeleton;

namespace Content.Clips;

/// <summary>
/// One attitude of the <see cref="Skeleton"/>, told in human terms; each method returns a changed copy. Angles are in
/// degrees, and places in metres from where the figure stood when its clip began: x right, y up, z forward.
/// A limb is either swung from its joint (<see cref="Arm"/>, <see cref="Leg"/>) or pinned to a place
/// (<see cref="Hand"/>, <see cref="Foot"/>), where it stays whatever the body does.
/// </summary>
public sealed partial class Pose
{
    /// <summary>Bolt upright, with nothing pinned.</summary>
    public static readonly Pose Rest = MakeRest();

    private static readonly Vector3 AnkleAboveSole = new(0, Standard[Right.Foot].Y, 0);
    private static readonly Vector3 BallOfFoot = Standard[Right.Toe] with { X = 0 };
    private static readonly Vector3 Heel = new(0, 0, -0.09f);

    /// <summary>Root motion: how far the whole figure has gone. Pinned limbs stay behind.</summary>
    public Pose Travelled(float z, float x = 0, float y = 0) => With(Body.Root, new(x, y, z, 0));

    /// <summary>Shifts the hips from their place at rest, which is 1.03 m up. They sink further if a foot needs it.</summary>
    public Pose Hips(float y = 0, float z = 0, float x = 0) => With(Body.HipsShift, new(x, y, z, 0));

    /// <summary>Turns the hips, and all above with them. Keys may be whole turns apart.</summary>
    /// <param name="pitch">90 lies face down, -90 on the back.</param>
    /// <param name="yaw">To the right.</param>
    /// <param name="lean">To the right.</param>
    public Pose Tilt(float pitch = 0, float yaw = 0, float lean = 0) => With(Body.HipsTurn, new(pitch, yaw, -lean, 0));

    /// <summary>Curves the back: forwards, twisted to the right and leaning to the right.</summary>
    public Pose Trunk(float bend = 0, float twist = 0, float lean = 0) => With(Body.Trunk, new(bend, twist, -lean, 0));

    /// <summary>Turns the head on the chest: down, to the right and leaning to the right.</summary>
    public Pose Head(float nod = 0, float turn = 0, float lean = 0) => With(Body.Head, new(nod, turn, -lean, 0));

    /// <summary>As <see cref="Head"/>, but from straight ahead, however the body is turned.</summary>
    public Pose Gaze(float nod = 0, float turn = 0, float lean = 0) => With(Body.Head, new(nod, turn, -lean, 1));

    /// <param name="forward">90 points ahead, 180 straight up.</param>
    /// <param name="outward">Away from the body's middle.</param>
    /// <param name="elbow">0 is straight.</param>
    /// <param name="twist">Turns a bent forearm in across the body.</param>
    public Pose Arm(Side side, float forward = 0, float outward = 10, float elbow = 10, float twist = 0) =>
        Swung(Limb.ArmOf(side), forward, outward, -twist, -elbow);

    /// <param name="cock">Towards the thumb.</param>
    /// <param name="curl">Towards the palm.</param>
    /// <param name="roll">90 turns the palm of an outstretched arm down.</param>
    public Pose Wrist(Side side, float cock = 0, float curl = 0, float roll = 0) =>
        With(Limb.ArmOf(side).Tip, Quaternion.Euler(-cock, -side.Sign * roll, -side.Sign * curl).AsVector4());

    public Pose Shrug(Side side, float up = 0, float forward = 0) =>
        With(Limb.ArmOf(side).Extra, new(up, forward, 0, 0));

    /// <summary>Pins a wrist. An arm is 0.57 m long, from a shoulder at (±0.28, 1.51, 0) at rest.</summary>
    /// <param name="elbow">The way the elbow sticks out; down, back and outwards if left out.</param>
    /// <param name="aim">The way the knuckles, and a gun in the fist, point; the wrist decides if left out.</param>
    /// <param name="thumb">The way the thumb, and a blade in the fist, point; up if left out.</param>
    public Pose Hand(Side side, Vector3 at, Vector3? elbow = null, Vector3? aim = null, Vector3? thumb = null)
    {
        var turn = aim is { } knuckles
            ? Quaternion.Looking(knuckles, thumb ?? Vector3.Up) * Quaternion.Euler(-90, 0, 0)
            : (Quaternion?)null;
        return Pinned(Limb.ArmOf(side), at, elbow ?? new(side.Sign * 0.6f, -1, -0.5f), turn);
    }

    /// <param name="forward">90 lifts the thigh level.</param>
    /// <param name="knee">0 is straight.</param>
    /// <param name="point">Points the toes.</param>
    /// <param name="twist">Turns the knee outwards.</param>
    public Pose Leg(Side side, float forward = 0, float knee = 0, float outward = 3, float point = 15, float twist = 0)
    {
        var leg = Limb.LegOf(side);
        return Swung(leg, forward, outward, twist, knee)
            .With(leg.Tip, Quaternion.Euler(point, 0, 0).AsVector4())
            .With(leg.Extra, default);
    }

    /// <summary>Pins a sole. Between two keys with different places on the ground, the foot takes a step.</summary>
    /// <param name="heel">Raises the heel about the ball of the foot or, if negative, the toes about the heel.</param>
    /// <param name="yaw">To the right.</param>
    /// <param name="knee">The way the knee sticks out; over the toes if left out.</param>
    public Pose Foot(Side side, float x, float z, float y = 0, float heel = 0, float yaw = 0, Vector3? knee = null)
    {
        const float ToesFreeHeight = 0.15f;
        var (leg, facing) = (Limb.LegOf(side), Quaternion.Euler(0, yaw, 0));
        var pivot = heel > 0 ? BallOfFoot : Heel;
        var turn = Quaternion.Euler(heel, yaw, 0);
        var ankle = new Vector3(x, y, z) + facing * pivot + turn * (AnkleAboveSole - pivot);
        var toeBend = MathF.Max(heel, 0) * (1 - Scalar.Fraction(0, ToesFreeHeight, y));
        return Pinned(leg, ankle, knee ?? facing * new Vector3(side.Sign * 0.08f, 0.25f, 1), turn)
            .With(leg.Extra, new(toeBend, y == 0 ? 1 : 0, 0, 0));
    }

    /// <summary>Both feet flat on the ground with the toes a little out, the left one <paramref name="stagger"/> ahead.</summary>
    public Pose Feet(float apart = 0.32f, float stagger = 0, float z = 0) =>
        Both((pose, side) => pose.Foot(side, side.Sign * apart / 2, z - side.Sign * stagger / 2, yaw: side.Sign * 9));

    public Pose Arms(float forward = 0, float outward = 10, float elbow = 10, float twist = 0) =>
        Both((pose, side) => pose.Arm(side, forward, outward, elbow, twist));

    public Pose Legs(float forward = 0, float knee = 0, float outward = 3, float point = 15, float twist = 0) =>
        Both((pose, side) => pose.Leg(side, forward, knee, outward, point, twist));

    /// <summary>Pins both wrists, the right one <paramref name="at"/> a place and the left at its mirror image.</summary>
    public Pose Hands(Vector3 at, Vector3? elbow = null) =>
        Both((pose, side) => pose.Hand(side, at * new Vector3(side.Sign, 1, 1), elbow * new Vector3(side.Sign, 1, 1)));

    public Pose Both(Func<Pose, Side, Pose> change) => change(change(this, Left), Right);

    private Pose Swung(Limb limb, float forward, float outward, float twist, float hinge)
    {
        var sign = limb.Side.Sign;
        var swing = Quaternion.Euler(-forward, 0, sign * outward) * Quaternion.Euler(0, sign * twist, 0);
        return With(limb.Upper, swing.AsVector4())
            .With(limb.Lower, Quaternion.Euler(hinge, 0, 0).AsVector4())
            .With(limb.Pin, default);
    }

    private Pose Pinned(Limb limb, Vector3 at, Vector3 bend, Quaternion? turn) =>
        With(limb.Pin, new(at, 1))
            .With(limb.Bend, new(bend.Normalized, turn is null ? 0 : 1))
            .With(limb.PinTurn, (turn ?? Quaternion.Identity).AsVector4());
}
