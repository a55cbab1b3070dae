/*
 * Defines the airborne clips as static data, made in two ways. The jump and the landings blend
 * through keyed poses, while falling, gliding, hovering and flying compute a pose from the cycle's
 * phase with Wave, in whole waves so that the end of a loop meets its start. Floating makes the
 * hover and its four drifts from one formula. Static fields initialise from the top down, so the
 * poses, Leap and Hover have to stay above the clips that use them.
 */
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>Jumping, falling, landing and flying. The body is moved by physics meanwhile.</summary>
public static class AirClips
{
    /// <summary>
    /// Arm and leg oppose each other: the right arm goes up with the left knee, while the left arm
    /// and right leg trail. Leap is mirrored for the other foot, so an edit here changes both
    /// jumps.
    /// </summary>
    private static readonly Pose Launch = Pose
        .Rest.Tilt(pitch: 4, yaw: 8)
        .Trunk(bend: -10, twist: -18)
        .Gaze(nod: -12)
        .Arm(Right, forward: 125, outward: 14, elbow: 55)
        .Arm(Left, forward: -48, outward: 22, elbow: 40)
        .Leg(Left, forward: 85, knee: 105, point: 25)
        .Leg(Right, forward: -16, knee: 10, point: 55);

    private static readonly Pose Apex = Pose
        .Rest.Tilt(pitch: 8)
        .Trunk(bend: 14, twist: -6)
        .Gaze(nod: 8)
        .Arm(Right, forward: 40, outward: 58, elbow: 55)
        .Arm(Left, forward: -12, outward: 58, elbow: 45)
        .Leg(Left, forward: 88, knee: 112, outward: 8, point: 25)
        .Leg(Right, forward: 42, knee: 108, outward: 8, point: 40);

    private static readonly Pose Touchdown = Poses
        .Stand.Hips(y: -0.06f, z: -0.02f)
        .Tilt(pitch: 8)
        .Gaze(nod: 12)
        .Arms(forward: 15, outward: 60, elbow: 30);

    /// <summary>Down on one knee with a fist on the ground.</summary>
    private static readonly Pose ThreePoint = Pose
        .Rest.Hips(y: -0.52f, z: -0.12f)
        .Tilt(pitch: 44, yaw: -8)
        .Trunk(bend: 30, twist: -20)
        .Gaze(nod: 55)
        .Shrug(Right, forward: 15)
        .Hand(Right, new(0.16f, 0.14f, 0.42f), elbow: new(1, 0, -0.6f), aim: Vector3.Down, thumb: Vector3.Left)
        .Arm(Left, forward: -42, outward: 52, elbow: 14)
        .Foot(Left, -0.34f, 0.16f, yaw: -24)
        .Foot(Right, 0.2f, -0.56f, heel: 62, yaw: 6);

    /// <summary>
    /// Times are fractions of the clip. At half time the pose is only a quarter of the way from
    /// Launch to Apex, so the stretched push is held and the knees tuck late. In a jump of 0.75 s,
    /// Launch is reached at 0.15 s and the middle key at 0.375 s.
    /// </summary>
    private static readonly Take Leap = Keys(
        (0, Poses.Squat.Hips(y: -0.16f, z: -0.04f)),
        (0.2f, Launch),
        (0.5f, Launch.Towards(Apex, 0.25f)),
        (1, Apex)
    );

    /// <summary>From the push off the right foot to the top of the jump.</summary>
    public static readonly Clip Jump = Leap.Once("Jump", 0.75f);

    public static readonly Clip JumpOffLeftFoot = Leap.Mirrored.Once("JumpOffLeftFoot", 0.75f);

    /// <summary>
    /// Sign is opposite on the two sides, so the limbs flail in turn: an arm's forward angle swings
    /// between -7 and 103 degrees, one up while the other is down. The legs subtract the term,
    /// which sets each leg against the arm on its own side.
    /// </summary>
    public static readonly Clip Fall = new Take(t =>
        Pose.Rest.Tilt(pitch: 10, yaw: 5 * Wave(t), lean: 5 * Wave(t, lag: 0.2f))
            .Trunk(bend: 4, twist: -9 * Wave(t))
            .Gaze(nod: 20)
            .Both(
                (pose, side) =>
                    pose.Shrug(side, up: 9)
                        .Arm(
                            side,
                            48 + side.Sign * 55 * Wave(t),
                            50 + side.Sign * 14 * Wave(t, lag: -0.25f),
                            62 + side.Sign * 18 * Wave(t, lag: 0.15f),
                            twist: -25
                        )
                        .Leg(
                            side,
                            42 - side.Sign * 26 * Wave(t),
                            66 - side.Sign * 32 * Wave(t, lag: -0.12f),
                            outward: 9,
                            point: 28
                        )
            )
    ).Looped("Fall", 1.1f);

    /// <summary>
    /// Over 0.5 s the squat is reached at 0.12 s, and the rise from 0.21 s to the end takes more
    /// than half of the clip.
    /// </summary>
    public static readonly Clip Land = Keys(
            (0, Touchdown),
            (0.24f, Poses.Squat.Gaze(nod: 18).Arms(forward: 35, outward: 30, elbow: 45), Ease.Out),
            (0.42f, Poses.Squat.Hips(y: -0.24f, z: -0.1f).Trunk(bend: 18).Arms(forward: 22, outward: 18, elbow: 40)),
            (1, Poses.Stand)
        )
        .Once("Land", 0.5f);

    /// <summary>
    /// Drops into the kneel within 0.09 s, sinks 0.03 past it to -0.55 and settles back by 0.35 s,
    /// which gives the impact its weight. The left foot keeps the same place and yaw through the
    /// squat at 0.76, so it stays planted until the last blend.
    /// </summary>
    public static readonly Clip HeroLand = Keys(
            (
                0,
                ThreePoint
                    .Hips(y: -0.3f, z: -0.12f)
                    .Tilt(pitch: 20)
                    .Trunk(bend: 8)
                    .Gaze(nod: 30)
                    .Arm(Right, 60, 40, 100)
            ),
            (0.08f, ThreePoint.Hips(y: -0.55f, z: -0.12f), Ease.In),
            (0.3f, ThreePoint),
            (0.52f, ThreePoint.Gaze(nod: 10).Arm(Left, forward: -30, outward: 40, elbow: 25)),
            (0.76f, Poses.Squat.Foot(Left, -0.34f, 0.16f, yaw: -24).Arms(forward: 8, outward: 20, elbow: 45)),
            (1, Poses.Stand)
        )
        .Once("HeroLand", 1.15f);

    /// <summary>Spread out on the wind.</summary>
    public static readonly Clip Glide = new Take(t =>
        Pose.Rest.Tilt(pitch: 70 + 2 * Wave(t, 2), lean: 4 * Wave(t))
            .Trunk(bend: -20, twist: 5 * Wave(t, lag: 0.1f))
            .Gaze(nod: 18)
            .Both(
                (pose, side) =>
                    pose.Arm(side, -12 + 2 * Wave(t, 5), 78 + side.Sign * 5 * Wave(t, lag: 0.1f), 16 + 3 * Wave(t, 7))
                        .Leg(
                            side,
                            -6 + side.Sign * 4 * Wave(t, 2),
                            28 + side.Sign * 10 * Wave(t, 2, lag: 0.2f),
                            outward: 13,
                            point: 50
                        )
            )
    ).Looped("Glide", 2);

    /// <summary>
    /// Drifts reads its length from this clip, so the five cycles stay in step when they are
    /// blended.
    /// </summary>
    public static readonly Clip Hover = Floating(pitch: 0, lean: 0).Idling("Hover", 2.6f);

    /// <summary>Hovering while drifting ahead, right, back and left, for <see cref="BlendTree.Around"/>.</summary>
    public static readonly Clip[] Drifts =
    [
        Floating(pitch: 32, lean: 0).Idling("HoverForward", Hover.Length),
        Floating(pitch: 5, lean: 20).Idling("HoverRight", Hover.Length),
        Floating(pitch: -16, lean: 0).Idling("HoverBack", Hover.Length),
        Floating(pitch: 5, lean: -20).Idling("HoverLeft", Hover.Length),
    ];

    /// <summary>Level and head first, low enough to lie in the flier's level capsule, with the arms swept back.</summary>
    public static readonly Clip FlyFast = new Take(t =>
        Pose.Rest.Hips(y: -0.45f + 0.02f * Wave(t))
            .Tilt(pitch: 86)
            .Trunk(bend: -16, twist: 5 * Wave(t, lag: 0.2f))
            .Gaze(nod: 14)
            .Both(
                (pose, side) =>
                    pose.Arm(side, -14 + 1.5f * Wave(t, 5), 24 + 2 * Wave(t, 3), elbow: 8)
                        .Wrist(side, curl: -30)
                        .Leg(
                            side,
                            -2 + side.Sign * 3 * Wave(t, 3),
                            14 - side.Sign * (8 + 4 * Wave(t, 3, lag: 0.2f)),
                            outward: 1,
                            point: 60
                        )
            )
    ).Looped("FlyFast", 1.4f);

    /// <summary>
    /// Pitch tips the body and, in smaller shares, arches the trunk and draws back the arms and the
    /// left leg: 32 gives a tilt around 35, a trunk bend of -14.4 and arms at -22.8. The trunk
    /// counters 0.4 of a sideways lean, so at 20 it bends 8 the other way and the chest stays
    /// nearer upright.
    /// </summary>
    private static Take Floating(float pitch, float lean) =>
        new(t =>
            Pose.Rest.Hips(y: 0.1f + 0.05f * Wave(t))
                .Tilt(pitch + 3 + 1.5f * Wave(t, lag: 0.2f), yaw: 6, lean)
                .Trunk(bend: -8 - pitch * 0.2f, twist: -6, lean: -lean * 0.4f)
                .Gaze(nod: 4)
                .Arms(
                    forward: -10 - pitch * 0.4f,
                    outward: 26 - 5 * Wave(t, lag: 0.15f),
                    elbow: 34 - 5 * Wave(t, lag: 0.25f)
                )
                .Leg(
                    Left,
                    forward: 42 - pitch * 0.5f + 4 * Wave(t, lag: 0.2f),
                    knee: 78 + 6 * Wave(t, lag: 0.3f),
                    point: 45
                )
                .Leg(Right, forward: 3 * Wave(t, lag: 0.25f), knee: 14 + 5 * Wave(t, lag: 0.35f), outward: 1, point: 55)
        );
}
