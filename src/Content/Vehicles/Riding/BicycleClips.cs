/*
 * Builds a cyclist's poses and the animation machine that plays them. Riding works out one pose
 * from a crank turn and a steering amount, Steered loops it in three steering variants, and
 * Machine joins those loops to the mounting clip. The same angles turn the crank and handlebar, so
 * hands and feet stay on them.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;
using static Game.Vehicles.BikeAnimatorController;

namespace Content.Vehicles;

/// <summary>A bicycle's rider, with the crank and the handlebar. Places are from the ground under the bicycle's middle.</summary>
public static class BicycleClips
{
    public const string Crank = "Crank";
    public const string Handlebar = "Handlebar";
    public const float CrankLength = 0.16f;
    public const float MountSeconds = 0.8f;

    /// <summary>
    /// Static fields are set from top to bottom, and Standing and Seating compute their poses from
    /// these vectors at once. Moved below them, the vectors would still be zero when read.
    /// </summary>
    public static readonly Vector3 Saddle = new(0, 1.1f, -0.3f);
    public static readonly Vector3 BottomBracket = new(0, 0.33f, -0.1f);
    public static readonly Vector3 Head = new(0, 0.98f, 0.42f);

    /// <summary>From the <see cref="Head"/> to the right grip.</summary>
    public static readonly Vector3 ToGrip = new(0.3f, 0.27f, -0.04f);
    public static readonly Vector3 Beside = new(-0.7f, 0, -0.3f);

    private const float SteerDegrees = 24;

    /// <summary>One turn of the crank at a quarter of the top speed.</summary>
    private const float TurnSeconds = 2.2f;

    /// <summary>
    /// Feet go 0.18 to either side of Beside.X, so at x -0.88 and -0.52, both left of the bicycle.
    /// </summary>
    private static readonly Pose Standing = Poses
        .Stand.Hips(-0.012f, Beside.Z, Beside.X)
        .Both((pose, side) => pose.Foot(side, Beside.X + side.Sign * 0.18f, Beside.Z));

    public static readonly Seating Seating = new("Bicycle", Riding(0, 0), Riding(0, 0).Trunk(bend: 45).Head(nod: 30));

    public static readonly AnimationMachine Machine = new(
        "BicycleRider",
        machine =>
        {
            // The left foot stays down beside the bicycle while the right leg swings out and back,
            // which carries the rider from Standing to the saddle.
            var legOver = Riding(0, 0)
                .Hips(-0.02f, -0.3f, -0.3f)
                .Tilt(pitch: 42, lean: -20)
                .Foot(Left, -0.42f, -0.15f)
                .Leg(Right, forward: -15, knee: 70, outward: 55);
            var standing = machine.State("Beside", Still(Standing).Once("Beside", 1));
            var mounting = machine.State(
                "Mount",
                Keys((0, Standing), (0.5f, legOver), (1, Riding(0, 0))).Once("Mount", MountSeconds)
            );
            var coasting = machine.State("Coast", Steered("Coast", turns: 0));
            var pedalling = machine.State("Pedal", Steered("Pedal", turns: 1)).Speed(Speed);
            standing.To(mounting, fade: 0).If(Enter);
            mounting.To(coasting).If(Sit);
            // Two separate transitions mean that either input starts the pedalling; the single way
            // back needs both to be off.
            coasting.To(pedalling).If(Direction, equals: 1);
            coasting.To(pedalling).If(Revers);
            pedalling.To(coasting, fade: 0.3f).Unless(Direction, equals: 1).Unless(Revers);
        }
    );

    /// <summary>
    /// Steer runs from 0 to 1 with 0.5 as straight ahead, while the poses take -1 to 1. Turns must
    /// be whole, or the crank would jump where the loop closes; 0 holds it level.
    /// </summary>
    private static BlendTree Steered(string name, int turns)
    {
        return BlendTree.Along(Steer, (0, Ride(-1)), (0.5f, Ride(0)), (1, Ride(1)));

        Clip Ride(int steer) =>
            new Take(phase => Riding(phase * turns, steer))
                .Looped($"{name}{steer}", TurnSeconds)
                .Turn(Crank, phase => Quaternion.Euler(360 * phase * turns, 0, 0))
                .Turn(Handlebar, _ => Quaternion.Euler(0, steer * SteerDegrees, 0));
    }

    /// <param name="turn">Of the crank, which starts level with the right foot ahead.</param>
    private static Pose Riding(float turn, float steer) =>
        Seating
            .HipsAt(Saddle)
            .Tilt(pitch: 20, lean: 3 * Wave(turn) + 6 * steer)
            .Trunk(bend: 20, twist: 12 * steer)
            .Gaze(turn: 20 * steer)
            .Both(
                (pose, side) =>
                {
                    // The grip is mirrored for the left hand, then swung round Head by the
                    // handlebar's own angle. Unsteered, the right grip is at (0.3, 1.25, 0.38).
                    var grip =
                        Head + Quaternion.Euler(0, steer * SteerDegrees, 0) * (ToGrip * new Vector3(side.Sign, 1, 1));
                    // The sign puts the pedals half a turn apart: at turn 0 the right one is at z
                    // 0.06 and the left at -0.26, both 0.33 high.
                    var pedal =
                        BottomBracket
                        + Quaternion.Euler(360 * turn, 0, 0) * Vector3.Forward * (side.Sign * CrankLength);
                    return pose.Hand(side, grip + new Vector3(0, 0.05f, -0.07f))
                        .Foot(side, side.Sign * 0.17f, pedal.Z - 0.12f, y: pedal.Y + 0.02f, heel: 18);
                }
            );
}
