/*
 * Builds the robots' attack takes, their fall, and the animation machine that plays them. Blow
 * turns a wind-up pose and a striking pose into a take with fixed timing, and Shot builds on Blow,
 * so brawlers and shooters share one rhythm. Machine receives one of these lists, a gait and a
 * duration, and ties each attack state to its hit and switch events. Guard is the pose that idling
 * and attacks start from. The static poses and takes build on one another, so their order in the
 * class matters.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Game.Npc.WaveParameters;

namespace Content.Waves;

/// <summary>How the scrap robots fight and fall.</summary>
public static class RobotClips
{
    /// <summary>
    /// The share of an attack at which the blow lands. Blow puts the striking pose here and Machine
    /// raises OnHit here, so damage and picture agree. Keep it between 0.32 and 0.58, or the keys
    /// in Blow fall out of order.
    /// </summary>
    private const float BlowPhase = 0.42f;

    private static readonly Pose Guard = Poses
        .Stand.Hips(y: -0.1f)
        .Trunk(bend: 12)
        .Gaze()
        .Arms(forward: 15, outward: 28, elbow: 65)
        .Feet(apart: 0.5f, stagger: 0.3f);

    private static readonly Pose Lunging = Guard.Hips(y: -0.2f, z: 0.22f);

    private static readonly Take Haymaker = Blow(
        Guard.Hips(y: -0.1f, z: -0.1f).Trunk(bend: -5, twist: 50).Arm(Right, forward: 130, outward: 55, elbow: 95),
        Lunging.Trunk(bend: 22, twist: -40).Arm(Right, forward: 105, outward: 35, elbow: 5)
    );

    /// <summary>A right, a left, both fists from above, and a boot.</summary>
    public static readonly IReadOnlyList<Take> Brawling =
    [
        Haymaker,
        Haymaker.Mirrored,
        Blow(
            Guard.Hips(z: -0.08f).Trunk(bend: -22).Arms(forward: 170, outward: 16, elbow: 45),
            Lunging.Hips(y: -0.32f, z: 0.15f).Trunk(bend: 48).Arms(forward: 100, outward: 2, elbow: 5)
        ),
        Blow(
            Guard.Trunk(bend: 20).Arms(outward: 50, elbow: 40).Leg(Right, forward: 85, knee: 125),
            Guard
                .Hips(y: -0.06f, z: 0.2f)
                .Tilt(pitch: -20)
                .Arms(forward: -30, outward: 55)
                .Leg(Right, forward: 75, point: -20)
        ),
    ];

    /// <summary>Standing, crouching, and leaning out to either side.</summary>
    public static readonly IReadOnlyList<Take> Shooting =
    [
        Shot(0.1f, 0),
        Shot(0.4f, 0),
        Shot(0.2f, 16),
        Shot(0.2f, -16),
    ];

    /// <summary>Thrown off its feet, for as long as its leap lasts and a little more.</summary>
    public static readonly Take Felled = Take.Keys(
        (0, Guard),
        (0.25f, Pose.Rest.Tilt(pitch: -45).Trunk(bend: 25).Arms(forward: 90, outward: 40).Legs(forward: 35, knee: 35)),
        (0.7f, Poses.OnBack.Arms(forward: 60, outward: 45).Legs(forward: 45, knee: 20)),
        (1, Poses.OnBack)
    );

    /// <param name="gait">At the speed that, at the robot's size, makes that of a chase.</param>
    public static AnimationMachine Machine(string name, Gait gait, IReadOnlyList<Take> attacks, float attackSeconds) =>
        new(
            name,
            machine =>
            {
                // Sways the trunk about Guard's own bend of 12, so idling stays close to the pose
                // in which attacks begin and end.
                var idle = new Take(t => Guard.Trunk(bend: 12 + 3 * Take.Wave(t))).Idling(Idle, 1.6f);
                var standing = machine.State(idle);
                // Below a pace of 0.2 this plays the same idle as the standing state, so changing
                // between the two states at low speed shows no jump.
                var walking = machine.State(Walk, BlendTree.Along(Pace, (0.2f, idle), (4.5f, gait.Clip(Walk))));
                var flung = machine.State(
                    Felled.Once(KnockBack, 1.4f).Event(1, nameof(TransformerEventAtk.KnockBackDone))
                );
                // Reports back at 95% of the clip; the link below then leads to walking as soon as
                // StandUp is cleared.
                var rising = machine.State(
                    GetUpClips.FromBack.Named(StandUp).Event(0.95f, nameof(TransformerEventAtk.StandUpDone))
                );
                machine.State(Felled.Once(Dead, 1.4f));
                machine.Parameters(Idle);

                machine.AnyTo(flung, fade: 0.05f).If(KnockBack);
                rising.To(walking).Unless(StandUp);
                WaveMachines.LinkStandingAndWalking(standing, walking);
                // Pairs attack states with takes by position, and Zip stops at the shorter list: a
                // surplus take gets no state, and a missing one leaves its attack without any.
                // With attackSeconds at 2, the hit comes after 0.84 seconds.
                foreach (var (state, take) in RobotAttacks.Zip(attacks))
                    machine
                        .State(
                            take.Once(state, attackSeconds)
                                .Event(BlowPhase, nameof(EventAtk.OnHit))
                                .Event(0.98f, nameof(TransformerEventAtk.SwitchAttack))
                        )
                        .To(walking)
                        .Unless(Attack);
            }
        );

    /// <summary>
    /// Winds up by 0.26, holds until 0.36, strikes within 0.06, holds until 0.58 and is back in
    /// Guard by 0.85. In an attack of 2 seconds the strike itself takes 0.12. Starting and ending
    /// in Guard lets takes follow one another without a jerk.
    /// </summary>
    private static Take Blow(Pose windUp, Pose blow) =>
        Take.Keys(
            (0, Guard),
            (0.26f, windUp, Ease.Out),
            (BlowPhase - 0.06f, windUp, Ease.Linear),
            (BlowPhase, blow, Ease.In),
            (0.58f, blow, Ease.Linear),
            (0.85f, Guard, Ease.InOut),
            (1, Guard, Ease.Linear)
        );

    private static Take Shot(float crouch, float lean)
    {
        // A larger crouch lowers the hips further, hence the minus sign. The sign of the lean
        // picks the side, as in the pair 16 and -16.
        var braced = Guard.Hips(y: -crouch).Trunk(lean: lean);
        return Blow(braced.Arm(Right, forward: 130, elbow: 45), braced.Arm(Right, forward: 92, outward: 0, elbow: 0));
    }
}
