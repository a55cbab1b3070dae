/*
 * Poses a climber against a wall or over a ledge. Cling is the hanging pose on which the wall idle
 * is built and from which the wall jump and the pull-up start, and Crawl moves hands and feet from
 * hold to hold for the four ways of climbing. Handhold and Toehold place the limbs at targets
 * measured from WallDistance, so changing it moves both together. The pull-up and the vaults run
 * through keyed poses to Stand, and the vaults mark with events the span in which the motor moves
 * the body.
 */
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>On walls and over ledges.</summary>
public static class ClimbClips
{
    /// <summary>How far ahead of the root the wall is.</summary>
    public const float WallDistance = 0.4f;

    /// <summary>In metres a second, as the hero's motor has it.</summary>
    private const float Speed = 3;
    /// <summary>
    /// One cycle at Speed covers 3 * 0.5 = 1.5 m, so changing either value alters how far the limbs
    /// must reach.
    /// </summary>
    private const float CrawlSeconds = 0.5f;

    /// <summary>
    /// Sign staggers the limbs: the right hand sits at 1.55 m and the left at 1.85 m, while the
    /// right foot is at 0.45 m and the left at 0.11 m, so the right side is drawn in and the left
    /// stretched.
    /// </summary>
    private static readonly Pose Cling = Pose
        .Rest.Hips(y: -0.06f, z: -0.08f)
        .Tilt(pitch: 12)
        .Trunk(bend: 2)
        .Gaze(nod: -22)
        .Both(
            (pose, side) =>
                Toehold(Handhold(pose, side, new(0, -side.Sign * 0.15f, 0)), side, new(0, side.Sign * 0.17f, 0))
        );

    /// <summary>
    /// Shared by the pull-up and the medium vault, so a change here shows in both.
    /// </summary>
    private static readonly Pose Perch = Poses
        .Squat.Hips(y: -0.46f, z: -0.14f)
        .Tilt(pitch: 38)
        .Trunk(bend: 22)
        .Arms(forward: 40, outward: 26, elbow: 35);

    /// <summary>
    /// Moves only the hips, trunk and gaze, leaving hands and feet on Cling's targets, so the limbs
    /// give as the body sways once and breathes twice a cycle.
    /// </summary>
    public static readonly Clip WallIdle = new Take(t =>
        Cling
            .Hips(y: -0.07f + 0.015f * Wave(t, 2), z: -0.08f, x: 0.025f * Wave(t))
            .Trunk(bend: 2 - 2 * Wave(t, 2), lean: -2 * Wave(t))
            .Gaze(nod: -16, turn: 28 * Wave(t, lag: 0.1f))
    ).Idling("WallIdle", 3.6f);

    /// <summary>
    /// A held limb passes from ahead of its middle to behind it by half of contact times the
    /// stride: 0.3 m each way at 0.4, and 0.225 m at the 0.3 used sideways.
    /// </summary>
    public static readonly Clip WallUp = Crawl("WallUp", Vector3.Up, contact: 0.4f);
    public static readonly Clip WallRight = Crawl("WallRight", Vector3.Right, contact: 0.3f);
    public static readonly Clip WallDown = Crawl("WallDown", Vector3.Down, contact: 0.4f);
    public static readonly Clip WallLeft = Crawl("WallLeft", Vector3.Left, contact: 0.3f);

    /// <summary>A back flip off the wall, whose root motion carries the body clear.</summary>
    public static readonly Clip WallJump = Keys(
            (0, Cling),
            (
                0.2f,
                Pose.Rest.Tilt(pitch: -42).Trunk(bend: -22).Head(nod: -25).Arms(160, 25, 20).Legs(12, 18, point: 45)
            ),
            (0.45f, Poses.Tuck.Tilt(pitch: -170)),
            (0.7f, Poses.Tuck.Tilt(pitch: -295)),
            (
                1,
                Pose.Rest.Tilt(pitch: -350)
                    .Head(nod: 10)
                    .Arms(20, 75, 38, twist: -40)
                    .Legs(30, 50, outward: 9, point: 28)
            )
        )
        .Once("WallJump", 0.75f)
        .Travel(t => new(0, 1.2f * t * (3.2f - 2.8f * t), -2.6f * t));

    /// <summary>Over the top of a wall; the motor lifts the body during the first third.</summary>
    public static readonly Clip PullUp = Keys(
            (0, Cling),
            (0.2f, Poses.Tuck.Hips(y: -0.2f).Tilt(pitch: 25).Gaze().Arms(15, 22, 20).Leg(Right, 25, 70, point: 40)),
            (0.45f, Perch),
            (1, Poses.Stand)
        )
        .Once("PullUp", 0.6f);

    /// <summary>A hop with one hand down and the legs swung to the side. The motor moves the body between the events.</summary>
    public static readonly Clip VaultLow = Keys(
            (0, Poses.Stand),
            (0.15f, Poses.Squat.Hips(y: -0.2f, z: -0.04f)),
            (
                0.32f,
                Pose.Rest.Hips(y: -0.12f)
                    .Tilt(pitch: 20, lean: -14)
                    .Trunk(bend: 12)
                    .Gaze(nod: 12)
                    .Arm(Left, 55, 14, 12)
                    .Arm(Right, 20, 55, 40)
                    .Leg(Left, 95, 115)
                    .Leg(Right, 5, 40, point: 50)
            ),
            (
                0.52f,
                Poses
                    .Tuck.Hips(y: -0.36f)
                    .Tilt(pitch: 12, yaw: -15, lean: -38)
                    .Trunk(bend: 26)
                    .Gaze(nod: 10)
                    .Hand(Left, new(-0.5f, 0.3f, 0.25f))
                    .Arm(Right, 10, 85, 25)
            ),
            (0.74f, Poses.Squat.Arms(forward: 25, outward: 38, elbow: 40)),
            (1, Poses.Stand)
        )
        .Once("VaultLow", 0.7f)
        .Event(0.16f, "ClimbStart")
        .Event(0.74f, "ClimbEnd");

    /// <summary>Both hands on the ledge and the knees drawn up between them.</summary>
    public static readonly Clip VaultMedium = Keys(
            (0, Poses.Stand),
            (0.15f, Poses.Squat),
            (
                0.3f,
                Pose.Rest.Hips(y: -0.1f)
                    .Tilt(pitch: 22)
                    .Trunk(bend: -6)
                    .Gaze()
                    .Arms(125, 16, 18)
                    .Legs(-4, 16, point: 55)
            ),
            (
                0.46f,
                Pose.Rest.Hips(y: -0.4f, z: -0.3f)
                    .Tilt(pitch: 58)
                    .Trunk(bend: 16)
                    .Gaze(nod: 18)
                    .Hands(new(0.34f, 0.25f, 0.3f))
                    .Legs(70, 100, outward: 8, point: 40)
            ),
            (0.64f, Perch.Trunk(bend: 34).Hands(new(0.36f, 0.22f, 0.28f))),
            (1, Poses.Stand)
        )
        .Once("VaultMedium", 0.9f)
        .Event(0.17f, "ClimbStart")
        .Event(0.72f, "ClimbEnd");

    /// <summary>Each hand moves with the opposite foot, and holds its place on the wall for <paramref name="contact"/> of the cycle.</summary>
    private static Clip Crawl(string name, Vector3 way, float contact)
    {
        var stride = way * Speed * CrawlSeconds;
        return new Take(t =>
            Cling
                .Travelled(0, stride.X * t, stride.Y * t)
                .Hips(y: -0.04f + 0.025f * Wave(t, 2), z: -0.08f, x: 0.04f * Wave(t, lag: -0.15f))
                .Tilt(pitch: 12, lean: way.X * 8 + way.Y * 8 * Wave(t, lag: -0.25f))
                .Trunk(bend: 2, lean: -way.Y * 18 * Wave(t, lag: -0.25f))
                .Gaze(nod: -32 * way.Y, turn: 50 * way.X)
                .Both(
                    (pose, side) =>
                    {
                        // The hands are half a cycle apart, and each foot is half a cycle from the
                        // hand above it. The left foot's lag comes to 1, which wraps to the right
                        // hand's 0, so those two move together.
                        var lag = side == Left ? 0.5f : 0;
                        return Toehold(Handhold(pose, side, Hold(t, lag)), side, Hold(t, lag + 0.5f));
                    }
                )
        ).Looped(name, CrawlSeconds);

        Vector3 Hold(float t, float lag)
        {
            var sinceGrip = Scalar.Repeat(t + lag, 1);
            var reaching = Scalar.Fraction(contact, 1, sinceGrip);
            // While gripping, ahead falls as fast as t rises, so t + ahead stays constant and the
            // limb keeps still on the wall as the root travels. With contact 0.4 it runs from 0.2
            // to -0.2 during the grip, then eases back to 0.2 by the next one, so there is no jump
            // at either change.
            var ahead = sinceGrip < contact ? contact / 2 - sinceGrip : contact * (Scalar.SmoothStep(reaching) - 0.5f);
            // Half a wave over the reach is zero at both ends, so the limb swings up to 0.1 m off
            // the wall midway and is back in time to grip.
            return stride * (t + ahead) + Vector3.Back * 0.1f * Wave(reaching, 0.5f);
        }
    }

    private static Pose Handhold(Pose pose, Side side, Vector3 shift) =>
        pose.Shrug(side, up: 8)
            .Hand(
                side,
                new Vector3(side.Sign * 0.38f, 1.7f, WallDistance - 0.06f) + shift,
                elbow: new(side.Sign, -0.7f, -0.5f),
                aim: new(0, 1, 0.15f),
                thumb: Vector3.Left * side.Sign
            );

    /// <summary>
    /// Foot takes the offsets across and ahead first, so the height goes in by name. The target
    /// lies 0.22 m short of the wall, further back than the hands' 0.06 m, and the knee points
    /// outward.
    /// </summary>
    private static Pose Toehold(Pose pose, Side side, Vector3 shift) =>
        pose.Foot(
            side,
            side.Sign * 0.23f + shift.X,
            WallDistance - 0.22f + shift.Z,
            y: 0.28f + shift.Y,
            heel: -18,
            yaw: side.Sign * 22,
            knee: new(side.Sign * 0.65f, 0.4f, 1)
        );
}
