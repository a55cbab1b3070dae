using Content.Clips;
using static Content.Characters.Skeleton;

namespace Content.Weapons;

/// <summary>
/// The clips of the heroes' powers and of the bought kick. Keys are told in seconds, and each blow falls on the moment
/// its power's routine strikes: wound up before it, followed through after it, and back at ease by the end.
/// </summary>
public static class SkillClips
{
    private static readonly Pose Stand = Poses.Stand;

    /// <summary>Feet wide and planted, left ahead, the weight a little down.</summary>
    private static readonly Pose Planted = Stand.Hips(y: -0.14f).Tilt(pitch: 4).Feet(apart: 0.55f, stagger: 0.22f);

    /// <summary>Square and low, to push something heavy out of the hands.</summary>
    private static readonly Pose Horse = Stand
        .Hips(y: -0.3f, z: -0.04f)
        .Tilt(pitch: 8)
        .Trunk(bend: 6)
        .Gaze(nod: 6)
        .Feet(apart: 0.78f);

    private static readonly Pose Guard = Planted
        .Tilt(pitch: 5, yaw: 18)
        .Trunk(bend: 6)
        .Hand(Left, new(-0.14f, 1.4f, 0.38f))
        .Hand(Right, new(0.18f, 1.38f, 0.22f));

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

    /// <summary>A punch for the impact, two pushes for the volleys and a front kick.</summary>
    public static readonly Clip QuellanVolley = Keyed(
        "QuellanSkill1",
        3.8f,
        (0, Stand),
        (0.4f, Guard.Tilt(pitch: 3, yaw: 40).Hips(y: -0.16f, z: -0.06f).Hand(Right, new(0.3f, 1.3f, -0.05f)), Ease.Out),
        (0.7f, Jab(Right), Ease.In),
        (1, Guard.Hands(new(0.24f, 1.38f, 0.16f)).Hips(y: -0.2f, z: -0.06f), Ease.InOut),
        (1.25f, Push(Planted, lunge: 1, up: 25), Ease.In),
        (1.55f, Guard.Hands(new(0.24f, 1.38f, 0.16f)).Hips(y: -0.2f, z: -0.06f), Ease.InOut),
        (1.85f, Push(Planted, lunge: 1, up: 25).Tilt(pitch: 4, yaw: 10), Ease.In),
        (2.2f, Guard.Hips(y: -0.06f, z: -0.1f).Foot(Right, 0.14f, 0.18f, y: 0.5f, heel: 30), Ease.Out),
        (2.45f, FrontKick(Right, height: 0.95f), Ease.In),
        (2.75f, Guard.Hips(y: -0.08f, z: -0.06f).Foot(Right, 0.16f, 0.28f, y: 0.25f, heel: 20)),
        (3.05f, Guard, Ease.In),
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
        (2.6f, Guard, Ease.InOut),
        (2.98f, Guard.Tilt(pitch: 2, yaw: -25).Foot(Right, 0.28f, 0.05f, y: 0.55f, heel: 30), Ease.Out),
        (3.27f, Roundhouse(Right), Ease.In),
        (3.5f, Guard.Tilt(pitch: 2, yaw: -15).Foot(Right, 0.3f, 0.15f, y: 0.35f, heel: 25)),
        (3.72f, Guard, Ease.In),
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
        (0.3f, Guard.Tilt(pitch: 4, yaw: -40).Hips(y: -0.2f).Hand(Right, new(-0.38f, 1.05f, 0.3f)), Ease.Out),
        (
            0.55f,
            Guard
                .Tilt(pitch: 4, yaw: 38)
                .Hips(y: -0.2f, x: 0.08f)
                .Hand(Right, new(0.78f, 1.2f, 0.4f), aim: Vector3.Right),
            Ease.In
        ),
        (0.85f, Guard.Tilt(pitch: 12, yaw: 30).Hips(y: -0.34f).Hand(Right, new(0.5f, 0.55f, 0.25f)), Ease.InOut),
        (
            1.07f,
            Guard.Tilt(pitch: -4, yaw: -35).Hips(y: -0.04f).Trunk(bend: -12).Hand(Right, new(-0.2f, 2.02f, 0.4f)),
            Ease.In
        ),
        (1.35f, Guard.Tilt(pitch: 2, yaw: -20).Foot(Right, 0.2f, 0.0f, y: 0.5f, heel: 30), Ease.InOut),
        (1.62f, FrontKick(Right, height: 1.1f), Ease.In),
        (1.9f, Guard.Foot(Right, 0.18f, 0.2f, y: 0.25f, heel: 20)),
        (2.1f, Guard, Ease.In),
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
        (0.55f, Guard, Ease.Out),
        (0.85f, Jab(Right), Ease.In),
        (0.96f, Guard),
        (1.07f, Jab(Left), Ease.In),
        (1.18f, Guard),
        (1.29f, Jab(Right), Ease.In),
        (1.4f, Guard),
        (1.51f, Jab(Left), Ease.In),
        (1.62f, Guard),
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
            Claws
                .Hips(y: -0.24f, z: 0.42f)
                .Tilt(pitch: 22, yaw: -20)
                .Trunk(bend: 20)
                .Foot(Left, -0.18f, 0.85f, yaw: 5)
                .Foot(Right, 0.2f, -0.25f, heel: 50, yaw: 20)
                .Hand(Right, new(-0.1f, 1.5f, 1.1f), aim: Vector3.Forward)
                .Hand(Left, new(-0.45f, 1.05f, 0.05f)),
            Ease.In
        ),
        (
            1.75f,
            Claws
                .Hips(y: -0.28f, z: 0.38f)
                .Tilt(pitch: 24, yaw: -35)
                .Trunk(bend: 24)
                .Foot(Left, -0.18f, 0.85f, yaw: 5)
                .Foot(Right, 0.2f, -0.25f, heel: 45, yaw: 20)
                .Hand(Right, new(-0.55f, 1.0f, 0.75f))
                .Hand(Left, new(-0.45f, 1.05f, 0.05f)),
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

    /// <summary>The bought kick: a hop to chamber the knee and a push kick whose sole lands half a second in.</summary>
    public static readonly Clip SuperKick = Keyed(
        "SuperKick",
        1.15f,
        (0, Stand),
        (
            0.22f,
            Guard.Hips(y: -0.1f, z: -0.12f).Tilt(pitch: -2, yaw: 8).Foot(Right, 0.12f, 0.12f, y: 0.55f, heel: 30),
            Ease.Out
        ),
        (0.5f, FrontKick(Right, height: 1.05f).Hips(y: -0.06f, z: 0.08f), Ease.In),
        (0.64f, FrontKick(Right, height: 0.95f).Hips(y: -0.08f, z: 0.04f)),
        (0.86f, Guard.Hips(y: -0.1f, z: -0.04f).Foot(Right, 0.16f, 0.25f, y: 0.28f, heel: 20), Ease.InOut),
        (1.15f, Stand, Ease.InOut)
    );

    private static Pose HeroLanding =>
        Stand
            .Hips(y: -0.55f, z: 0.02f)
            .Tilt(pitch: 28, yaw: 10)
            .Trunk(bend: 16)
            .Gaze(nod: -4)
            .Foot(Left, -0.22f, 0.38f, yaw: -6)
            .Foot(Right, 0.2f, -0.42f, heel: 65, yaw: 12)
            .Hand(Right, new(0.14f, 0.06f, 0.42f), elbow: new(1, 0.2f, -0.4f))
            .Arm(Left, forward: -35, outward: 55, elbow: 25);

    private static Pose OnAllFours =>
        Stand
            .Hips(y: -0.56f, z: 0.1f)
            .Tilt(pitch: 38)
            .Trunk(bend: 14)
            .Gaze(nod: -30)
            .Foot(Left, -0.26f, 0.2f, yaw: -8)
            .Foot(Right, 0.24f, -0.3f, heel: 50, yaw: 12)
            .Hand(Right, new(0.25f, 0.05f, 0.72f), elbow: new(1, 0.3f, -0.2f))
            .Hand(Left, new(-0.28f, 0.05f, 0.62f), elbow: new(-1, 0.3f, -0.2f));

    /// <summary>The claws held open before the body, the feet spread.</summary>
    private static Pose Claws =>
        Planted
            .Hips(y: -0.18f)
            .Tilt(pitch: 8)
            .Trunk(bend: 10)
            .Gaze(nod: 4)
            .Arms(forward: 55, outward: 30, elbow: 60)
            .Both((pose, side) => pose.Wrist(side, cock: 50));

    private static Pose Blocking =>
        Planted
            .Hips(y: -0.26f)
            .Trunk(bend: 10)
            .Gaze(nod: 10)
            .Feet(apart: 0.62f, stagger: 0.34f)
            .Hand(Right, new(-0.1f, 1.6f, 0.38f), elbow: new(1, -0.6f, 0.1f))
            .Hand(Left, new(0.1f, 1.58f, 0.42f), elbow: new(-1, -0.6f, 0.1f));

    /// <summary>Interpolated between 0 and 1 of a few numbers, so that the keys between two poses stay alike.</summary>
    private static Pose Sling(float yaw, float reach) =>
        Planted
            .Hips(y: -0.18f, z: 0.08f * reach)
            .Tilt(pitch: 4, yaw: yaw)
            .Trunk(bend: 6, twist: -yaw * 0.3f)
            .Arm(Right, forward: 70 + 22 * reach, outward: 5, elbow: 120 * (1 - reach))
            .Wrist(Right, cock: 70 * reach)
            .Arm(Left, forward: 30 + 45 * reach, outward: 25 - 45 * reach, elbow: 80 - 25 * reach, twist: 30 * reach);

    private static Pose Command(float spread) =>
        Planted
            .Hips(y: -0.16f)
            .Trunk(bend: -4)
            .Tilt(pitch: 3, yaw: -10)
            .Gaze(nod: 2, turn: 8 * spread)
            .Arm(Right, forward: 85, outward: 8 + 22 * spread, elbow: 8)
            .Wrist(Right, cock: 50)
            .Arm(Left, forward: 45, outward: 25, elbow: 95, twist: 30);

    /// <summary>Both palms driven out ahead, the back heel off the ground.</summary>
    private static Pose Push(Pose from, float lunge, float up = 0) =>
        from.Hips(y: -0.22f, z: 0.16f * lunge)
            .Tilt(pitch: 8)
            .Trunk(bend: 12 - up * 0.5f)
            .Foot(Right, 0.26f, -0.14f, heel: 30 * lunge, yaw: 9)
            .Arms(forward: 92 + up, outward: 10, elbow: 0)
            .Both((pose, side) => pose.Wrist(side, cock: 65));

    private static Pose Jab(Side side) =>
        Guard
            .Hips(y: -0.16f, z: 0.14f)
            .Tilt(pitch: 6, yaw: -side.Sign * 28)
            .Trunk(bend: 8, twist: -side.Sign * 12)
            .Shrug(side, up: 6, forward: 18)
            .Hand(side, new(side.Sign * 0.02f, 1.4f, 0.98f), aim: Vector3.Forward);

    private static Pose FrontKick(Side side, float height) =>
        Guard
            .Hips(y: -0.04f, z: 0.02f)
            .Tilt(pitch: -14, yaw: 5)
            .Trunk(bend: -8)
            .Arms(forward: -15, outward: 40, elbow: 45)
            .Foot(side, side.Sign * 0.06f, 1.02f, y: height, heel: -55);

    private static Pose Roundhouse(Side side) =>
        Guard
            .Hips(y: -0.06f, x: -side.Sign * 0.1f)
            .Tilt(pitch: -6, yaw: -side.Sign * 70, lean: -side.Sign * 25)
            .Trunk(bend: 6, twist: side.Sign * 20)
            .Arm(side, forward: -30, outward: 40, elbow: 30)
            .Foot(side, -side.Sign * 0.15f, 0.95f, y: 1.05f, heel: -40, knee: new(0, 1, 0.2f));

    /// <summary>The edge of one hand raised by the far ear, or cut down past the near hip.</summary>
    private static Pose Chop(Side side, bool high) =>
        high
            ? Planted
                .Hips(y: -0.12f)
                .Tilt(pitch: 2, yaw: side.Sign * -35)
                .Trunk(bend: -6)
                .Hand(side, new(-side.Sign * 0.3f, 1.78f, 0.12f))
                .Arm(side.Sign > 0 ? Left : Right, forward: 40, outward: 20, elbow: 90)
            : Planted
                .Hips(y: -0.3f, z: 0.12f)
                .Tilt(pitch: 12, yaw: side.Sign * 32)
                .Trunk(bend: 20)
                .Hand(side, new(side.Sign * 0.58f, 0.92f, 0.5f))
                .Arm(side.Sign > 0 ? Left : Right, forward: 20, outward: 30, elbow: 100);

    private static Pose Gathering(Side side) =>
        Horse
            .Tilt(pitch: 8, yaw: side.Sign * 38)
            .Trunk(bend: 10, twist: side.Sign * 10)
            .Gaze(nod: 8)
            .Hand(side, new(side.Sign * 0.32f, 1.02f, 0.02f), elbow: new(side.Sign, -0.2f, -1))
            .Hand(
                side.Sign > 0 ? Left : Right,
                new(side.Sign * 0.24f, 0.96f, 0.16f),
                elbow: new(-side.Sign, -1, -0.3f)
            );

    /// <param name="recoil">How far the beam's push has driven him back.</param>
    private static Pose Beaming(float recoil) =>
        Horse
            .Hips(y: -0.3f - 0.03f * recoil, z: -0.04f - 0.08f * recoil)
            .Tilt(pitch: 6 - 4 * recoil)
            .Trunk(bend: 8 - 6 * recoil)
            .Gaze(nod: 4)
            .Hand(Right, new(0.08f, 1.34f, 0.62f), elbow: new(1, -0.4f, -0.2f))
            .Hand(Left, new(-0.08f, 1.3f, 0.64f), elbow: new(-1, -0.4f, -0.2f))
            .Both((pose, side) => pose.Wrist(side, cock: 60));

    private static Pose Curled(float tight) =>
        Horse
            .Hips(y: -0.3f - 0.08f * tight)
            .Tilt(pitch: 14 + 6 * tight)
            .Trunk(bend: 24 + 8 * tight)
            .Gaze(nod: 18)
            .Hand(Right, new(-0.16f, 1.2f - 0.05f * tight, 0.34f), elbow: new(1, -0.3f, 0))
            .Hand(Left, new(0.16f, 1.24f - 0.05f * tight, 0.36f), elbow: new(-1, -0.3f, 0));

    private static Pose Calling(float strain) =>
        Planted
            .Hips(y: -0.16f - 0.04f * strain)
            .Tilt(pitch: -2, lean: -4)
            .Trunk(bend: -10 - 4 * strain, lean: -4)
            .Gaze(nod: -28)
            .Arm(Right, forward: 172, outward: 12, elbow: 4)
            .Wrist(Right, cock: 20)
            .Arm(Left, forward: 25, outward: 22, elbow: 105 + 10 * strain);

    /// <summary>The left hand on the neck out to the left, the right strumming at the hip or thrown high.</summary>
    private static Pose Guitar(float strum, float z = 0.22f) =>
        Planted
            .Hips(y: -0.18f)
            .Tilt(pitch: 4, yaw: -22)
            .Trunk(bend: 8, lean: -4)
            .Gaze(nod: 14, turn: 20)
            .Hand(Left, new(-0.6f, 1.22f, 0.4f), elbow: new(-0.3f, -1, -0.3f))
            .Hand(Right, new(0.14f, strum, z), elbow: new(1, -0.5f, -0.4f));

    private static Pose Javelin(float drawn) =>
        Stand
            .Hips(y: -0.16f - 0.06f * drawn, z: -0.12f * drawn)
            .Tilt(pitch: -4 * drawn, yaw: 55)
            .Trunk(bend: -10 * drawn, twist: 10)
            .Gaze(nod: 0, turn: 0)
            .Feet(apart: 0.4f, stagger: 0.75f)
            .Foot(Right, 0.22f, -0.4f, yaw: 40)
            .Hand(Right, new(0.42f + 0.08f * drawn, 1.72f, -0.35f - 0.25f * drawn), elbow: new(1, -0.3f, 0.2f))
            .Arm(Left, forward: 85, outward: 50, elbow: 8);

    private static Pose Whirling(float yaw) =>
        Pose
            .Rest.Hips(y: 0.16f)
            .Tilt(pitch: 4, yaw: yaw, lean: 6)
            .Trunk(bend: 6)
            .Arms(forward: 65, outward: 55, elbow: 45)
            .Both((pose, side) => pose.Wrist(side, cock: 50))
            .Legs(forward: 25, knee: 45, outward: 8, point: 35);

    private static Pose Crouching(float yaw) => Claws.Hips(y: -0.32f).Tilt(pitch: 14, yaw: yaw).Trunk(bend: 18);

    private static Pose Prowling(float coil) =>
        Claws
            .Hips(y: -0.44f - 0.06f * coil, z: -0.08f)
            .Tilt(pitch: 30 + 5 * coil, yaw: 12)
            .Trunk(bend: 22)
            .Gaze(nod: -25)
            .Feet(apart: 0.5f, stagger: 0.5f)
            .Hand(Right, new(0.38f, 0.78f, -0.25f - 0.05f * coil))
            .Hand(Left, new(-0.16f, 0.88f, 0.48f));

    private static Clip Keyed(string name, float seconds, params KeyPose[] keys) =>
        Take.Keys([.. keys.Select(key => key with { Phase = key.Phase / seconds })]).Once(name, seconds);
}
