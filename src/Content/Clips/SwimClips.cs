/*
 * Works out two looping clips from sines of the phase, one for staying afloat and one for the
 * crawl. The waves run whole numbers of periods in a loop, so phase 1 meets phase 0 without a
 * jerk; a fractional count would show as a jump. In Stroke, Pull poses both arms, the left half a
 * cycle from the right, while the legs beat three times a loop.
 */
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>A swimmer's root is 1.6 m below the surface.</summary>
public static class SwimClips
{
    private const float Speed = 2.4f;
    /// <summary>
    /// Sets both the clip's length and its travel, 2.4 * 1.2 = 2.88 a loop, so changing it leaves
    /// the swimming speed as it is.
    /// </summary>
    private const float StrokeSeconds = 1.2f;

    /// <summary>Treading water.</summary>
    public static readonly Clip Idle = new Take(t =>
        Pose.Rest.Hips(y: 0.1f + 0.025f * Wave(t, 2))
            .Tilt(pitch: 12)
            .Trunk(bend: 2, twist: 3 * Wave(t))
            .Gaze(nod: -6)
            .Both(
                (pose, side) =>
                    pose.Arm(
                            side,
                            52,
                            36 + 16 * Wave(t),
                            62 - 20 * Wave(t, lag: 0.12f),
                            twist: 30 - 20 * Wave(t, lag: 0.12f)
                        )
                        .Wrist(side, roll: 25 * Wave(t, lag: -0.25f))
                        .Leg(
                            side,
                            42 + side.Sign * 22 * Wave(t),
                            66 + side.Sign * 32 * Wave(t, lag: -0.15f),
                            outward: 14,
                            point: 25
                        )
            )
    ).Idling("SwimIdle", 1.6f);

    /// <summary>A front crawl.</summary>
    public static readonly Clip Stroke = new Take(t =>
        Pose.Rest.Travelled(t * Speed * StrokeSeconds)
            .Hips(y: 0.44f + 0.015f * Wave(t, 2), z: -0.15f)
            .Tilt(pitch: 80)
            .Trunk(bend: -10, twist: 34 * Wave(t, lag: 0.5f))
            .Gaze(nod: 28, turn: 16 * Wave(t, lag: 0.5f))
            .Both(
                (pose, side) =>
                    Pull(pose, side, Scalar.Repeat(t + (side == Left ? 0.5f : 0), 1))
                        .Leg(
                            side,
                            6 + side.Sign * 15 * Wave(t, 3),
                            22 + side.Sign * 18 * Wave(t, 3, lag: -0.2f),
                            point: 60
                        )
            )
    ).Looped("SwimStroke", StrokeSeconds);

    /// <summary>An arm goes once round: from ahead, down through the water, and forward again through the air.</summary>
    private static Pose Pull(Pose pose, Side side, float t)
    {
        // Zero during the first half, under water; in the second it rises to 1 at t = 0.75 and
        // lifts the elbow outward.
        var recovery = MathF.Max(0, -Wave(t));
        // Uneven turning: t = 0.125 gives 23 degrees instead of 45, but 0.25 gives 90. Above about
        // 28.6 in place of 22, the arm would briefly turn back.
        var round = 360 * t - 22 * Wave(t, 2);
        return pose.Arm(side, 180 - round, 10 + 42 * recovery, 10 + 45 * MathF.Abs(Wave(t)), twist: 40 + 90 * recovery);
    }
}
