/*
 * Poses a driver at the wheel and strings key poses together into the clips for entering, throwing
 * a driver out, leaving and jumping. Driving sets hands and feet relative to the hips, so one
 * method serves both the Seating rigs, with hips over the origin, and the boarding clips, measured
 * from the place at the door. CopterClips seats its pilot with it too. Poses build on one another
 * and static fields are set in order, so each must stay below what it reads.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Vehicles;

/// <summary>At the wheel of a car, and through its door.</summary>
public static class CarClips
{
    /// <summary>From the place at the door to the hips of a driver in a saloon.</summary>
    public static readonly Vector3 DoorToSeat = new(1.15f, 0.52f, 0.7f);

    /// <summary>From the place at the door to where the hero flings a driver.</summary>
    public static readonly Vector3 DoorToGutter = new(-1, 0, -0.8f);

    /// <summary>From the hips to the middle of the steering wheel.</summary>
    public static readonly Vector3 ToWheel = new(0, 0.36f, 0.45f);

    /// <summary>
    /// Only the seat's height is used, because Seating wants hips at x and z zero. Calls to
    /// Seating.HipsAt in this class reach the type's static method, not this field, so they don't
    /// depend on its being set.
    /// </summary>
    public static readonly Seating Seating = new(
        "Car",
        Driving(Vector3.Up * DoorToSeat.Y),
        Driving(Vector3.Up * DoorToSeat.Y)
            .Tilt(pitch: 6)
            .Trunk(bend: 26, lean: 12)
            .Head(nod: 30, turn: 35)
            .Arms(25, 8, 25)
    );

    /// <summary>
    /// With hips at (1.15, 0.52, 0.7), the hands land at x 0.97 and 1.33, 0.9 high, and the feet at
    /// z 1.48.
    /// </summary>
    private static readonly Pose Seated = Driving(DoorToSeat);

    private static readonly Pose AtHandle = Poses
        .Stand.Tilt(pitch: 6, yaw: 45)
        .Trunk(bend: 10)
        .Gaze(nod: 18, turn: 55)
        .Hand(Left, new(0.42f, 1, 0.36f));

    /// <summary>
    /// The left hand keeps hold of the door: it moves from x 0.42 in AtHandle to -0.2 here, while
    /// the hips shift back out of its way.
    /// </summary>
    private static readonly Pose DoorPulled = Poses
        .Stand.Hips(y: -0.04f, z: -0.06f)
        .Tilt(yaw: 30)
        .Gaze(turn: 60)
        .Hand(Left, new(-0.2f, 1.05f, 0.45f));

    /// <summary>Ducking under the roof with one foot inside.</summary>
    private static readonly Pose Astride = Seating
        .HipsAt(new(0.48f, 0.72f, 0.52f))
        .Tilt(pitch: 22, lean: 8)
        .Trunk(bend: 30)
        .Gaze(nod: 10)
        .Hand(Right, new(0.95f, 0.95f, 1))
        .Hand(Left, new(0.15f, 1, 0.95f))
        .Foot(Left, 0.14f, 0.55f, yaw: -20)
        .Foot(Right, 0.95f, 1.02f, y: 0.3f);

    /// <summary>
    /// Starts from Seated and moves the left foot from x 1 out to 0.6, so the same pose serves as
    /// the last step in and the first step out.
    /// </summary>
    private static readonly Pose OneFootOut = Seated
        .Trunk(bend: 14, lean: -14)
        .Gaze(turn: -30)
        .Hand(Left, new(0.55f, 0.9f, 1))
        .Foot(Left, 0.6f, 1.1f, y: 0.25f, yaw: -25);

    /// <summary>
    /// Both hands reach to x 0.95, just short of the driver's hips at 1.15.
    /// </summary>
    private static readonly Pose Grabbing = Poses
        .Stand.Hips(y: -0.2f, x: 0.25f, z: 0.35f)
        .Tilt(pitch: 20, yaw: 75)
        .Trunk(bend: 26)
        .Gaze(nod: 10, turn: 80)
        .Hand(Left, new(0.95f, 1.1f, 0.75f))
        .Hand(Right, new(0.95f, 1.1f, 0.45f))
        .Foot(Left, 0.3f, 0.6f, yaw: 60);

    /// <summary>
    /// The body turns from yaw 75 in Grabbing to -35, away from the car and towards the side where
    /// DoorToGutter lies.
    /// </summary>
    private static readonly Pose Flinging = Poses
        .Stand.Hips(y: -0.15f, x: -0.12f, z: -0.1f)
        .Tilt(pitch: 8, yaw: -35)
        .Trunk(bend: 12, twist: -35)
        .Gaze(nod: 20, turn: -70)
        .Arms(forward: 70, outward: 15, elbow: 25);

    /// <summary>
    /// Leans far over to the left, away from the seat; the jump's last key drops the hips further
    /// and lays the body flat.
    /// </summary>
    private static readonly Pose Diving = Seating
        .HipsAt(new(0.1f, 0.7f, 0.4f))
        .Tilt(pitch: 15, lean: -65)
        .Trunk(bend: 15)
        .Arms(140, 20, 50)
        .Legs(45, 60);

    /// <summary>
    /// Key times are fractions of the clip's seconds and rise from 0 to 1. Forced goes through
    /// DoorPulled twice, before and after the throw, and then enters as In does; its fling falls at
    /// 0.48 of 2.8 seconds, about 1.3. Jump takes its length from the game's own constant, so the
    /// two stay equal.
    /// </summary>
    public static readonly Boarding Boarding = new()
    {
        Seated = Still(Seated),
        In = Keys(
            (0, Poses.Stand),
            (0.14f, AtHandle),
            (0.33f, DoorPulled),
            (0.6f, Astride),
            (0.82f, OneFootOut),
            (1, Seated)
        ),
        InSeconds = 1.55f,
        Forced = Keys(
            (0, Poses.Stand),
            (0.08f, AtHandle),
            (0.18f, DoorPulled),
            (0.3f, Grabbing),
            (0.48f, Flinging, Ease.In),
            (0.6f, DoorPulled),
            (0.76f, Astride),
            (0.9f, OneFootOut),
            (1, Seated)
        ),
        ForcedSeconds = 2.8f,
        Out = Keys((0, Seated), (0.25f, OneFootOut), (0.52f, Astride), (0.8f, DoorPulled), (1, Poses.Stand)),
        OutSeconds = 1.3f,
        Jump = Keys(
            (0, Seated),
            (0.35f, OneFootOut),
            (0.62f, Astride),
            (0.85f, Diving),
            (1, Diving.Hips(y: -0.5f, x: -0.45f).Tilt(pitch: 25, lean: -90))
        ),
        JumpSeconds = PlayerInteractionsManager.JumpOutFromCarAnimationLenght,
    };

    /// <summary>Leaning back with both hands on the wheel.</summary>
    public static Pose Driving(Vector3 hips) =>
        Seating
            .HipsAt(hips)
            .Tilt(pitch: -22)
            .Trunk(bend: 10)
            .Gaze()
            .Both(
                (pose, side) =>
                    pose.Hand(side, hips + ToWheel + new Vector3(side.Sign * 0.18f, 0.02f, -0.09f))
                        .Foot(
                            side,
                            hips.X + side.Sign * 0.15f,
                            hips.Z + 0.78f,
                            y: hips.Y - 0.15f,
                            heel: -25,
                            knee: Vector3.Up
                        )
            );
}
