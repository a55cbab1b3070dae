/*
 * Makes the moves for knives, two-handed clubs and axes from a few hand positions each. Swing
 * takes three holds, for the wind-up, the blow and the follow-through, puts each on a body pose
 * with Wield and passes them to Blow, which yields the clip. Wield sets the right fist so that the
 * weapon points as the hold says, and for any grip but the knife places the left hand as well. It
 * relies on the same handle lean as AnglesInFist, which turns the model in the hand, so pose and
 * model agree.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Weapons.GunStance;
using static Game.Weapons.MeleeAttackState;
using static Game.Weapons.MeleeWeaponType;

namespace Content.Weapons;

public static partial class MeleeMoves
{
    /// <summary>Degrees by which a handle leans from the thumb towards the knuckles.</summary>
    private const float HandleLean = 25;

    /// <summary>How a club or a blade is turned in the fist.</summary>
    public static Vector3 AnglesInFist => new(HandleLean - 90, 0, 0);

    /// <summary>
    /// The knife guard keeps the left arm of the boxing stance, because Wield moves only the right
    /// hand for a knife.
    /// </summary>
    private static Pose GuardOf(MeleeWeaponType grip) =>
        grip switch
        {
            Knife => Wield(Boxing, grip, new(new(0.28f, 1.15f, 0.3f), new(-0.1f, 0.8f, 1))),
            DoubleHand => Wield(Stance, grip, new(new(0.2f, 1.25f, 0.28f), new(0.45f, 1, -0.1f))),
            BattleAxe => Wield(Stance, grip, new(new(0.15f, 1.2f, 0.32f), new(0.25f, 1, 0.5f))),
            _ => Boxing,
        };

    /// <summary>
    /// Holds give X to the right, Y up and Z forward, in metres. The sign of turn must match the
    /// side of the wind-up: the third stab starts at X -0.2 and so turns -40.
    /// </summary>
    private static MeleeMove[] Stabs() =>
        [
            Swing(
                StabRight1,
                Knife,
                0.46f,
                turn: 50,
                new(new(0.36f, 1.15f, -0.12f), new(0, 0.3f, 1)),
                new(new(0.05f, 1.28f, 1.05f), new(-0.1f, 0.35f, 1)),
                new(new(0.02f, 1.28f, 1), new(-0.1f, 0.4f, 1))
            ),
            Swing(
                StabRight2,
                Knife,
                0.46f,
                turn: 55,
                new(new(0.55f, 1.62f, 0), new(0.5f, 0.9f, -0.4f)),
                new(new(0.1f, 1.32f, 0.98f), new(0.3f, 0.3f, 1)),
                new(new(-0.3f, 1.05f, 0.55f), new(-1, -0.3f, 0.4f))
            ),
            Swing(
                StabRight3,
                Knife,
                0.46f,
                turn: -40,
                new(new(-0.2f, 1.45f, 0.3f), new(-0.8f, 0.5f, -0.4f)),
                new(new(0.15f, 1.32f, 0.95f), new(-0.35f, 0.1f, 1)),
                new(new(0.7f, 1.3f, 0.35f), new(0.8f, 0, 0.7f))
            ),
        ];

    /// <summary>
    /// Each follow-through ends on the side where the next swing winds up, X -0.36 then -0.28, so
    /// the moves link in this order.
    /// </summary>
    private static MeleeMove[] Swings() =>
        [
            Swing(
                DoubleArmHit1,
                DoubleHand,
                0.75f,
                turn: 70,
                new(new(0.4f, 1.42f, -0.05f), new(0.4f, 0.6f, -0.9f)),
                new(new(0.05f, 1.24f, 0.8f), new(0.2f, 0.1f, 1)),
                new(new(-0.36f, 1.35f, 0.4f), new(-1, 0.3f, -0.3f))
            ),
            Swing(
                DoubleArmHit2,
                DoubleHand,
                0.75f,
                turn: -55,
                new(new(-0.28f, 1.42f, 0.2f), new(-0.7f, 0.6f, -0.6f)),
                new(new(0.05f, 1.24f, 0.8f), new(-0.2f, 0.1f, 1)),
                new(new(0.42f, 1.3f, 0.32f), new(1, 0.2f, -0.1f))
            ),
            Swing(
                DoubleArmHit3,
                DoubleHand,
                0.75f,
                turn: 55,
                new(new(0.36f, 1.02f, 0.05f), new(0.7f, -0.5f, -0.6f)),
                new(new(0.05f, 1.12f, 0.62f), new(0.2f, -0.15f, 1)),
                new(new(-0.2f, 1.65f, 0.48f), new(-0.6f, 1, -0.1f))
            ),
        ];

    /// <summary>
    /// The dip adds weight to a chop. With 0.12 the wind-up bend is 4 - 18 = -14, leaning back, and
    /// the follow-through bend is 12 + 21.6 = 33.6.
    /// </summary>
    private static MeleeMove[] Chops() =>
        [
            Swing(
                BattleAxeHit1,
                BattleAxe,
                0.85f,
                turn: 12,
                new(new(0.1f, 1.9f, 0.05f), new(0.1f, 0.4f, -1)),
                new(new(0.05f, 1.3f, 0.85f), new(0, 0.45f, 1)),
                new(new(0.03f, 0.85f, 0.65f), new(0, -0.45f, 1)),
                dip: 0.12f
            ),
            Swing(
                BattleAxeHit2,
                BattleAxe,
                0.85f,
                turn: 55,
                new(new(0.38f, 1.7f, 0), new(0.5f, 0.7f, -0.7f)),
                new(new(0.08f, 1.32f, 0.7f), new(0.3f, 0.35f, 1)),
                new(new(-0.28f, 0.95f, 0.5f), new(-0.9f, -0.5f, 0.4f)),
                dip: 0.08f
            ),
        ];

    /// <param name="turn">How far the body winds to the right; it unwinds as far the other way.</param>
    private static MeleeMove Swing(
        MeleeAttackState state,
        MeleeWeaponType grip,
        float seconds,
        float turn,
        Hold windUp,
        Hold blow,
        Hold followThrough,
        float dip = 0
    )
    {
        var guard = GuardOf(grip);
        // The free arm is posed only for a knife; with other grips Wield would overwrite it.
        var body = grip == Knife ? guard.Arm(Left, forward: 15, outward: 35, elbow: 85) : guard;
        // The follow-through unwinds by four fifths of the turn, so 70 to the right ends 56 to the
        // left.
        var clip = Blow(
            state,
            seconds,
            guard,
            Wield(Coil(guard, turn, bend: 4 - dip * 150), grip, windUp),
            Wield(Lunge(body, grip == Knife ? -25 : 0), grip, blow),
            Wield(Lunge(body, -turn * 0.8f, dip, bend: 12 + dip * 180), grip, followThrough)
        );
        return new(state, grip, clip);
    }

    /// <summary>Turns the fist so that the weapon points as told; a second hand takes the handle just below it.</summary>
    private static Pose Wield(Pose body, MeleeWeaponType grip, Hold hold)
    {
        const float FistWidth = 0.13f;
        var shaft = hold.Points.Normalized;
        var (sin, cos) = MathF.SinCos(HandleLean * Scalar.DegreesToRadians);
        // The direction from the chest to the fist, without its part along the shaft. A hold must
        // not point straight along that line, or no direction is left to normalise.
        var away = (hold.Wrist - new Vector3(0.1f, 1.3f, -0.1f)).OnPlane(shaft).Normalized;
        // Both axes are tilted by the lean and stay at right angles. The shaft ends up 65 degrees
        // from the knuckles, matching the -65 in AnglesInFist.
        var (knuckles, thumb) = (away * cos + shaft * sin, shaft * cos - away * sin);
        var armed = body.Hand(Right, hold.Wrist, aim: knuckles, thumb: thumb);
        // Goes from the wrist to the middle of the right fist, then one fist's width down the
        // handle.
        var lowerFist = hold.Wrist + knuckles * WristToHandle - shaft * FistWidth;
        return grip == Knife
            ? armed
            : armed.Shrug(Left, forward: 20).Hand(Left, lowerFist - away * WristToHandle, aim: away, thumb: shaft);
    }

    /// <param name="Points">The way from the fist to the weapon's tip.</param>
    private readonly record struct Hold(Vector3 Wrist, Vector3 Points);
}
