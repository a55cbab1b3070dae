/*
 * Defines the movements of drivers who leave a car or a motorcycle: on their own, by force or
 * dead. Poses are set first and then strung together by phase, from 0 at the start of a clip to 1
 * at its end. As a clip ends at its origin, the seat is placed by its offset from that spot, which
 * differs between the clips. The fields build on one another and are set in the order of the text,
 * so a pose must stay above whatever uses it.
 */
using Content.Clips;
using Content.Vehicles;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Traffic;

/// <summary>How the city's drivers leave their seats. Each clip is played on the spot where it ends.</summary>
public static class ExitClips
{
    /// <summary>
    /// Shared by both unforced exits, whose phases are shares of it: the car's move runs from 0.12
    /// to 0.8, or about 0.34 to 2.24 seconds.
    /// </summary>
    private const float ClimbSeconds = 2.8f;

    private static readonly Vector3 DoorToSeat = CarClips.DoorToSeat;

    /// <summary>The door, as seen from where a driver who is dragged out ends up.</summary>
    private static readonly Vector3 Door = -CarClips.DoorToGutter;

    /// <summary>
    /// The origin is where the dragged driver ends up, so the way to the seat goes first to the
    /// door and then on from there.
    /// </summary>
    private static readonly Pose AtWheel = CarClips.Driving(Door + DoorToSeat);

    /// <summary>
    /// Built on AtWheel, so the hips stay in the seat while the trunk, gaze and arms react.
    /// </summary>
    private static readonly Pose Startled = AtWheel.Trunk(bend: 4, lean: 14).Gaze(turn: -70).Arms(75, 25, 115);

    /// <summary>
    /// The hips are still measured from the door here. The poses that follow in the drag are
    /// measured from the end spot itself.
    /// </summary>
    private static readonly Pose Collared = Seating
        .HipsAt(Door + new Vector3(0.6f, 0.68f, 0.1f))
        .Tilt(pitch: 48, yaw: -80)
        .Trunk(bend: 20)
        .Head(nod: -25)
        .Arms(60, 45, 50)
        .Legs(65, 75);

    /// <summary>
    /// From here the hips close in on the end spot: 0.55 to the side now, 0.12 on all fours, and
    /// then the squat and the stand.
    /// </summary>
    private static readonly Pose Flung = Seating
        .HipsAt(new(0.55f, 0.8f, 0.25f))
        .Tilt(pitch: 62, yaw: -120)
        .Head(nod: -35)
        .Arms(140, 35, 20)
        .Leg(Left, 70, 50)
        .Leg(Right, 5, 45);

    /// <summary>
    /// It keeps the yaw of -120 from the fling, so the body lands without spinning. The turn back
    /// to 0 comes later, by way of -45 in the squat.
    /// </summary>
    private static readonly Pose OnAllFours = Seating
        .HipsAt(new(0.12f, 0.54f, 0.08f))
        .Tilt(pitch: 78, yaw: -120)
        .Head(nod: -10)
        .Arms(85, 14, 15)
        .Legs(80, 95, point: 50);

    /// <summary>
    /// Only the sideways distance is replaced, so the hips keep the height and depth of the seat
    /// while the body tips out.
    /// </summary>
    private static readonly Pose Slumped = Seating
        .HipsAt(DoorToSeat with { X = 0.95f })
        .Tilt(lean: -45)
        .Trunk(bend: 25, lean: -25)
        .Head(nod: 30, lean: -20)
        .Arms(15, 15, 15)
        .Legs(80, 45);

    /// <summary>
    /// The last pose of both deaths, in the car and on the motorcycle. The hips are close to the
    /// origin and low, and a lean of -88 lays the body almost flat on its side.
    /// </summary>
    private static readonly Pose Sprawled = Seating
        .HipsAt(new(0.05f, 0.24f, 0.2f))
        .Tilt(pitch: 10, lean: -88)
        .Trunk(bend: 20)
        .Arms(70, 0, 30)
        .Legs(70, 60);

    /// <summary>
    /// Taken from the first moment of the seated clip, so that these clips start from the pose the
    /// rider already has.
    /// </summary>
    private static readonly Pose Riding = MotorcycleClips.Boarding.Seated.At(0);

    /// <summary>
    /// Measured from the seat, 0.22 above it and 0.45 back along z, so it follows if the seat's
    /// offset is changed.
    /// </summary>
    private static readonly Pose Unseated = Seating
        .HipsAt(MotorcycleClips.SideToSeat + new Vector3(0, 0.22f, -0.45f))
        .Tilt(pitch: -38)
        .Arms(110, 55, 30)
        .Legs(35, 35, outward: 25);

    /// <summary>They wait for the door, and stand a moment beside it.</summary>
    public static readonly Clip CarOut = new Take(phase =>
        CarClips.Boarding.Out.At(Scalar.Fraction(0.12f, 0.8f, phase))
    ).Once("LeaveCar", ClimbSeconds);

    /// <summary>In time with the hero's grab and fling.</summary>
    public static readonly Clip CarDragged = Keys(
            (0, AtWheel),
            (0.12f, AtWheel),
            (0.2f, Startled),
            (0.28f, Startled),
            (0.38f, Collared, Ease.In),
            (0.46f, Flung),
            (0.55f, OnAllFours, Ease.Out),
            (0.68f, OnAllFours.Head(nod: -25, turn: 30)),
            (0.84f, Poses.Squat.Tilt(pitch: 30, yaw: -45)),
            (1, Poses.Stand)
        )
        .Once("DraggedFromCar", 3);

    /// <summary>
    /// The origin is the door here, not the gutter, so the seat lies at DoorToSeat alone. The
    /// length comes from DummyDriver, which keeps clip and code in step. The body lies still from
    /// 0.85 on.
    /// </summary>
    public static readonly Clip CarDead = Keys(
            (0, CarClips.Driving(DoorToSeat).Trunk(bend: 26, lean: 12).Head(nod: 30).Arms(25, 8, 25)),
            (0.45f, Slumped, Ease.InOut),
            (0.85f, Sprawled, Ease.In),
            (1, Sprawled)
        )
        .Once("FallFromCar", DummyDriver.CorpseFallAnimationLength);

    /// <summary>
    /// The climb takes phases 0.1 to 0.6, which is 0.28 to 1.68 seconds, and the rest is spent
    /// standing. At phase 0.35, for example, it is half done.
    /// </summary>
    public static readonly Clip MotorcycleOut = new Take(phase =>
        MotorcycleClips.Boarding.Out.At(Scalar.Fraction(0.1f, 0.6f, phase))
    ).Mirrored.Once("LeaveMotorcycle", ClimbSeconds);

    /// <summary>It ends in the air, where a ragdoll takes over.</summary>
    public static readonly Clip MotorcycleShoved = Keys(
            (0, Riding),
            (0.6f, Riding.Gaze(turn: -50)),
            (1, Unseated, Ease.In)
        )
        .Once("ShovedOffMotorcycle", MotorcycleClips.ShoveSeconds);

    /// <summary>
    /// The fall fills the first four fifths and speeds up as it goes. The equal last keys hold the
    /// body still.
    /// </summary>
    public static readonly Clip MotorcycleDead = Keys((0, Riding), (0.8f, Sprawled, Ease.In), (1, Sprawled))
        .Once("FallFromMotorcycle", DummyDriver.CorpseFallAnimationLength);
}
