using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Weapons.SkillPoses;

namespace Content.Weapons;

public static partial class SkillClips
{
    /// <summary>A leaping whirl with the claws out, two turns, then a rake from each hand.</summary>
    public static readonly Clip LadyWolfWhirl = Keyed(
        "LadyWolfSkill1",
        2.6f,
        (0, Stand),
        (
            0.4f,
            Stand.Hips(y: -0.3f).Tilt(pitch: 14, yaw: 50).Trunk(bend: 12).Arms(forward: 60, outward: 65, elbow: 35),
            Ease.Out
        ),
        (0.6f, Whirling(-100), Ease.In),
        (0.8f, Whirling(-280)),
        (1, Whirling(-460)),
        (1.18f, Whirling(-640)),
        (1.38f, Crouching(yaw: -720), Ease.Out),
        (1.6f, Crouching(yaw: -750).Hand(Right, new(-0.3f, 1.72f, 0.25f)).Hips(y: -0.2f), Ease.InOut),
        (1.8f, Crouching(yaw: -690).Hand(Right, new(0.62f, 0.85f, 0.55f)).Hips(y: -0.3f, z: 0.1f), Ease.In),
        (1.93f, Crouching(yaw: -690).Hand(Left, new(0.3f, 1.72f, 0.25f)).Hips(y: -0.22f)),
        (2.1f, Crouching(yaw: -750).Hand(Left, new(-0.62f, 0.85f, 0.55f)).Hips(y: -0.3f, z: 0.1f), Ease.In),
        (2.6f, Stand.Tilt(pitch: 2, yaw: 6 - 720), Ease.InOut)
    );

    /// <summary>A rake down, a rake up and a leaping kick.</summary>
    public static readonly Clip LadyWolfRakes = Keyed(
        "LadyWolfSkill2",
        2.5f,
        (0, Stand),
        (0.4f, Claws.Tilt(pitch: 6, yaw: 38).Hand(Right, new(0.42f, 1.85f, -0.15f)), Ease.Out),
        (
            0.65f,
            Claws.Tilt(pitch: 14, yaw: -32).Hips(y: -0.28f, z: 0.14f).Hand(Right, new(-0.38f, 0.9f, 0.55f)),
            Ease.In
        ),
        (0.95f, Claws.Tilt(pitch: 12, yaw: -30).Hips(y: -0.3f).Hand(Left, new(-0.5f, 0.85f, 0.05f)), Ease.InOut),
        (
            1.15f,
            Claws.Tilt(pitch: 0, yaw: 32).Hips(y: -0.08f).Trunk(bend: -10).Hand(Left, new(0.32f, 1.85f, 0.45f)),
            Ease.In
        ),
        (1.48f, Claws.Hips(y: -0.32f).Trunk(bend: 18), Ease.InOut),
        (
            1.75f,
            Pose.Rest.Hips(y: 0.32f, z: 0.2f)
                .Tilt(pitch: -14)
                .Trunk(bend: 8)
                .Arms(forward: -30, outward: 45, elbow: 50)
                .Leg(Right, forward: 95, knee: 5, point: 40)
                .Leg(Left, forward: 45, knee: 110, point: 30),
            Ease.Out
        ),
        (2.0f, Claws.Hips(y: -0.36f, z: 0.3f).Feet(apart: 0.5f, stagger: 0.3f, z: 0.35f), Ease.In),
        (2.5f, Stand, Ease.InOut)
    );

    /// <summary>Both claws crossed high over the head and torn down and apart in an X.</summary>
    public static readonly Clip LadyWolfCross = Keyed(
        "LadyWolfSkill3",
        1.9f,
        (0, Stand),
        (0.3f, Claws.Hips(y: -0.34f).Trunk(bend: 26).Hands(new(0.15f, 1.0f, 0.3f)), Ease.Out),
        (
            0.75f,
            Claws
                .Hips(y: 0)
                .Tilt(pitch: -4)
                .Trunk(bend: -16)
                .Gaze(nod: -10)
                .Hand(Right, new(-0.22f, 2.0f, 0.12f))
                .Hand(Left, new(0.22f, 2.02f, 0.1f)),
            Ease.Out
        ),
        (
            1.05f,
            Claws
                .Hips(y: 0.01f)
                .Trunk(bend: -20)
                .Hand(Right, new(-0.26f, 2.03f, 0.02f))
                .Hand(Left, new(0.26f, 2.05f, 0))
        ),
        (
            1.25f,
            Claws
                .Hips(y: -0.32f, z: 0.16f)
                .Tilt(pitch: 16)
                .Trunk(bend: 30)
                .Hand(Right, new(0.62f, 0.75f, 0.5f))
                .Hand(Left, new(-0.62f, 0.75f, 0.5f)),
            Ease.In
        ),
        (1.5f, Claws.Hips(y: -0.3f, z: 0.1f).Trunk(bend: 24).Hands(new(0.7f, 0.85f, 0.25f)), Ease.Out),
        (1.9f, Stand, Ease.InOut)
    );

    /// <summary>Low as a wolf before a spring, then the lunge and one long rake.</summary>
    public static readonly Clip LadyWolfLunge = Keyed(
        "LadyWolfSkill4",
        2.1f,
        (0, Stand),
        (0.4f, Prowling(0), Ease.Out),
        (1.2f, Prowling(1)),
        (
            1.5f,
            Lunging(heel: 50)
                .Hips(y: -0.24f, z: 0.42f)
                .Tilt(pitch: 22, yaw: -20)
                .Trunk(bend: 20)
                .Hand(Right, new(-0.1f, 1.5f, 1.1f), aim: Vector3.Forward),
            Ease.In
        ),
        (
            1.75f,
            Lunging(heel: 45)
                .Hips(y: -0.28f, z: 0.38f)
                .Tilt(pitch: 24, yaw: -35)
                .Trunk(bend: 24)
                .Hand(Right, new(-0.55f, 1.0f, 0.75f)),
            Ease.Out
        ),
        (2.1f, Stand, Ease.InOut)
    );

    /// <summary>Two rakes, then a leap that comes down on all fours.</summary>
    public static readonly Clip LadyWolfPounce = Keyed(
            "LadyWolfSkill5",
            2.6f,
            (0, Stand),
            (0.35f, Claws.Tilt(pitch: 6, yaw: 35).Hand(Right, new(0.45f, 1.78f, -0.05f)), Ease.Out),
            (0.55f, Claws.Tilt(pitch: 12, yaw: -30).Hips(y: -0.26f).Hand(Right, new(-0.45f, 0.95f, 0.55f)), Ease.In),
            (0.74f, Claws.Tilt(pitch: 8, yaw: -35).Hand(Left, new(-0.45f, 1.78f, -0.05f)), Ease.InOut),
            (0.9f, Claws.Tilt(pitch: 12, yaw: 30).Hips(y: -0.26f).Hand(Left, new(0.45f, 0.95f, 0.55f)), Ease.In),
            (1.15f, Poses.Squat.Hips(y: -0.36f).Arms(forward: -40, outward: 25, elbow: 25), Ease.InOut),
            (
                1.36f,
                Pose.Rest.Hips(y: 0.42f, z: 0.3f)
                    .Tilt(pitch: 18)
                    .Trunk(bend: 4)
                    .Gaze(nod: -10)
                    .Arms(forward: 150, outward: 30, elbow: 30)
                    .Legs(forward: 40, knee: 90, point: 35),
                Ease.Out
            ),
            (1.6f, OnAllFours, Ease.In),
            (2.0f, OnAllFours.Hips(y: -0.5f)),
            (2.6f, Stand, Ease.InOut)
        )
        .Event(1.6f / 2.6f, nameof(AnimationController.VFXSwordHitGround));
}
