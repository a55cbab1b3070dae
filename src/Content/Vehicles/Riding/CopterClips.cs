/*
 * Builds the clips for climbing over the skid into a helicopter and for leaving it, measured from
 * the place at the door. One climb serves ordinary and forced entry and, reversed, the way out;
 * only the jump has keys of its own. Both poses on the skid get their feet from OnTheSkid.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Vehicles;

/// <summary>Up by the skid into a helicopter's cabin, and out again.</summary>
public static class CopterClips
{
    public static readonly Vector3 DoorToSeat = new(1.5f, 1.15f, 0);

    /// <summary>The skid's distance from the place at the door, and the height of its top.</summary>
    private const float SkidX = 0.5f;
    private const float SkidY = 0.14f;

    /// <summary>
    /// The pilot sits exactly as a car's driver does, so a change to CarClips.Driving shows here
    /// too.
    /// </summary>
    private static readonly Pose Seated = CarClips.Driving(DoorToSeat);

    private static readonly Pose Reaching = Poses
        .Stand.Tilt(yaw: 60)
        .Gaze(nod: -12, turn: 80)
        .Hand(Left, new(0.5f, 1.6f, 0.2f));

    private static readonly Pose OnSkid = OnTheSkid(
            Seating.HipsAt(new(0.4f, 1.08f, 0)).Tilt(pitch: 10, yaw: 70),
            yaw: 70
        )
        .Gaze(turn: 80)
        .Hand(Left, new(0.85f, 1.75f, 0.35f))
        .Hand(Right, new(0.8f, 1.6f, -0.35f));

    private static readonly Pose Ducking = Seating
        .HipsAt(new(0.95f, 1.25f, -0.05f))
        .Tilt(pitch: 22, yaw: 20)
        .Trunk(bend: 30)
        .Gaze(nod: 12)
        .Arms(50, 25, 50)
        .Foot(Left, 0.65f, 0.2f, y: 0.55f)
        .Foot(Right, 1.35f, 0.45f, y: 0.8f);

    /// <summary>
    /// Turned to yaw -90, with the back to the cabin, where OnSkid faces it at 70.
    /// </summary>
    private static readonly Pose LookingDown = OnTheSkid(
            Seating.HipsAt(new(0.52f, 0.9f, 0)).Tilt(pitch: 22, yaw: -90),
            yaw: -90
        )
        .Trunk(bend: 18)
        .Head(nod: 25)
        .Arms(-45, 30, 20);

    /// <summary>
    /// Must stay above Boarding, which reads it while static fields are being set. Over 2 seconds
    /// the feet are on the skid at 0.84.
    /// </summary>
    private static readonly Take Climbing = Keys(
        (0, Poses.Stand),
        (0.18f, Reaching),
        (0.42f, OnSkid),
        (0.72f, Ducking),
        (1, Seated)
    );

    public static readonly Boarding Boarding = new()
    {
        Seated = Still(Seated),
        In = Climbing,
        InSeconds = 2,
        Forced = Climbing,
        ForcedSeconds = 2,
        Out = Climbing.Reversed,
        OutSeconds = 1.8f,
        // Ends facing backwards, the way the hero is turned afterwards.
        Jump = Keys(
            (0, Seated),
            (0.15f, Seated),
            (0.4f, Ducking),
            (0.62f, LookingDown),
            (0.82f, LookingDown.Hips(y: -0.28f, x: 0.5f)),
            (1, Pose.Rest.Tilt(pitch: 12, yaw: -170).Arms(30, 70, 30).Legs(25, 45), Ease.In)
        ),
        JumpSeconds = PlayerInteractionsManager.JumpOutFromHelicopterAnimationLenght,
    };

    /// <summary>
    /// Sets the feet along the skid, 0.16 either side of z zero, and swaps them with the sign of
    /// the yaw so that the legs don't cross: at 70 the right foot is at z -0.16, at -90 it is at
    /// 0.16. A yaw of zero would put both feet on one spot. The yaw must match the pose's own tilt.
    /// </summary>
    private static Pose OnTheSkid(Pose pose, float yaw) =>
        pose.Both((body, side) => body.Foot(side, SkidX, -side.Sign * MathF.Sign(yaw) * 0.16f, y: SkidY, yaw: yaw));
}
