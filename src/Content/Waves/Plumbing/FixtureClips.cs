/*
 * Turns a fixture's gait, attack and fallen stances into clips, and links these in an animation
 * machine. Each clip is a function from phase to Stance, which Bake samples to drive the bones;
 * with strides it moves the feet as well. Standing and moving versions of idle and attack are
 * blended by pace, so a fixture can strike with or without walking. Attack timings are kept in
 * seconds and divided by the clip's length wherever a phase is needed.
 */
using static Content.Clips.Take;
using static Game.Npc.WaveParameters;

namespace Content.Waves;

/// <summary>Bakes a fixture's clips from its stances.</summary>
public sealed class FixtureClips(Fixture fixture)
{
    /// <summary>In m/s; the feet hold the ground at the speed of a chase.</summary>
    private const float WalkingSpeed = 3;

    /// <summary>
    /// From the full wind-up to the blow. BlowPhase and the keys of the attack both add it, which
    /// keeps the attack event on the pose that shows the hit.
    /// </summary>
    private const float StrikeSeconds = 0.14f;
    private const float FollowThroughSeconds = 0.35f;
    /// <summary>
    /// The keys after the wind-up take 0.14 + 0.35 + 0.5 = 0.99 s, so an attack must last at least
    /// that much longer than its wind-up for its keys to stay in order.
    /// </summary>
    private const float RecoverySeconds = 0.5f;

    // Seconds after the blow.
    private const float GloatFrom = 3.5f;
    /// <summary>
    /// A clip that ends less than 3.5 s after its blow has no laugh: Boiler's has only 3.8 - 1.24 =
    /// 2.56 s left.
    /// </summary>
    private const float GloatUntil = 7.5f;

    /// <summary>Diagonal feet step together.</summary>
    private static readonly (string Bone, float Lag)[] Feet =
    [
        (Joints.RightFoot, 0),
        (Joints.LeftFoot, 0.5f),
        (Joints.RightHindFoot, 0.5f),
        (Joints.LeftHindFoot, 0),
    ];

    /// <summary>The phase of the attack clip at which the blow lands.</summary>
    public float BlowPhase => (fixture.Attack.WindUpSeconds + StrikeSeconds) / fixture.Attack.Seconds;

    /// <param name="name">Of the machine.</param>
    /// <param name="dress">Adds whatever else an attack clip shows.</param>
    public AnimationMachine Machine(string name, Func<Clip, Clip>? dress = null) =>
        new(
            name,
            machine =>
            {
                // Strides stay at 0, so the feet get no keys while it stands.
                var idle = Bake(new(Idle, 2) { Loops = true, KeepsOwnPace = true }, Breathing);
                var walk = Bake(new(Walk, fixture.Gait.Seconds) { Loops = true }, fixture.Gait.Sway, strides: 1);
                // Both versions have the same length and the same event phases, so blending them
                // by pace does not shift the blow.
                var (lunge, charge) = (Attacking(onTheMove: false), Attacking(onTheMove: true));

                var arriving = machine.State(Arrival());
                var standing = machine.State(idle);
                var walking = machine.State(Walk, ByPace(idle, walk));
                var attacking = machine.State(
                    Attack,
                    ByPace(dress?.Invoke(lunge) ?? lunge, dress?.Invoke(charge) ?? charge)
                );
                // No transition made here leads into this state or out of it.
                machine.State(Death());

                arriving.To(walking).After();
                standing.To(attacking).If(Attack);
                walking.To(attacking).If(Attack);
                // The attack clip loops for as long as the Attack parameter holds. It is left for
                // walking even when the fixture stands still, and the link between standing and
                // walking sorts out the rest.
                attacking.To(walking).Unless(Attack);
                WaveMachines.LinkStandingAndWalking(standing, walking);
            }
        );

    /// <summary>
    /// The moving clip has full weight from 3 * 0.9 = 2.7 m/s, a little below the speed of a chase.
    /// </summary>
    private static BlendTree ByPace(Clip still, Clip moving) =>
        BlendTree.Along(Pace, (0.2f, still), (WalkingSpeed * 0.9f, moving));

    /// <summary>
    /// The Stare term is a blink: it is zero except within 0.04 of phase 0.7, where the eyes close
    /// to a tenth of their height. In the 2 s idle that takes 0.16 s.
    /// </summary>
    private static Stance Breathing(float phase) =>
        new(
            Tilt: new(0, 7 * Wave(phase), 2 * Wave(phase, lag: 0.2f)),
            Stretch: 0.025f * Wave(phase, 2),
            Stare: -0.9f * Scalar.Clamp01(1 - MathF.Abs(phase - 0.7f) * 25),
            Hand: new(0, 0.03f * Wave(phase, 2, 0.15f), 0),
            OffHand: new(0, 0.03f * Wave(phase, 2, 0.15f), 0)
        );

    /// <summary>It shakes with laughter a while after its blow, if it is still waiting for the next by then.</summary>
    private Stance Gloating(float sinceBlow)
    {
        // Half a wave over the window, so the fit swells and dies away instead of starting with a
        // jolt.
        var fit = Wave(Scalar.Fraction(GloatFrom, GloatUntil, sinceBlow), 0.5f);
        var chuckle = 0.3f + 0.15f * Wave(sinceBlow, 4);
        var heave = new Stance(
            Tilt: new(0, 0, 7 * Wave(sinceBlow, 0.8f)),
            Stretch: 0.05f * Wave(sinceBlow, 4),
            Stare: -0.7f
        );
        // Tripling and capping the fit gives the laugh full strength for most of the window, with
        // short ramps at both ends. The pose itself is a shaking fraction, 0.15 to 0.45, of the
        // wind-up.
        return (fixture.Attack.WindUp * chuckle + heave) * MathF.Min(1, 3 * fit);
    }

    /// <summary>It pops up out of the drains.</summary>
    private Clip Arrival() =>
        Bake(new("Arrive", 0.5f), phase => new(Stretch: 0.3f * Wave(phase), Stare: 0.5f * (1 - phase)))
            .Scale(Joints.Base, Ease.OutBack, (0, 0.05f), (0.7f, 1));

    private Clip Attacking(bool onTheMove)
    {
        var lunge = fixture.Attack;
        // Rounded to whole gait cycles so that the charge loops without a skip: 2.8 / 0.48 = 5.8
        // becomes 6 for Chomper. Bake fits the length of each step to the rounded count.
        var strides = onTheMove ? Scalar.RoundToInt(lunge.Seconds / fixture.Gait.Seconds) : 0;
        var blow = lunge.WindUpSeconds + StrikeSeconds;
        (float, Stance)[] keys =
        [
            (0, default),
            (lunge.WindUpSeconds * 0.6f, lunge.WindUp * 0.9f),
            (lunge.WindUpSeconds, lunge.WindUp),
            (blow, lunge.Blow),
            (blow + FollowThroughSeconds, lunge.Blow * 0.85f),
            (blow + FollowThroughSeconds + RecoverySeconds, default),
            (lunge.Seconds, default),
        ];
        return Bake(new(onTheMove ? "Charge" : Attack, lunge.Seconds) { Loops = true }, StanceAt, strides)
            .Event(0.01f, nameof(EventAtk.TakeAim))
            .Event(BlowPhase, nameof(EventAtk.Attack));

        Stance StanceAt(float phase)
        {
            var seconds = phase * lunge.Seconds;
            // Grows from 0 to 1 during the wind-up and drops to 0 as the strike begins; squared
            // below, it keeps the tremble faint until the last moments.
            var strain = seconds < lunge.WindUpSeconds ? seconds / lunge.WindUpSeconds : 0;
            var tremble = new Stance(Tilt: new(0, 0, 3 * strain * strain * Wave(seconds, 11)));
            // The remainder brings the phase back into 0 to 1 for each cycle, which a gait such as
            // Plunger's relies on. The sway is cut to 0.6 so that the attack pose still reads.
            var carriage = onTheMove ? fixture.Gait.Sway(phase * strides % 1) * 0.6f : Breathing(phase);
            return Stance.Between(seconds, keys) + tremble + carriage + Gloating(seconds - blow);
        }
    }

    /// <summary>It is flung over backwards during its leap, and lands with a bounce.</summary>
    private Clip Death()
    {
        var lying = fixture.Fallen + new Stance(Stare: -0.88f, Jaw: fixture.Attack.WindUp.Jaw * 0.4f);
        // Sixty per cent of the fall, 54 of the default 90 degrees, is reached 0.3 s into the 1.5
        // s clip; it first lies flat at 0.99 s.
        var flying = fixture.Fallen * 0.6f + new Stance(Stretch: 0.15f, Stare: 0.6f, Jaw: fixture.Attack.WindUp.Jaw);
        var bouncing = lying + new Stance(Lift: new(0, 0.2f, 0), Stretch: -0.08f);
        return Bake(
            new(Dead, 1.5f),
            phase => Stance.Between(phase, (0, default), (0.2f, flying), (0.66f, lying), (0.8f, bouncing), (1, lying))
        );
    }

    /// <param name="strides">How many cycles of its gait the feet go through.</param>
    private Clip Bake(Clip clip, Func<float, Stance> at, int strides = 0)
    {
        var bones = fixture.Bones;
        // Rounded to whole turns, so that a rotor is back where it began when the clip loops.
        var turns = MathF.Round(fixture.Spin.Length() * clip.Length);
        // Every channel calls the stance function afresh, so it must depend on the phase alone.
        // Lift and Topple go to the base and carry the whole figure; Shift and Tilt move only the
        // body and what hangs from it. Stretch thins as it lengthens: 0.1 scales by 0.95, 1.1,
        // 0.95. Hands are placed relative to the body.
        clip = clip.Move(Joints.Base, phase => at(phase).Lift)
            .Turn(Joints.Base, phase => Quaternion.Euler(at(phase).Topple))
            .Move(Joints.Body, phase => bones[Joints.Body] + at(phase).Shift)
            .Turn(Joints.Body, phase => Quaternion.Euler(at(phase).Tilt))
            .Scale(Joints.Body, phase => Vector3.One + new Vector3(-0.5f, 1, -0.5f) * at(phase).Stretch)
            .Scale(Joints.Eyes, phase => new(1 + MathF.Max(0, at(phase).Stare / 2), 1 + at(phase).Stare, 1))
            .Turn(Joints.Jaw, phase => Quaternion.Euler(at(phase).Jaw))
            .Turn(Joints.Rotor, phase => Quaternion.Euler(fixture.Spin.Normalized * (360 * turns * phase)))
            .Move(Joints.RightHand, phase => bones[Joints.RightHand] - bones[Joints.Body] + at(phase).Hand)
            .Turn(Joints.RightHand, phase => Quaternion.Euler(at(phase).Wrist))
            .Move(Joints.LeftHand, phase => bones[Joints.LeftHand] - bones[Joints.Body] + at(phase).OffHand);
        if (strides == 0)
            return clip;
        // Ground covered in one gait cycle, in model units. It must follow the clip's length and
        // the scale, or the feet would skate.
        var stride = WalkingSpeed / fixture.Scale * clip.Length / strides;
        return Feet.Aggregate(
            clip,
            (stepping, foot) => stepping.Move(foot.Bone, p => Step(p * strides + foot.Lag, stride))
        );
    }

    /// <summary>A foot slides back at the walker's own speed while it bears, and then swings forward in an arc.</summary>
    private Vector3 Step(float cycles, float stride)
    {
        var (phase, contact) = (cycles % 1, fixture.Gait.Contact);
        // Half the distance the body travels while the foot bears. The foot goes from +reach to
        // -reach on the ground and the swing brings it back, so the two branches meet at both
        // ends. With a stride of 1.44 and a contact of 0.5, reach is 0.36.
        var reach = stride * contact / 2;
        if (phase < contact)
            return new(0, 0, reach - stride * phase);
        var swing = Scalar.Fraction(contact, 1, phase);
        return new(0, fixture.Gait.FootLift * Wave(swing, 0.5f), reach * (2 * Scalar.SmoothStep(swing) - 1));
    }
}
