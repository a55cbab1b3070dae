using static Content.Characters.Skeleton;
using static Content.Weapons.SkillPoses;

namespace Content.Weapons;

public static partial class SkillClips
{
    /// <summary>A punch for the impact, two pushes for the volleys and a front kick.</summary>
    public static readonly Clip QuellanVolley = Keyed(
        "QuellanSkill1",
        3.8f,
        (0, Stand),
        (
            0.4f,
            OnGuard.Tilt(pitch: 3, yaw: 40).Hips(y: -0.16f, z: -0.06f).Hand(Right, new(0.3f, 1.3f, -0.05f)),
            Ease.Out
        ),
        (0.7f, Jab(Right), Ease.In),
        (1, OnGuard.Hands(new(0.24f, 1.38f, 0.16f)).Hips(y: -0.2f, z: -0.06f), Ease.InOut),
        (1.25f, Push(Planted, lunge: 1, up: 25), Ease.In),
        (1.55f, OnGuard.Hands(new(0.24f, 1.38f, 0.16f)).Hips(y: -0.2f, z: -0.06f), Ease.InOut),
        (1.85f, Push(Planted, lunge: 1, up: 25).Tilt(pitch: 4, yaw: 10), Ease.In),
        (2.2f, OnGuard.Hips(y: -0.06f, z: -0.1f).Foot(Right, 0.14f, 0.18f, y: 0.5f, heel: 30), Ease.Out),
        (2.45f, FrontKick(Right, height: 0.95f), Ease.In),
        (2.75f, OnGuard.Hips(y: -0.08f, z: -0.06f).Foot(Right, 0.16f, 0.28f, y: 0.25f, heel: 20)),
        (3.05f, OnGuard, Ease.In),
        (3.8f, Stand, Ease.InOut)
    );

    /// <summary>Three chops with the edge of the hand, right, left and both, then a roundhouse.</summary>
    public static readonly Clip QuellanChops = Keyed(
        "QuellanSkill2",
        4,
        (0, Stand),
        (0.32f, Chop(Right, high: true), Ease.Out),
        (0.55f, Chop(Right, high: false), Ease.In),
        (1.05f, Chop(Left, high: true), Ease.InOut),
        (1.32f, Chop(Left, high: false), Ease.In),
        (1.82f, Planted.Hips(y: -0.08f).Trunk(bend: -14).Gaze(nod: -8).Hands(new(0.08f, 2.02f, 0.1f)), Ease.InOut),
        (2.12f, Planted.Hips(y: -0.34f, z: 0.14f).Trunk(bend: 32).Hands(new(0.06f, 0.9f, 0.62f)), Ease.In),
        (2.6f, OnGuard, Ease.InOut),
        (2.98f, OnGuard.Tilt(pitch: 2, yaw: -25).Foot(Right, 0.28f, 0.05f, y: 0.55f, heel: 30), Ease.Out),
        (3.27f, Roundhouse(Right), Ease.In),
        (3.5f, OnGuard.Tilt(pitch: 2, yaw: -15).Foot(Right, 0.3f, 0.15f, y: 0.35f, heel: 25)),
        (3.72f, OnGuard, Ease.In),
        (4, Stand, Ease.InOut)
    );

    /// <summary>Energy gathered at the hip, and thrown up and out as the ball bursts.</summary>
    public static readonly Clip QuellanBall = Keyed(
        "QuellanSkill3",
        2.2f,
        (0, Stand),
        (0.5f, Gathering(Right).Hips(y: -0.28f), Ease.Out),
        (1.1f, Gathering(Right).Hips(y: -0.36f).Trunk(bend: 16).Tilt(pitch: 10, yaw: 42)),
        (
            1.4f,
            Horse
                .Hips(y: -0.02f)
                .Trunk(bend: -20)
                .Gaze(nod: -25)
                .Arms(forward: 145, outward: 50, elbow: 5)
                .Both((pose, side) => pose.Wrist(side, cock: 40)),
            Ease.In
        ),
        (1.75f, Horse.Hips(y: -0.18f).Arms(forward: 85, outward: 80, elbow: 10), Ease.Out),
        (2.2f, Stand, Ease.InOut)
    );

    /// <summary>A flat sweep, a rising cut and a kick from the back leg.</summary>
    public static readonly Clip QuellanCuts = Keyed(
        "QuellanSkill4",
        2.5f,
        (0, Stand),
        (0.3f, OnGuard.Tilt(pitch: 4, yaw: -40).Hips(y: -0.2f).Hand(Right, new(-0.38f, 1.05f, 0.3f)), Ease.Out),
        (
            0.55f,
            OnGuard
                .Tilt(pitch: 4, yaw: 38)
                .Hips(y: -0.2f, x: 0.08f)
                .Hand(Right, new(0.78f, 1.2f, 0.4f), aim: Vector3.Right),
            Ease.In
        ),
        (0.85f, OnGuard.Tilt(pitch: 12, yaw: 30).Hips(y: -0.34f).Hand(Right, new(0.5f, 0.55f, 0.25f)), Ease.InOut),
        (
            1.07f,
            OnGuard.Tilt(pitch: -4, yaw: -35).Hips(y: -0.04f).Trunk(bend: -12).Hand(Right, new(-0.2f, 2.02f, 0.4f)),
            Ease.In
        ),
        (1.35f, OnGuard.Tilt(pitch: 2, yaw: -20).Foot(Right, 0.2f, 0.0f, y: 0.5f, heel: 30), Ease.InOut),
        (1.62f, FrontKick(Right, height: 1.1f), Ease.In),
        (1.9f, OnGuard.Foot(Right, 0.18f, 0.2f, y: 0.25f, heel: 20)),
        (2.1f, OnGuard, Ease.In),
        (2.5f, Stand, Ease.InOut)
    );

    /// <summary>A javelin: side on, the arm drawn far back, the weight thrown over the front foot.</summary>
    public static readonly Clip QuellanSpear = Keyed(
        "QuellanSkill5",
        2.9f,
        (0, Stand),
        (0.55f, Javelin(drawn: 0.6f), Ease.Out),
        (1.55f, Javelin(drawn: 1)),
        (
            1.9f,
            Stand
                .Hips(y: -0.22f, z: 0.24f)
                .Tilt(pitch: 12, yaw: -30)
                .Trunk(bend: 22, twist: -10)
                .Gaze(nod: -4, turn: 0)
                .Feet(apart: 0.4f, stagger: 0.75f)
                .Foot(Right, 0.22f, -0.4f, heel: 55, yaw: 30)
                .Arm(Right, forward: 115, outward: 5, elbow: 0)
                .Wrist(Right, curl: 30)
                .Arm(Left, forward: -10, outward: 40, elbow: 60),
            Ease.In
        ),
        (
            2.25f,
            Stand
                .Hips(y: -0.25f, z: 0.2f)
                .Tilt(pitch: 18, yaw: -38)
                .Trunk(bend: 30)
                .Feet(apart: 0.4f, stagger: 0.75f)
                .Foot(Right, 0.22f, -0.4f, heel: 55, yaw: 30)
                .Arm(Right, forward: 40, outward: -15, elbow: 15)
                .Arm(Left, forward: -20, outward: 35, elbow: 50),
            Ease.Out
        ),
        (2.9f, Stand, Ease.InOut)
    );
}
