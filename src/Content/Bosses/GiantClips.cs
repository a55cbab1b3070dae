/*
 * Makes the animation clips of a Giant and the state machine that plays them. Machine blends Idle
 * and Walk by velocity, gives actions a state of their own and ends in Fall. Smash, Throw and
 * Volley all start from Attack, which opens the jaw and sets the events that call
 * BossAnimationController, and then add their own motion. Key times are phases from 0 to 1 of the
 * clip, not seconds. Bones and warning nodes are found by name, so those names must match the
 * constants in Giant and here.
 */
using static Content.Bosses.Giant;
using static Game.Npc.BossAnimationController;

namespace Content.Bosses;

/// <summary>How a <see cref="Giant"/> moves. Every attack draws back for about a second before it lands.</summary>
public static class GiantClips
{
    /// <summary>The ring on the ground that shows how far a smash will reach.</summary>
    public const string Warning = "Warning";

    /// <summary>The disc that fills that ring as the blow comes.</summary>
    public const string WarningFill = "WarningFill";

    /// <summary>Switched on as the boss falls.</summary>
    public const string Demise = "Demise";

    /// <summary>Metres that a foot goes ahead of the body, and behind it.</summary>
    private const float Stride = 0.9f;

    /// <param name="speed">Metres a second at a velocity of 1.</param>
    public static AnimationMachine Machine(this Giant giant, string name, float speed) =>
        new(
            name,
            machine =>
            {
                var idle = giant.Idle();
                // Velocity 0 plays idle and 1 plays the walk, whose pace is worked out for the
                // given speed, so velocity has to be a share of that speed and not metres a
                // second.
                var moving = machine.State(
                    "Moving",
                    BlendTree.Along(VelocityParameter, (0, idle), (1, giant.Walk(speed)))
                );
                // Both names are constants of BossAnimationController, so state and clip have to
                // keep them.
                var acting = machine.State(ActionStateName, idle.Named(ActionAnimationClipName));
                var dead = machine.State("Dead", giant.Fall());
                // Death can interrupt moving and acting alike, and nothing leads out of the dead
                // state.
                moving.To(dead).If(DieParameter);
                acting.To(dead).If(DieParameter);
                moving.To(acting).If(ActionParameter);
                acting.To(moving).Unless(ActionParameter);
                // Lets one action follow another without a step through moving while the parameter
                // is still set.
                acting.To(acting).If(ActionParameter).After();
            }
        );

    /// <summary>Raises both arms, leaps so high, and brings everything down.</summary>
    public static Clip Smash(this Giant giant, float leap)
    {
        // The phase of the impact, 0.62 * 2.3 = 1.43 s into the clip. Arms, lean, trunk, landing,
        // ring and disc all have a key here, so moving the blow means changing this one number, as
        // long as it stays between the neighbouring keys at 0.55 and 0.68. The hat flies up just
        // after it, as if shaken loose. A leap of 0 keeps the boss on the ground.
        const float Blow = 0.62f;
        return giant
            .Attack("Smash", 2.3f, Blow)
            .Arms(
                (0, default),
                (0.35f, new(-165, 0, -10)),
                (0.55f, new(-185, 0, -15)),
                (Blow, new(-70, 0, -18)),
                (0.8f, new(-65, 0, -18)),
                (1, default)
            )
            .Lean((0, 0), (0.35f, -14), (0.55f, -20), (Blow, 26), (0.8f, 22), (1, 0))
            .Shift(giant, Trunk, (0, 0), (0.3f, -0.5f), (0.5f, 0.4f), (Blow, -0.45f), (0.8f, -0.3f), (1, 0))
            .Shift(giant, Root, (0, 0), (0.33f, 0), (0.52f, leap), (Blow, 0), (1, 0))
            .Shift(giant, Hat, (0, 0), (0.55f, 0), (0.68f, 0.9f), (0.8f, 0), (1, 0))
            .Show(Warning, (0, true), (Blow, false))
            .Scale(WarningFill, Ease.Linear, (0, 0.05f), (Blow, 1), (1, 1));
    }

    /// <summary>Winds the right arm back over the shoulder and hurls.</summary>
    public static Clip Throw(this Giant giant)
    {
        // The Action event comes at 0.9 s, while the arm is still swinging from -215 to -50
        // degrees, so the missile leaves in mid-swing and the arm follows through. The arms are
        // keyed apart because Arms would mirror one onto the other.
        const float Blow = 0.6f;
        return giant
            .Attack("Throw", 1.5f, Blow)
            .Turn(
                RightArm,
                Ease.InOut,
                (0, default),
                (0.45f, new(-215, 0, 10)),
                (Blow, new(-140, 0, 0)),
                (0.72f, new(-50, 0, -15)),
                (1, default)
            )
            .Turn(LeftArm, Ease.InOut, (0, default), (0.45f, new(-70, 0, 0)), (0.7f, new(25, 0, -15)), (1, default))
            .Turn(Trunk, Ease.InOut, (0, default), (0.45f, new(-14, 28, 0)), (0.68f, new(14, -22, 0)), (1, default));
    }

    /// <summary>Swells up, and then jerks once for each shot that it spits.</summary>
    public static Clip Volley(this Giant giant, int shots)
    {
        // Seconds of swelling before the first shot. The clip then lasts one interval for each
        // shot and one more: at 0.2 s apart, 5 shots would take 1 + 6 * 0.2 = 2.2 s, with the blow
        // at phase 1 / 2.2 = 0.45. The keys at 0.85 need the blow to come earlier, so the clip
        // must be longer than about 1.18 s.
        const float Swelling = 1;
        var seconds = Swelling + (shots + 1) * LaserRingShot.SecondsApart;
        var blow = Swelling / seconds;
        return giant
            .Attack("Volley", seconds, blow)
            .Arms((0, default), (blow, new(20, 0, 75)), (0.85f, new(10, 0, 60)), (1, default))
            .Lean((0, 0), (blow * 0.85f, -18), (blow, 8), (0.85f, 8), (1, 0))
            .Scale(Trunk, phase => Vector3.One + new Vector3(0.16f, 0.05f, 0.16f) * Pressure(phase * seconds));

        // Climbs to 1 during the swelling, then drops to 0 and climbs again in each interval. For
        // 5 shots it drops at 1 s and after 1, 2, 3 and 4 further intervals, five jerks in all,
        // and stays at 0 for the last two. A pressure of 1 widens the trunk by 16% and lifts it by
        // 5%.
        float Pressure(float time) =>
            time < Swelling ? time / Swelling
            : time < seconds - LaserRingShot.SecondsApart * 2 ? (time - Swelling) / LaserRingShot.SecondsApart % 1
            : 0;
    }

    /// <summary>
    /// The blow is a phase and has to come before 0.94, or EndAction would be called ahead of
    /// Action. The jaw is fully open at 70% of the way to the blow and begins to close at 0.8.
    /// </summary>
    private static Clip Attack(this Giant giant, string name, float seconds, float blow) =>
        new Clip(name, seconds)
            .Shift(giant, Jaw, (0, 0), (blow * 0.7f, -0.45f), (0.8f, -0.45f), (1, 0))
            .Event(blow, nameof(BossAnimationController.Action))
            .Event(0.94f, nameof(BossAnimationController.EndAction));

    /// <summary>
    /// Also keys things that idle doesn't move: the root at rest, the disc at full size and the
    /// ring hidden. A smash that is left halfway thus leaves no leap or warning behind.
    /// </summary>
    private static Clip Idle(this Giant giant) =>
        new Clip("Idle", 1.8f) { Loops = true, KeepsOwnPace = true }
            .Shift(giant, Trunk, (0, 0), (0.5f, -0.18f), (1, 0))
            .Shift(giant, Jaw, (0, 0), (0.5f, -0.14f), (1, 0))
            .Shift(giant, Hat, (0, 0), (0.6f, 0.12f), (1, 0))
            .Shift(giant, Root, (0, 0), (1, 0))
            .Arms((0, new(-6, 0, 2)), (0.5f, new(-14, 0, 9)), (1, new(-6, 0, 2)))
            .Scale(Trunk, Ease.InOut, (0, 1), (0.5f, 1.02f), (1, 1))
            .Scale(WarningFill, Ease.Linear, (0, 1), (1, 1))
            .Show(Warning, (0, false));

    /// <summary>
    /// A planted foot slides from 0.9 ahead to 0.9 behind, 1.8 m in half a cycle, so a cycle of 4 *
    /// 0.9 / speed keeps it level with the ground: 1.8 s at 2 m/s. The speed must be above 0. The
    /// left foot runs half a cycle later, and the trunk is lowest when the feet are farthest apart.
    /// Feet take Step as it is, without RestOf, because they rest at the root's origin.
    /// </summary>
    private static Clip Walk(this Giant giant, float speed) =>
        new Clip("Walk", 4 * Stride / speed) { Loops = true }
            .Move(RightFoot, Step)
            .Move(LeftFoot, phase => Step((phase + 0.5f) % 1))
            .Shift(giant, Trunk, (0, -0.25f), (0.25f, 0.15f), (0.5f, -0.25f), (0.75f, 0.15f), (1, -0.25f))
            .Shift(giant, Hat, (0, 0.25f), (0.2f, 0), (0.5f, 0.25f), (0.7f, 0), (1, 0.25f))
            .Turn(
                Trunk,
                phase => Quaternion.Euler(6, 8 * MathF.Cos(phase * MathF.Tau), -5 * MathF.Sin(phase * MathF.Tau))
            )
            .Turn(RightArm, Ease.InOut, (0, new(18, 0, 8)), (0.5f, new(-38, 0, 8)), (1, new(18, 0, 8)))
            .Turn(LeftArm, Ease.InOut, (0, new(-38, 0, -8)), (0.5f, new(18, 0, -8)), (1, new(-38, 0, -8)));

    /// <summary>A foot goes back at the pace of the ground for half of the cycle, and then swings forward.</summary>
    private static Vector3 Step(float phase) =>
        phase < 0.5f
            ? new(0, 0, Stride * (1 - 4 * phase))
            : new(0, -0.6f * MathF.Sin(phase * MathF.Tau), Stride * (2 * Ease.InOut.At(2 * phase - 1) - 1));

    /// <summary>Reels, and goes over on its back with its hat flying off.</summary>
    private static Clip Fall(this Giant giant) =>
        new Clip("Fall", 2.2f)
            .Turn(
                Root,
                Ease.InOut,
                (0, default),
                (0.15f, new(-8, 0, 9)),
                (0.3f, new(8, 0, -9)),
                (0.42f, new(4, 0, 0)),
                (0.68f, new(-90, 0, 0)),
                (0.8f, new(-80, 0, 0)),
                (1, new(-90, 0, 0))
            )
            .Shift(giant, Root, (0, 0), (0.42f, 0.3f), (0.68f, giant.Girth), (1, giant.Girth))
            .Shift(giant, Hat, (0, 0), (0.55f, 0.3f), (0.9f, 2), (1, 2))
            .Shift(giant, Jaw, (0, 0), (0.2f, -0.55f), (1, -0.55f))
            .Arms(
                (0, default),
                (0.2f, new(-150, 0, 20)),
                (0.4f, new(-40, 0, 70)),
                (0.65f, new(-130, 0, 30)),
                (1, new(15, 0, 55))
            )
            .Show(Warning, (0, false))
            .Show(Demise, (0, true));

    /// <summary>Turns the right arm, and the left as its mirror image.</summary>
    private static Clip Arms(this Clip clip, params (float Phase, Vector3 Degrees)[] keys) =>
        clip.Turn(RightArm, Ease.InOut, keys)
            .Turn(LeftArm, Ease.InOut, [.. keys.Select(key => (key.Phase, key.Degrees * new Vector3(1, -1, -1)))]);

    /// <summary>
    /// Positive degrees tip the trunk forward and negative ones back.
    /// </summary>
    private static Clip Lean(this Clip clip, params (float Phase, float Forward)[] keys) =>
        clip.Turn(Trunk, Ease.InOut, [.. keys.Select(key => (key.Phase, Vector3.Right * key.Forward))]);

    /// <summary>
    /// Move sets a bone's place in its parent, so the rest position is added to each key; without
    /// it the bone would drop to its parent's origin. The Baron's jaw rests at 2.45 - 1.8 = 0.65
    /// over the trunk bone, and a key of -0.45 puts it at 0.2.
    /// </summary>
    private static Clip Shift(this Clip clip, Giant giant, string bone, params (float Phase, float Up)[] keys) =>
        clip.Move(bone, Ease.InOut, [.. keys.Select(key => (key.Phase, giant.RestOf(bone) + Vector3.Up * key.Up))]);
}
