/*
 * Builds five one-shot clips as static fields, each from a list of poses that begins at Stand at
 * zero seconds and returns to Stand on the clip's full length. Keyed, in another part of the
 * class, divides each key's time by that length, so a key's seconds and the length argument must
 * be changed together. An event is added after Keyed has run and so takes a fraction directly: the
 * landing passes 0.5 / 1.8, about 0.28, to fall on its HeroLanding key. Moving that key or
 * changing the 1.8 means editing the event too, or the effect drifts off the impact.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Weapons.SkillPoses;

namespace Content.Weapons;

public static partial class SkillClips
{
    /// <summary>
    /// Three throws come from one pose by letting reach go 1, 0.8, 1, 0.8, 1 while yaw walks from
    /// -30 to 18. Reach peaks at 0.5, 0.95 and 1.4 seconds, and at 0.8 the right elbow bends only
    /// to 120 * 0.2 = 24 degrees, so the arm pumps without folding back. The wind-up at 0.3 uses
    /// reach 0, a fully folded elbow, and the opposite yaw of 35, which gives the first throw its
    /// swing of 65 degrees.
    /// </summary>
    public static readonly Clip VeltrixWebs = Keyed(
        "VeltrixSkill1",
        2.6f,
        (0, Stand),
        (0.3f, Sling(yaw: 35, reach: 0).Hips(y: -0.2f, z: -0.08f), Ease.Out),
        (0.5f, Sling(yaw: -30, reach: 1), Ease.In),
        (0.72f, Sling(yaw: -18, reach: 0.8f)),
        (0.95f, Sling(yaw: -5, reach: 1)),
        (1.15f, Sling(yaw: 5, reach: 0.8f)),
        (1.4f, Sling(yaw: 18, reach: 1)),
        (1.85f, Planted.Tilt(yaw: 10).Arms(forward: 35, outward: 22, elbow: 40).Hips(y: -0.1f), Ease.Out),
        (2.6f, Stand, Ease.InOut)
    );

    /// <summary>
    /// A crouch and a fling of both arms overhead lead into a held command, which then closes into
    /// a two-handed push. Spread falls from 1 to 0.2 across the four Command keys, bringing the
    /// gaze turn from 8 degrees to 1.6. At 2.4 and 2.75 the arms are posed again after Command, so
    /// there spread no longer decides where the right arm goes. The last Push eases lunge to 0.8,
    /// which settles the hips from 0.16 forward to 0.128.
    /// </summary>
    public static readonly Clip VeltrixClones = Keyed(
        "VeltrixSkill2",
        3.8f,
        (0, Stand),
        (0.3f, Stand.Hips(y: -0.16f).Trunk(bend: 18).Gaze(nod: 15).Hands(new(0.06f, 1.22f, 0.3f)), Ease.Out),
        (
            0.55f,
            Planted
                .Hips(y: -0.04f)
                .Trunk(bend: -16)
                .Gaze(nod: -22)
                .Arms(forward: 165, outward: 28, elbow: 8)
                .Both((pose, side) => pose.Wrist(side, cock: 40)),
            Ease.Out
        ),
        (1, Command(spread: 1), Ease.InOut),
        (2.1f, Command(spread: 0.9f).Hips(y: -0.2f)),
        (2.4f, Command(spread: 0.5f).Arm(Right, forward: 95, outward: 0, elbow: 0).Tilt(pitch: 4, yaw: -12), Ease.Out),
        (2.75f, Command(spread: 0.2f).Hips(y: -0.1f, z: -0.1f).Arms(forward: 60, outward: 15, elbow: 120), Ease.InOut),
        (2.95f, Push(Planted, lunge: 1), Ease.In),
        (3.3f, Push(Planted, lunge: 0.8f)),
        (3.8f, Stand, Ease.InOut)
    );

    /// <summary>A leap and a hero's landing: a knee down and the fist in the ground as the quake goes out.</summary>
    public static readonly Clip VeltrixLanding = Keyed(
            "VeltrixSkill3",
            1.8f,
            (0, Stand),
            (0.14f, Poses.Squat.Hips(y: -0.34f).Arms(forward: -45, outward: 20, elbow: 20), Ease.Out),
            (
                0.33f,
                Pose.Rest.Hips(y: 0.45f, z: 0.15f)
                    .Trunk(bend: -8)
                    .Gaze(nod: 12)
                    .Arm(Right, forward: 170, outward: 15, elbow: 25)
                    .Arm(Left, forward: 120, outward: 40, elbow: 40)
                    .Legs(forward: 55, knee: 95, point: 35),
                Ease.Out
            ),
            (0.5f, HeroLanding, Ease.In),
            (0.95f, HeroLanding.Hips(y: -0.5f).Gaze(nod: -10)),
            (1.3f, Poses.Squat.Hips(y: -0.22f), Ease.InOut),
            (1.8f, Stand, Ease.InOut)
        )
        .Event(0.5f / 1.8f, nameof(AnimationController.VFXSwordHitGround));

    /// <summary>Air guitar: a few strums, the pick hand thrown high, and the big chord.</summary>
    public static readonly Clip VeltrixGuitar = Keyed(
        "VeltrixSkill4",
        2.2f,
        (0, Stand),
        (0.4f, Guitar(strum: 1.1f), Ease.Out),
        (0.6f, Guitar(strum: 0.92f)),
        (0.8f, Guitar(strum: 1.1f)),
        (0.95f, Guitar(strum: 0.92f)),
        (
            1.2f,
            Guitar(strum: 2.05f, z: 0.05f).Hips(y: -0.06f).Trunk(bend: -20).Gaze(nod: -18).Tilt(pitch: -4, yaw: -18),
            Ease.Out
        ),
        (1.4f, Guitar(strum: 0.82f, z: 0.32f).Hips(y: -0.32f).Trunk(bend: 26).Gaze(nod: 30), Ease.In),
        (
            1.75f,
            Guitar(strum: 0.9f).Hips(y: -0.26f).Trunk(bend: 16).Arm(Right, forward: -25, outward: 45, elbow: 15),
            Ease.Out
        ),
        (2.2f, Stand, Ease.InOut)
    );

    /// <summary>The hand held to the sky to catch the bolt, then brought down on the street.</summary>
    public static readonly Clip VeltrixLightning = Keyed(
        "VeltrixSkill5",
        2.4f,
        (0, Stand),
        (0.4f, Calling(0), Ease.Out),
        (0.85f, Calling(1)),
        (1.12f, Calling(0.3f).Hips(y: -0.08f).Trunk(bend: -14), Ease.InOut),
        (
            1.3f,
            Planted
                .Hips(y: -0.36f, z: 0.12f)
                .Tilt(pitch: 10, yaw: -12)
                .Trunk(bend: 28)
                .Gaze(nod: 10)
                .Arm(Right, forward: 55, outward: 8, elbow: 0)
                .Wrist(Right, cock: 55)
                .Arm(Left, forward: -20, outward: 35, elbow: 35),
            Ease.In
        ),
        (
            1.75f,
            Planted.Hips(y: -0.3f, z: 0.08f).Trunk(bend: 20).Arm(Right, forward: 45, outward: 12, elbow: 15),
            Ease.Out
        ),
        (2.4f, Stand, Ease.InOut)
    );
}
