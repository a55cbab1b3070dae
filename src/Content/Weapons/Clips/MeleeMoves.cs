/*
 * Builds the melee moves as clips posed in code, and ties each to a grip, an animator state and a
 * striking bone. Coil and Lunge bend a guard into wind-up and impact, and Blow strings such poses
 * into a timed clip. All gathers the moves once, when the class is initialised. WeaponStates makes
 * an animator state of each move and finds its guard by using the grip's number as an index into
 * Guards, so that array must keep the enum's order.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Game.Weapons.MeleeAttackState;

namespace Content.Weapons;

/// <summary>The melee moves. Each leaves its grip's guard, is wound up by its first fifth, lands soon after and returns.</summary>
public static partial class MeleeMoves
{
    /// <summary>
    /// These three are shares of a clip's length, not seconds: a punch of 0.52 s lands at 0.34 *
    /// 0.52, about 0.18 s in. They must rise and stay below 1, where Blow returns to the guard.
    /// </summary>
    private const float WoundUp = 0.18f;
    private const float Lands = 0.34f;
    private const float FollowsThrough = 0.52f;

    /// <summary>
    /// The left foot leads and the hips are turned 22 degrees to the right. Punch and SpinningKick
    /// repeat that 22, and Guards the hip height of -0.09, so a change here must be carried over to
    /// them.
    /// </summary>
    private static readonly Pose Stance = Poses
        .Stand.Hips(y: -0.09f)
        .Tilt(pitch: 5, yaw: 22)
        .Trunk(bend: 7, twist: 2)
        .Gaze(nod: 4)
        .Foot(Left, -0.17f, 0.22f, yaw: 8)
        .Foot(Right, 0.2f, -0.24f, heel: 12, yaw: 35);

    private static readonly Vector3 LeftGuard = new(-0.14f, 1.38f, 0.42f);
    private static readonly Vector3 RightGuard = new(0.2f, 1.36f, 0.24f);
    private static readonly Pose Boxing = Stance.Hand(Left, LeftGuard).Hand(Right, RightGuard);

    /// <summary>
    /// Static fields are set from top to bottom, and Punches and Kicks read Stance and Boxing while
    /// this list is filled. Those must stay above it, and Clips, which reads the list, below.
    /// </summary>
    public static readonly IReadOnlyList<MeleeMove> All =
    [
        .. Punches(),
        .. Kicks(),
        Smash(),
        .. Stabs(),
        .. Swings(),
        .. Chops(),
    ];

    /// <summary>The wait between two moves, in the order of <see cref="MeleeWeaponType"/>.</summary>
    public static readonly Clip[] Guards =
    [
        .. Enum.GetValues<MeleeWeaponType>()
            .Select(grip =>
                new Take(t => GuardOf(grip).Hips(y: -0.09f + 0.012f * Take.Wave(t))).Looped($"Guard{grip}", 0.7f)
            ),
    ];

    public static readonly Clip[] Clips = [.. All.Select(move => move.Clip)];

    public static IEnumerable<MeleeMove> Of(MeleeWeaponType grip) => All.Where(move => move.Grip == grip);

    /// <summary>
    /// Here x runs to the right, y up and z ahead, so PunchRight3 climbs from 0.92 to 1.68 while
    /// PunchRight4 drops from 1.72 to 1.18. A negative dip lifts the hips.
    /// </summary>
    private static MeleeMove[] Punches() =>
        [
            Punch(PunchLeft1, Left, from: new(-0.18f, 1.38f, 0.3f), to: new(-0.02f, 1.38f, 1.16f)),
            Punch(
                PunchLeft2,
                Left,
                from: new(-0.55f, 1.36f, 0.25f),
                to: new(0.08f, 1.4f, 0.95f),
                elbow: new(-1, 0.2f, 0.2f)
            ),
            Punch(PunchLeft3, Left, from: new(-0.3f, 1.02f, 0.2f), to: new(-0.02f, 1.12f, 1.02f), dip: 0.12f),
            Punch(PunchRight1, Right, from: new(0.3f, 1.38f, 0.02f), to: new(0.02f, 1.38f, 1.14f)),
            Punch(
                PunchRight2,
                Right,
                from: new(0.6f, 1.36f, -0.05f),
                to: new(-0.08f, 1.4f, 0.95f),
                elbow: new(1, 0.2f, 0.2f)
            ),
            Punch(PunchRight3, Right, from: new(0.32f, 0.92f, 0.1f), to: new(0.03f, 1.68f, 0.9f), dip: -0.06f),
            Punch(
                PunchRight4,
                Right,
                from: new(0.42f, 1.72f, -0.15f),
                to: new(0, 1.18f, 1.08f),
                elbow: new(1, 0.5f, -0.3f),
                dip: 0.08f
            ),
        ];

    private static MeleeMove[] Kicks() =>
        [
            Kick(LowKickLeft1, Left, height: 0.5f, sweep: 0.3f),
            Kick(LowKickRight1, Right, height: 0.55f, sweep: 0.55f),
            Kick(HighKickLeft1, Left, height: 1.25f, sweep: 0.45f),
            Kick(HighKickRight1, Right, height: 1.1f, sweep: 0),
            Kick(HighKickRight2, Right, height: 1.35f, sweep: 0.65f),
            SpinningKick(),
        ];

    /// <summary>The body thrown behind a blow: turned to the right by <paramref name="turn"/>, and over the front foot.</summary>
    private static Pose Lunge(Pose guard, float turn, float dip = 0, float bend = 12) =>
        guard
            .Hips(y: -0.13f - dip, z: 0.18f)
            .Tilt(pitch: 8, yaw: turn * 0.45f)
            .Trunk(bend, twist: turn * 0.55f)
            .Foot(Left, -0.17f, 0.42f, yaw: 8)
            .Foot(Right, 0.2f, -0.24f, heel: 42, yaw: 18);

    /// <summary>
    /// The hips are 0.05 back here and 0.18 forward in Lunge, which carries the weight into the
    /// blow. Hips and trunk take 45 and 55 percent of the turn, as in Lunge, so together they make
    /// the whole.
    /// </summary>
    private static Pose Coil(Pose guard, float turn, float bend = 4) =>
        guard.Hips(y: -0.13f, z: -0.05f).Tilt(pitch: 3, yaw: turn * 0.45f).Trunk(bend, twist: turn * 0.55f);

    /// <summary>
    /// The first and last keys hold the same guard, so the clip leads into the looping guard
    /// without a jump.
    /// </summary>
    private static Clip Blow(
        MeleeAttackState state,
        float seconds,
        Pose guard,
        Pose windUp,
        Pose blow,
        Pose followThrough
    ) =>
        Take.Keys(
                (0, guard),
                (WoundUp, windUp, Ease.Out),
                (Lands, blow),
                (FollowsThrough, followThrough),
                (1, guard, Ease.InOut)
            )
            .Once($"{state}", seconds);

    private static MeleeMove Punch(
        MeleeAttackState state,
        Side side,
        Vector3 from,
        Vector3 to,
        Vector3? elbow = null,
        float dip = 0
    )
    {
        // The side's sign is -1 for the left and 1 for the right, so the body swings with the
        // fist. A left punch goes from 22 - 28 = -6 in the coil to 22 + 12 + 45 = 79 on landing, a
        // right one from 50 to -35.
        var turn = 22 - side.Sign * 12 - side.Sign * 45;
        var lunge = Lunge(
                Boxing
                    .Hand(Left, LeftGuard + new Vector3(-0.12f, -0.04f, -0.05f))
                    .Hand(Right, RightGuard + new Vector3(0.08f, -0.04f, 0.08f)),
                turn,
                dip
            )
            .Shrug(side, up: 6, forward: 18);
        var clip = Blow(
            state,
            0.52f,
            Boxing,
            Coil(Boxing, 22 + side.Sign * 28).Hand(side, from, elbow),
            lunge.Hand(side, to, elbow),
            lunge.Hand(side, to + new Vector3(-side.Sign * 0.08f, 0, -0.06f), elbow)
        );
        return new(state, MeleeWeaponType.Hand, clip, side == Left ? BoneRole.LeftHand : BoneRole.RightHand);
    }

    /// <param name="sweep">How far out to the side the foot comes from.</param>
    private static MeleeMove Kick(MeleeAttackState state, Side side, float height, float sweep)
    {
        var turn = -side.Sign * (15 + sweep * 70);
        var knee = new Vector3(-side.Sign * sweep, 1, 0.4f);
        // Starts from Stance, which places no hands, because the arms are set by angles here. The
        // foot begins out to its own side at half the height: for LowKickRight1, x is 0.15 + 0.33
        // = 0.48 and y 0.275.
        var chambered = Stance
            .Hips(y: -0.06f, z: side == Right ? 0.14f : -0.1f, x: -side.Sign * 0.08f)
            .Tilt(pitch: -6, yaw: turn * 0.3f)
            .Arms(forward: 40, outward: 25, elbow: 110, twist: 20)
            .Foot(side, side.Sign * (0.15f + sweep * 0.6f), 0.25f, y: height * 0.5f, heel: 30, knee: knee);
        // Leaves the foot to the two keys below, so both share one body. The lean grows with sweep
        // times height: 0.65 * 1.35 * 25, about 22 degrees, for HighKickRight2, and none without a
        // sweep.
        var extended = chambered
            .Hips(y: -0.05f, z: side == Right ? 0.26f : 0.02f, x: -side.Sign * 0.08f)
            .Tilt(pitch: -height * 20, yaw: turn, lean: -side.Sign * sweep * height * 25)
            .Trunk(bend: 12, twist: -turn * 0.5f)
            .Arm(side, forward: -30, outward: 35, elbow: 30);
        var clip = Blow(
            state,
            0.66f,
            Boxing,
            chambered,
            extended.Foot(side, 0, 1.2f, y: height, heel: -45, knee: knee),
            extended.Foot(side, -side.Sign * sweep * 0.4f, 1.05f, y: height * 0.9f, heel: -30, knee: knee)
        );
        return new(state, MeleeWeaponType.Hand, clip, side == Left ? BoneRole.LeftFoot : BoneRole.RightFoot);
    }

    private static MeleeMove SpinningKick()
    {
        var aloft = Pose
            .Rest.Trunk(bend: 10)
            .Arms(forward: 25, outward: 45, elbow: 80)
            .Leg(Left, forward: 35, knee: 85);
        // The yaw only falls, from 27 in the coil through -80, -200 and -330 to 22 - 360 = -338,
        // which faces the same way as the guard's 22. Ending on a plain 22 would unwind the spin
        // backwards in the last fifth.
        var clip = Take.Keys(
                (0, Boxing),
                (0.12f, Coil(Boxing, 60).Hips(y: -0.24f)),
                (
                    0.36f,
                    aloft
                        .Hips(y: 0.25f, z: 0.3f)
                        .Tilt(yaw: -80, lean: -35)
                        .Leg(Right, forward: 15, outward: 68, point: 40)
                ),
                (
                    0.55f,
                    aloft
                        .Hips(y: 0.3f, z: 0.25f)
                        .Tilt(yaw: -200, lean: -20)
                        .Leg(Right, forward: 10, knee: 35, outward: 50)
                ),
                (0.8f, Boxing.Hips(y: -0.25f).Tilt(pitch: 10, yaw: -330)),
                (1, Boxing.Tilt(pitch: 5, yaw: 22 - 360), Ease.Out)
            )
            .Once($"{HighKick360Right1}", 0.8f);
        return new(HighKick360Right1, MeleeWeaponType.Hand, clip, BoneRole.RightFoot);
    }

    private static MeleeMove Smash()
    {
        // The lowest pose, used for the follow-through: its dip puts the hips at -0.43, against
        // -0.21 on landing. The hands go from height 2 through 1.2 to 0.35, so they are lowest
        // after the Lands key.
        var down = Lunge(Boxing, turn: 0, dip: 0.3f, bend: 30);
        var clip = Blow(
            GroundSmash,
            0.85f,
            Boxing,
            Coil(Boxing, turn: 5, bend: -18).Hips(y: -0.02f).Hands(new(0.08f, 2, -0.05f), elbow: new(1, 0, 0.5f)),
            Lunge(Boxing, turn: 0, dip: 0.08f, bend: 20).Hands(new(0.07f, 1.2f, 0.9f)),
            down.Tilt(pitch: 35).Hands(new(0.07f, 0.35f, 0.8f))
        );
        return new(GroundSmash, MeleeWeaponType.Hand, clip, BoneRole.RightHand);
    }
}
