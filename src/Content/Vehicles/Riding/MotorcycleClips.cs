/*
 * Poses a motorcycle's rider and makes the clips for mounting, shoving a rider off, dismounting
 * and jumping. Riding hangs hands and feet on the hips through ToGrip and ToPeg, so the seat can
 * be moved as a whole: over the origin for Seating, or to SideToSeat for clips that start beside
 * the machine.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Vehicles;

/// <summary>Astride a motorcycle, and swinging a leg over it.</summary>
public static class MotorcycleClips
{
    /// <summary>How soon the hero's shove has unseated a rider.</summary>
    public const float ShoveSeconds = 0.7f;

    /// <summary>From the place beside the machine to the rider's hips.</summary>
    public static readonly Vector3 SideToSeat = new(0.85f, 1.02f, 0);

    /// <summary>From the hips to the right grip and the right foot peg.</summary>
    public static readonly Vector3 ToGrip = new(0.34f, 0.2f, 0.74f);
    /// <summary>
    /// Like ToGrip, this must be set before Seating and Seated, whose poses read it as they are
    /// built.
    /// </summary>
    public static readonly Vector3 ToPeg = new(0.27f, -0.66f, 0.1f);

    public static readonly Seating Seating = new(
        "Motorcycle",
        Riding(Vector3.Up * SideToSeat.Y),
        Riding(Vector3.Up * SideToSeat.Y).Tilt(pitch: 50).Trunk(bend: 30).Head(nod: 20, turn: 40).Arms(70, 25, 10)
    );

    private static readonly Pose Seated = Riding(SideToSeat);

    /// <summary>
    /// The left hand is already near its grip, at about (0.51, 1.22, 0.67), so it barely moves as
    /// the rider sits down.
    /// </summary>
    private static readonly Pose Holding = Poses
        .Stand.Hips(y: -0.04f, x: 0.25f, z: 0.1f)
        .Tilt(pitch: 18, yaw: 25)
        .Trunk(bend: 14)
        .Hand(Left, SideToSeat + ToGrip * new Vector3(-1, 1, 0.9f))
        .Foot(Left, 0.3f, 0.2f);

    /// <summary>
    /// Built on Holding, so the left hand and foot stay where they were while the right leg swings
    /// over and the right hand finds its grip.
    /// </summary>
    private static readonly Pose LegOver = Holding
        .Hips(y: 0, x: 0.5f)
        .Tilt(pitch: 42, lean: -22)
        .Gaze()
        .Hand(Right, SideToSeat + ToGrip * 0.9f)
        .Leg(Right, forward: -12, knee: 75, outward: 55);

    private static readonly Pose Shoving = Poses
        .Stand.Hips(y: -0.15f, x: 0.2f)
        .Tilt(pitch: 14, yaw: 80)
        .Trunk(bend: 14)
        .Gaze(turn: 85)
        .Arms(forward: 95, outward: 8, elbow: 8);

    /// <summary>
    /// The shove is at full stretch at 0.25 of 2 seconds, so at 0.5, and the hero has hold of the
    /// machine at 1.2. ShoveSeconds, 0.7, falls between them; check it when these keys or
    /// ForcedSeconds change. Jump starts with the hips over the origin, not at SideToSeat.
    /// </summary>
    public static readonly Boarding Boarding = new()
    {
        Seated = Still(Seated),
        In = Keys((0, Poses.Stand), (0.3f, Holding), (0.65f, LegOver), (1, Seated)),
        InSeconds = 1,
        Forced = Keys(
            (0, Poses.Stand),
            (0.12f, Shoving.Hips(y: -0.08f, x: -0.1f).Arms(20, 15, 120)),
            (0.25f, Shoving, Ease.In),
            (0.6f, Holding),
            (0.8f, LegOver),
            (1, Seated)
        ),
        ForcedSeconds = 2,
        Out = Keys((0, Seated), (0.35f, LegOver), (0.7f, Holding), (1, Poses.Stand)),
        OutSeconds = 0.9f,
        Jump = Keys((0, Riding(Vector3.Up * 0.6f)), (1, Poses.Tuck.Arms(20, 70, 30))),
        JumpSeconds = PlayerInteractionsManager.JumpOutFromMotoAnimationLenght,
    };

    /// <summary>
    /// Mirrors grip and peg by the side's sign. Seated at SideToSeat, the right hand is at (1.19,
    /// 1.26, 0.66) and the right foot at (1.12, 0.36, 0.1). Elbows and knees are pointed outwards,
    /// to either side of the machine.
    /// </summary>
    private static Pose Riding(Vector3 hips) =>
        Seating
            .HipsAt(hips)
            .Tilt(pitch: 24)
            .Trunk(bend: 16)
            .Gaze(nod: 2)
            .Both(
                (pose, side) =>
                    pose.Hand(
                            side,
                            hips + ToGrip * new Vector3(side.Sign, 1, 1) + new Vector3(0, 0.04f, -0.08f),
                            elbow: new(side.Sign, -0.4f, -0.4f)
                        )
                        .Foot(
                            side,
                            hips.X + side.Sign * ToPeg.X,
                            hips.Z + ToPeg.Z,
                            y: hips.Y + ToPeg.Y,
                            knee: new(side.Sign * 0.45f, 0.3f, 1)
                        )
            );
}
