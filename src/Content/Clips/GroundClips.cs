/*
 * Supplies the clips for standing and moving on the ground. Gaits gives the steps, while the idles
 * and the aim compute a pose from the cycle's phase, in whole waves so that the loops close.
 * Strafes turns one gait by 45 degrees per entry, so its names have to stay in clockwise order:
 * index 2 is Right at 90. Panic lays flailing arms over a quicker, more upright run. BoostedSprint
 * replaces its gait's travel, dividing 5.28 m a cycle by SprintBoost to 1.76 m, because the boost
 * multiplies it again.
 */
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>Standing, walking and running.</summary>
public static class GroundClips
{
    /// <summary>The hero's boost multiplies his root motion by this.</summary>
    private const float SprintBoost = 3;

    /// <summary>Two breaths, and the weight shifts from foot to foot.</summary>
    public static readonly Clip Idle = new Take(t =>
        Poses
            .Stand.Hips(y: -0.018f + 0.004f * Wave(t, 2), x: 0.028f * Wave(t))
            .Tilt(pitch: 2, yaw: 6 + 2 * Wave(t, lag: 0.1f), lean: -2.5f * Wave(t))
            .Trunk(bend: -3 - 2 * Wave(t, 2), twist: -4, lean: 3.5f * Wave(t, lag: 0.04f))
            .Gaze(nod: 1 - Wave(t, 2, lag: 0.1f), turn: 6 * Wave(t, lag: 0.3f))
            .Both(
                (pose, side) =>
                    pose.Shrug(side, up: -5 + 2 * Wave(t, 2, lag: 0.05f))
                        .Arm(side, -5, 17 + Wave(t, 2, lag: 0.15f), 22 + 3 * Wave(t, 2, lag: 0.2f), twist: 14)
            )
    ).Idling("Idle", 5);

    /// <summary>
    /// Length and travel come from the gait, so timing is changed in Gaits and not here.
    /// </summary>
    public static readonly Clip Walk = Gaits.Walk.Clip("Walk");
    public static readonly Clip Run = Gaits.Run.Clip("Run");

    /// <summary>The hero outruns the townspeople.</summary>
    public static readonly Clip HeroRun = Gaits.HeroRun.Clip("HeroRun");
    public static readonly Clip Sprint = Gaits.Sprint.Clip("Sprint");

    /// <summary>Travels as far as a run; the feet hold the ground once the hero's boost has been applied.</summary>
    public static readonly Clip BoostedSprint = Gaits
        .SuperSprint.Clip("BoostedSprint")
        .Travel(t => Vector3.Forward * (t * Gaits.SuperSprint.Speed * Gaits.SuperSprint.Seconds / SprintBoost));

    public static readonly Clip TurnRight = Gaits.Pivot.Clip("TurnRight");
    /// <summary>
    /// A copy of Pivot with the spin negated, so both turns share steps and timing, and an edit to
    /// Pivot reaches both.
    /// </summary>
    public static readonly Clip TurnLeft = (Gaits.Pivot with { Spin = -Gaits.Pivot.Spin }).Clip("TurnLeft");

    /// <summary>
    /// Breathing runs at two waves a cycle and the sway, twist and gaze at one, so all come round
    /// together after 4 s. The limbs are left as Poses.Crouch sets them.
    /// </summary>
    public static readonly Clip CrouchIdle = new Take(t =>
        Poses
            .Crouch.Hips(y: -0.48f + 0.01f * Wave(t, 2), z: -0.14f, x: 0.015f * Wave(t))
            .Trunk(bend: 22 - 2.5f * Wave(t, 2, lag: 0.1f), twist: -10 + 3 * Wave(t, lag: 0.1f))
            .Gaze(turn: 14 * Wave(t))
    ).Idling("CrouchIdle", 4);

    public static readonly Clip CrouchWalk = Gaits.Sneak.Clip("CrouchWalk");

    /// <summary>Eight ways, clockwise from straight ahead, for <see cref="BlendTree.Around"/>.</summary>
    public static readonly Clip[] Strafes =
    [
        .. "Forward ForwardRight Right BackRight Back BackLeft Left ForwardLeft"
            .Split(' ')
            .Select((way, index) => (Gaits.Strafe with { Heading = index * 45 }).Clip($"Strafe{way}")),
    ];

    /// <summary>
    /// Covers 1.2 * 1.14, about 1.37 m, in a cycle.
    /// </summary>
    public static readonly Clip Stroll = Gaits.Stroll.Clip("Stroll");

    /// <summary>Running away with the arms flung up.</summary>
    public static readonly Clip Panic = (Gaits.Run with { Speed = 4.4f, Seconds = 0.6f, Lean = 3, FeetApart = 0.24f })
        .Take.Each(
            (pose, t) =>
                pose.Gaze(nod: -10, turn: 20 * Wave(t, lag: 0.15f))
                    .Both(
                        (flailing, side) =>
                            flailing
                                .Shrug(side, up: 12)
                                .Arm(
                                    side,
                                    135 + side.Sign * 22 * Wave(t),
                                    42 + 8 * Wave(t, 2),
                                    55 - side.Sign * 28 * Wave(t, lag: 0.15f),
                                    twist: 30
                                )
                                .Wrist(side, curl: 25 * Wave(t, 2, lag: 0.3f))
                    )
        )
        .Looped("Panic", 0.6f);

    /// <summary>For the upper body.</summary>
    public static readonly Clip Aim = new Take(t => Poses.Aim.Trunk(bend: 5 + Wave(t), twist: 4)).Idling("Aim", 2.5f);
}
