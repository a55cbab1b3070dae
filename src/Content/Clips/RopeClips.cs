/*
 * Bakes the clips for shooting the rope, flying along it, yanking on it and missing with it.
 * Static fields are set in the order they stand, so the poses come first, then Throw, then the
 * clips that read them; a field moved above one it reads would find it unset. Shoot ends in
 * Thrown, where Drag and Fail begin, so either can follow it without a jump. Fly is a loop worked
 * out from sines of the phase instead of keys.
 */
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>The rope, which leaves the right hand.</summary>
public static class RopeClips
{
    private static readonly Pose Cocked = Poses
        .Stand.Hips(y: -0.08f, z: -0.04f)
        .Tilt(yaw: 16)
        .Trunk(bend: -4, twist: 22)
        .Arm(Right, forward: 25, outward: 42, elbow: 125)
        .Arm(Left, forward: 45, outward: 15, elbow: 45);

    /// <summary>
    /// The trunk turns against Cocked: twist goes from 22 to -26 between phases 0.3 and 0.62, which
    /// is about 0.12 s of Shoot.
    /// </summary>
    private static readonly Pose Thrown = Poses
        .Stand.Hips(y: -0.1f, z: 0.05f)
        .Tilt(pitch: 5, yaw: -12)
        .Trunk(bend: 3, twist: -26)
        .Gaze(nod: -8)
        .Shrug(Right, up: 5, forward: 14)
        .Arm(Right, forward: 112, outward: 26, elbow: 4)
        .Arm(Left, forward: -32, outward: 22, elbow: 70);

    /// <summary>
    /// Starts from Thrown, so a change there reaches this pose too.
    /// </summary>
    private static readonly Pose Gripping = Thrown
        .Tilt(pitch: 10)
        .Trunk(bend: 10)
        .Hand(Right, new(0.08f, 1.34f, 0.66f))
        .Hand(Left, new(-0.04f, 1.3f, 0.56f));

    /// <summary>
    /// From Gripping the right hand goes from z 0.66 to -0.36 while the hips drop back to -0.24, so
    /// the body's weight seems to do the pulling.
    /// </summary>
    private static readonly Pose Heaving = Poses
        .Stand.Hips(y: -0.24f, z: -0.24f)
        .Tilt(pitch: -10, yaw: 32)
        .Trunk(bend: -8, twist: 26)
        .Hand(Right, new(0.36f, 1.02f, -0.36f))
        .Hand(Left, new(0.18f, 1.06f, -0.02f))
        .Foot(Right, 0.26f, -0.5f, yaw: 45);

    private static readonly Take Throw = Keys(
        (0, Poses.Stand),
        (0.3f, Cocked),
        (0.62f, Thrown, Ease.OutBack),
        (1, Thrown)
    );

    public static readonly Clip Shoot = Throw.Once("RopeShoot", 0.36f);

    /// <summary>
    /// Replaces the legs at each phase and leaves arms and trunk to Throw. Shoot.Length keeps both
    /// versions equally long, so Shoot has to be declared first.
    /// </summary>
    public static readonly Clip ShootInAir = Throw
        .Each(
            (pose, _) => pose.Leg(Left, forward: 70, knee: 105, point: 40).Leg(Right, forward: 8, knee: 50, point: 45)
        )
        .Once("RopeShootInAir", Shoot.Length);

    /// <summary>Hauled along by the arm, with the legs trailing.</summary>
    public static readonly Clip Fly = new Take(t =>
        Pose.Rest.Tilt(pitch: 42 + 3 * Wave(t), yaw: -8)
            .Trunk(bend: -14, twist: -16, lean: -8)
            .Gaze(nod: -12)
            .Shrug(Right, up: 14)
            .Arm(Right, forward: 152, outward: 10, elbow: 6)
            .Arm(Left, forward: -30 + 5 * Wave(t, 2), outward: 38, elbow: 38 + 6 * Wave(t, 2, lag: 0.2f))
            .Leg(Left, forward: 52 + 7 * Wave(t), knee: 100 + 8 * Wave(t, lag: 0.2f), point: 45)
            .Leg(Right, forward: -12 - 5 * Wave(t), knee: 24 - 9 * Wave(t, lag: 0.2f), point: 55)
    ).Looped("RopeFly", 0.8f);

    /// <summary>Takes hold with both hands and yanks.</summary>
    public static readonly Clip Drag = Keys(
            (0, Thrown),
            (0.24f, Gripping),
            (0.46f, Heaving, Ease.In),
            (0.62f, Heaving.Trunk(bend: -12, twist: 34)),
            (1, Poses.Stand)
        )
        .Once("RopeDrag", 0.95f);

    /// <summary>The rope found nothing: a puzzled look at the wrist, and a shake.</summary>
    public static readonly Clip Fail = Keys(
            (0, Thrown),
            (0.22f, Thrown.Arm(Right, forward: 96, outward: 24, elbow: 14)),
            (0.45f, Puzzled(curl: 25)),
            (0.56f, Puzzled(curl: -30)),
            (0.67f, Puzzled(curl: 30)),
            (1, Poses.Stand)
        )
        .Once("RopeFail", 0.9f);

    /// <summary>
    /// The elbow follows the wrist by 0.3 of the curl: 25 gives 99.5 degrees, and -30 gives 83.
    /// </summary>
    private static Pose Puzzled(float curl) =>
        Poses
            .Stand.Trunk(bend: 5, twist: -6)
            .Gaze(nod: 22, turn: 10, lean: -8)
            .Arm(Right, forward: 32, outward: 14, elbow: 92 + curl * 0.3f, twist: 28)
            .Wrist(Right, curl: curl);
}
