using static Content.Characters.Skeleton;
using static Content.Weapons.SkillPoses;

namespace Content.Weapons;

public static partial class SkillClips
{
    /// <summary>The knee lifted high and stamped down with both fists.</summary>
    public static readonly Clip DurnhalStamp = Keyed(
            "DurnhalSkill1",
            2.2f,
            (0, Stand),
            (
                0.3f,
                Planted
                    .Hips(y: -0.02f, x: -0.1f)
                    .Tilt(pitch: -4, lean: -6)
                    .Trunk(bend: -10)
                    .Arms(forward: 110, outward: 55, elbow: 95)
                    .Foot(Right, 0.22f, 0.12f, y: 0.6f, heel: 10),
                Ease.Out
            ),
            (
                0.5f,
                Horse
                    .Hips(y: -0.38f, z: 0.04f)
                    .Trunk(bend: 28)
                    .Gaze(nod: 10)
                    .Arms(forward: 25, outward: 30, elbow: 25)
                    .Both((pose, side) => pose.Wrist(side, curl: 60)),
                Ease.In
            ),
            (0.95f, Horse.Hips(y: -0.34f).Trunk(bend: 22).Arms(forward: 30, outward: 35, elbow: 40)),
            (1.5f, Horse.Hips(y: -0.16f).Arms(forward: 0, outward: 25, elbow: 40), Ease.InOut),
            (2.2f, Stand, Ease.InOut)
        )
        .Event(0.5f / 2.2f, nameof(AnimationController.VFXSwordHitGround));

    /// <summary>Charged at the hip, then a beam held out of both palms, the body leaning into its push.</summary>
    public static readonly Clip DurnhalBeam = Keyed(
        "DurnhalSkill2",
        5,
        (0, Stand),
        (0.25f, Gathering(Right), Ease.Out),
        (0.5f, Beaming(0), Ease.In),
        (1.3f, Beaming(1)),
        (2.4f, Beaming(0.4f)),
        (3.5f, Beaming(1)),
        (4.5f, Beaming(0.6f)),
        (5, Stand, Ease.InOut)
    );

    /// <summary>Five punches, one for each shot, then the beam.</summary>
    public static readonly Clip DurnhalBarrage = Keyed(
        "DurnhalSkill3",
        6.2f,
        (0, Stand),
        (0.55f, OnGuard, Ease.Out),
        (0.85f, Jab(Right), Ease.In),
        (0.96f, OnGuard),
        (1.07f, Jab(Left), Ease.In),
        (1.18f, OnGuard),
        (1.29f, Jab(Right), Ease.In),
        (1.4f, OnGuard),
        (1.51f, Jab(Left), Ease.In),
        (1.62f, OnGuard),
        (1.73f, Jab(Right), Ease.In),
        (2.15f, Gathering(Right), Ease.InOut),
        (3.1f, Gathering(Right).Hips(y: -0.36f).Trunk(bend: 14)),
        (3.45f, Beaming(0), Ease.In),
        (4.4f, Beaming(1)),
        (5.7f, Beaming(0.5f)),
        (6.2f, Stand, Ease.InOut)
    );

    /// <summary>Curled up with the arms crossed, then flung open as the energy bursts out of him.</summary>
    public static readonly Clip DurnhalBurst = Keyed(
        "DurnhalSkill4",
        1.8f,
        (0, Stand),
        (0.35f, Curled(0), Ease.Out),
        (0.66f, Curled(1)),
        (
            0.81f,
            Horse
                .Hips(y: -0.14f)
                .Trunk(bend: -16)
                .Gaze(nod: -24)
                .Arms(forward: 35, outward: 70, elbow: 15)
                .Both((pose, side) => pose.Wrist(side, cock: 45)),
            Ease.In
        ),
        (1.15f, Horse.Hips(y: -0.2f).Trunk(bend: -6).Arms(forward: 25, outward: 60, elbow: 30), Ease.Out),
        (1.8f, Stand, Ease.InOut)
    );

    /// <summary>The forearms crossed before the face as the shield goes up, then planted with the fists down.</summary>
    public static readonly Clip DurnhalShield = Keyed(
        "DurnhalSkill5",
        2,
        (0, Stand),
        (0.3f, Planted.Hips(y: -0.18f).Trunk(bend: 12).Arms(forward: -15, outward: 30, elbow: 70), Ease.Out),
        (0.5f, Blocking, Ease.In),
        (1.05f, Blocking.Hips(y: -0.3f)),
        (
            1.4f,
            Planted
                .Hips(y: -0.22f)
                .Trunk(bend: -8)
                .Gaze(nod: -6)
                .Feet(apart: 0.62f, stagger: 0.2f)
                .Arms(forward: 20, outward: 32, elbow: 95)
                .Both((pose, side) => pose.Shrug(side, up: 10)),
            Ease.InOut
        ),
        (2, Stand, Ease.InOut)
    );
}
