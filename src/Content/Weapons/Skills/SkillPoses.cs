/*
 * Supplies the body shapes that the clips place on their timelines, nearly all grown by chained
 * calls from Stand or from a stance derived from it. The fixed stances held in fields are
 * initialised in the order they are written, so each must stay below the ones it reads. The
 * properties and methods build their pose on each use and don't depend on that order. Parameters
 * such as reach, coil or drawn blend a few numbers linearly and aren't clamped, so a value above 1
 * goes beyond the drawn extreme. Right is positive x, ahead is positive z, and angles are in
 * degrees.
 */
using Content.Clips;
using static Content.Characters.Skeleton;

namespace Content.Weapons;

/// <summary>The stances and the moves that the powers' clips are keyed from.</summary>
internal static class SkillPoses
{
    /// <summary>
    /// Must remain the first field, because Planted and Horse read it while the class is being
    /// initialised. The clips also open and close on it, so a change here alters how each power
    /// starts and ends.
    /// </summary>
    internal static readonly Pose Stand = Poses.Stand;

    /// <summary>Feet wide and planted, left ahead, the weight a little down.</summary>
    internal static readonly Pose Planted = Stand.Hips(y: -0.14f).Tilt(pitch: 4).Feet(apart: 0.55f, stagger: 0.22f);

    /// <summary>Square and low, to push something heavy out of the hands.</summary>
    internal static readonly Pose Horse = Stand
        .Hips(y: -0.3f, z: -0.04f)
        .Tilt(pitch: 8)
        .Trunk(bend: 6)
        .Gaze(nod: 6)
        .Feet(apart: 0.78f);

    /// <summary>
    /// Reads Planted during initialisation, so it can't move above it. The yaw of 18 sets the right
    /// shoulder back and the left hand leads at z 0.38 against 0.22, which leaves the right side
    /// room to strike.
    /// </summary>
    internal static readonly Pose OnGuard = Planted
        .Tilt(pitch: 5, yaw: 18)
        .Trunk(bend: 6)
        .Hand(Left, new(-0.14f, 1.4f, 0.38f))
        .Hand(Right, new(0.18f, 1.38f, 0.22f));

    /// <summary>
    /// The left foot is ahead at 0.38 and the right one behind at -0.42 with its heel up 65, which
    /// lets the right knee drop. The right hand's height of 0.06 puts the fist at the ground, so it
    /// has to be checked again if the hips or the tilt change.
    /// </summary>
    internal static Pose HeroLanding =>
        Stand
            .Hips(y: -0.55f, z: 0.02f)
            .Tilt(pitch: 28, yaw: 10)
            .Trunk(bend: 16)
            .Gaze(nod: -4)
            .Foot(Left, -0.22f, 0.38f, yaw: -6)
            .Foot(Right, 0.2f, -0.42f, heel: 65, yaw: 12)
            .Hand(Right, new(0.14f, 0.06f, 0.42f), elbow: new(1, 0.2f, -0.4f))
            .Arm(Left, forward: -35, outward: 55, elbow: 25);

    /// <summary>
    /// Both hands reach down to a height of 0.05, the right a little farther ahead than the left so
    /// that the landing isn't symmetrical. The nod of -30 works against the forward tilt of 38 to
    /// keep the face up, and the elbow hints point to opposite sides so that the arms bow outward.
    /// </summary>
    internal static Pose OnAllFours =>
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
    internal static Pose Claws =>
        Planted
            .Hips(y: -0.18f)
            .Tilt(pitch: 8)
            .Trunk(bend: 10)
            .Gaze(nod: 4)
            .Arms(forward: 55, outward: 30, elbow: 60)
            .Both((pose, side) => pose.Wrist(side, cock: 50));

    /// <summary>
    /// Each hand crosses the middle, right to x -0.1 and left to 0.1, so the forearms form a cross
    /// before the face. Their depths differ, 0.38 and 0.42, to keep one arm in front of the other.
    /// </summary>
    internal static Pose Blocking =>
        Planted
            .Hips(y: -0.26f)
            .Trunk(bend: 10)
            .Gaze(nod: 10)
            .Feet(apart: 0.62f, stagger: 0.34f)
            .Hand(Right, new(-0.1f, 1.6f, 0.38f), elbow: new(1, -0.6f, 0.1f))
            .Hand(Left, new(0.1f, 1.58f, 0.42f), elbow: new(-1, -0.6f, 0.1f));

    /// <summary>Interpolated between 0 and 1 of a few numbers, so that the keys between two poses stay alike.</summary>
    internal static Pose Sling(float yaw, float reach) =>
        Planted
            .Hips(y: -0.18f, z: 0.08f * reach)
            .Tilt(pitch: 4, yaw: yaw)
            .Trunk(bend: 6, twist: -yaw * 0.3f)
            .Arm(Right, forward: 70 + 22 * reach, outward: 5, elbow: 120 * (1 - reach))
            .Wrist(Right, cock: 70 * reach)
            .Arm(Left, forward: 30 + 45 * reach, outward: 25 - 45 * reach, elbow: 80 - 25 * reach, twist: 30 * reach);

    /// <summary>
    /// Spread opens only the right arm, from 8 degrees outward at 0 to 30 at 1, and turns the gaze
    /// with it by up to 8. The left arm stays bent whatever the value.
    /// </summary>
    internal static Pose Command(float spread) =>
        Planted
            .Hips(y: -0.16f)
            .Trunk(bend: -4)
            .Tilt(pitch: 3, yaw: -10)
            .Gaze(nod: 2, turn: 8 * spread)
            .Arm(Right, forward: 85, outward: 8 + 22 * spread, elbow: 8)
            .Wrist(Right, cock: 50)
            .Arm(Left, forward: 45, outward: 25, elbow: 95, twist: 30);

    /// <summary>Both palms driven out ahead, the back heel off the ground.</summary>
    internal static Pose Push(Pose from, float lunge, float up = 0) =>
        from.Hips(y: -0.22f, z: 0.16f * lunge)
            .Tilt(pitch: 8)
            .Trunk(bend: 12 - up * 0.5f)
            .Foot(Right, 0.26f, -0.14f, heel: 30 * lunge, yaw: 9)
            .Arms(forward: 92 + up, outward: 10, elbow: 0)
            .Both((pose, side) => pose.Wrist(side, cock: 65));

    /// <summary>
    /// The side's sign mirrors the punch: for the right hand yaw is -28 and twist -12, both
    /// bringing that shoulder forward, and the fist ends almost on the centre line at x 0.02. The
    /// other hand keeps its place from OnGuard.
    /// </summary>
    internal static Pose Jab(Side side) =>
        OnGuard
            .Hips(y: -0.16f, z: 0.14f)
            .Tilt(pitch: 6, yaw: -side.Sign * 28)
            .Trunk(bend: 8, twist: -side.Sign * 12)
            .Shrug(side, up: 6, forward: 18)
            .Hand(side, new(side.Sign * 0.02f, 1.4f, 0.98f), aim: Vector3.Forward);

    /// <summary>
    /// Only the foot is mirrored by side; the yaw of 5 serves either leg. The negative heel pulls
    /// the toes up so that the sole leads, and the body leans back to balance the leg stretched to
    /// z 1.02.
    /// </summary>
    internal static Pose FrontKick(Side side, float height) =>
        OnGuard
            .Hips(y: -0.04f, z: 0.02f)
            .Tilt(pitch: -14, yaw: 5)
            .Trunk(bend: -8)
            .Arms(forward: -15, outward: 40, elbow: 45)
            .Foot(side, side.Sign * 0.06f, 1.02f, y: height, heel: -55);

    /// <summary>
    /// For the right leg the hips shift to x -0.1, over the standing foot, while yaw -70 and lean
    /// -25 roll the body away from the kick. The foot crosses the middle to x -0.15, and the knee
    /// hint points up so that the leg comes round high instead of from below.
    /// </summary>
    internal static Pose Roundhouse(Side side) =>
        OnGuard
            .Hips(y: -0.06f, x: -side.Sign * 0.1f)
            .Tilt(pitch: -6, yaw: -side.Sign * 70, lean: -side.Sign * 25)
            .Trunk(bend: 6, twist: side.Sign * 20)
            .Arm(side, forward: -30, outward: 40, elbow: 30)
            .Foot(side, -side.Sign * 0.15f, 0.95f, y: 1.05f, heel: -40, knee: new(0, 1, 0.2f));

    /// <summary>The edge of one hand raised by the far ear, or cut down past the near hip.</summary>
    internal static Pose Chop(Side side, bool high) =>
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

    /// <summary>
    /// Both hands go to the same hip, so both x values use the sign of the given side: for the
    /// right, 0.32 and 0.24. The second hand's elbow takes the opposite sign, since that arm
    /// reaches across the body.
    /// </summary>
    internal static Pose Gathering(Side side) =>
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
    internal static Pose Beaming(float recoil) =>
        Horse
            .Hips(y: -0.3f - 0.03f * recoil, z: -0.04f - 0.08f * recoil)
            .Tilt(pitch: 6 - 4 * recoil)
            .Trunk(bend: 8 - 6 * recoil)
            .Gaze(nod: 4)
            .Hand(Right, new(0.08f, 1.34f, 0.62f), elbow: new(1, -0.4f, -0.2f))
            .Hand(Left, new(-0.08f, 1.3f, 0.64f), elbow: new(-1, -0.4f, -0.2f))
            .Both((pose, side) => pose.Wrist(side, cock: 60));

    /// <summary>
    /// Tight going from 0 to 1 sinks the hips from -0.3 to -0.38, bends the trunk from 24 to 32 and
    /// lowers both hands by 0.05, keeping the crossed arms against the body as it folds.
    /// </summary>
    internal static Pose Curled(float tight) =>
        Horse
            .Hips(y: -0.3f - 0.08f * tight)
            .Tilt(pitch: 14 + 6 * tight)
            .Trunk(bend: 24 + 8 * tight)
            .Gaze(nod: 18)
            .Hand(Right, new(-0.16f, 1.2f - 0.05f * tight, 0.34f), elbow: new(1, -0.3f, 0))
            .Hand(Left, new(0.16f, 1.24f - 0.05f * tight, 0.36f), elbow: new(-1, -0.3f, 0));

    /// <summary>
    /// Strain leaves the raised right arm alone and works through the rest: at 1 the hips sink to
    /// -0.2, the trunk arches to -14 and the left elbow closes to 115.
    /// </summary>
    internal static Pose Calling(float strain) =>
        Planted
            .Hips(y: -0.16f - 0.04f * strain)
            .Tilt(pitch: -2, lean: -4)
            .Trunk(bend: -10 - 4 * strain, lean: -4)
            .Gaze(nod: -28)
            .Arm(Right, forward: 172, outward: 12, elbow: 4)
            .Wrist(Right, cock: 20)
            .Arm(Left, forward: 25, outward: 22, elbow: 105 + 10 * strain);

    /// <summary>The left hand on the neck out to the left, the right strumming at the hip or thrown high.</summary>
    internal static Pose Guitar(float strum, float z = 0.22f) =>
        Planted
            .Hips(y: -0.18f)
            .Tilt(pitch: 4, yaw: -22)
            .Trunk(bend: 8, lean: -4)
            .Gaze(nod: 14, turn: 20)
            .Hand(Left, new(-0.6f, 1.22f, 0.4f), elbow: new(-0.3f, -1, -0.3f))
            .Hand(Right, new(0.14f, strum, z), elbow: new(1, -0.5f, -0.4f));

    /// <summary>
    /// Drawn moves the hips and the throwing hand but not the feet, which match those of the throw
    /// in QuellanSpear, so they don't slide. At 1 the hand is at x 0.5 and z -0.6, against 0.42 and
    /// -0.35 at 0.
    /// </summary>
    internal static Pose Javelin(float drawn) =>
        Stand
            .Hips(y: -0.16f - 0.06f * drawn, z: -0.12f * drawn)
            .Tilt(pitch: -4 * drawn, yaw: 55)
            .Trunk(bend: -10 * drawn, twist: 10)
            .Gaze(nod: 0, turn: 0)
            .Feet(apart: 0.4f, stagger: 0.75f)
            .Foot(Right, 0.22f, -0.4f, yaw: 40)
            .Hand(Right, new(0.42f + 0.08f * drawn, 1.72f, -0.35f - 0.25f * drawn), elbow: new(1, -0.3f, 0.2f))
            .Arm(Left, forward: 85, outward: 50, elbow: 8);

    /// <summary>
    /// Starts from Pose.Rest and sets the legs by angle, with no planted feet, because the body is
    /// in the air. Yaw is a running total: the whirl passes -100, -280, -460 and -640, half a turn
    /// apart.
    /// </summary>
    internal static Pose Whirling(float yaw) =>
        Pose
            .Rest.Hips(y: 0.16f)
            .Tilt(pitch: 4, yaw: yaw, lean: 6)
            .Trunk(bend: 6)
            .Arms(forward: 65, outward: 55, elbow: 45)
            .Both((pose, side) => pose.Wrist(side, cock: 50))
            .Legs(forward: 25, knee: 45, outward: 8, point: 35);

    /// <summary>
    /// Carries on the whirl's running yaw, so -720 faces ahead after two turns, and -750 and -690
    /// are 30 degrees to either side of it.
    /// </summary>
    internal static Pose Crouching(float yaw) => Claws.Hips(y: -0.32f).Tilt(pitch: 14, yaw: yaw).Trunk(bend: 18);

    /// <summary>
    /// Coil deepens the crouch from -0.44 to -0.5 and draws the right hand from z -0.25 to -0.3,
    /// loading the hand that rakes in the lunge. The nod of -25 keeps the eyes ahead despite the
    /// steep tilt.
    /// </summary>
    internal static Pose Prowling(float coil) =>
        Claws
            .Hips(y: -0.44f - 0.06f * coil, z: -0.08f)
            .Tilt(pitch: 30 + 5 * coil, yaw: 12)
            .Trunk(bend: 22)
            .Gaze(nod: -25)
            .Feet(apart: 0.5f, stagger: 0.5f)
            .Hand(Right, new(0.38f, 0.78f, -0.25f - 0.05f * coil))
            .Hand(Left, new(-0.16f, 0.88f, 0.48f));

    /// <summary>Lady Wolf at the full stretch of her lunge, the raking hand left free.</summary>
    internal static Pose Lunging(float heel) =>
        Claws
            .Foot(Left, -0.18f, 0.85f, yaw: 5)
            .Foot(Right, 0.2f, -0.25f, heel: heel, yaw: 20)
            .Hand(Left, new(-0.45f, 1.05f, 0.05f));
}
