/*
 * Synthesises the sounds of the hero's movement, melee swings and changes of shape, and the voices
 * of the menu. Layers from Foley and Synth are summed, delayed with At and given a level.
 * Footsteps are also brought to a fixed length, because that length sets the pace of the steps.
 * Stomp is shared by the robots' steps, the mech's move and the end of the transformation, and
 * Machine turns speech into a robot's voice.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>The hero on foot, in the water and in the air, and the robots' changes of shape.</summary>
public static class HeroSounds
{
    /// <summary>A step's sound paces the steps: at a run, two fall within its length.</summary>
    private const double StrideSeconds = 0.66;

    /// <summary>
    /// One pitch sets the whole step: 1000 gives a thump at 100 Hz, a snap at 1000 and, 0.045 s
    /// later, a fainter one at 2200 for the rest of the foot. Lasting then brings it to the
    /// stride's length, so trimming the silence would quicken the steps.
    /// </summary>
    public static readonly Sound[] Footsteps = Takes(
        Levels.Footstep,
        [900, 1150, 1000, 1300],
        hertz =>
            (Thump(hertz / 10, 0.08) * 0.7 + Snap(hertz, 0.06) + Snap(hertz * 2.2, 0.08).At(0.045) * 0.3)
                .LowPass(4500)
                .Lasting(StrideSeconds)
    );
    /// <summary>
    /// Held to the same stride length as the steps on foot, for the same pacing.
    /// </summary>
    public static readonly Sound[] RobotFootsteps = Takes(
        Levels.Footstep,
        [190, 220],
        hertz => Stomp(hertz).Lasting(StrideSeconds)
    );
    /// <summary>
    /// Not brought to the stride's length, so its reverb can ring out; it is no substitute for
    /// RobotFootsteps.
    /// </summary>
    public static readonly Sound RobotStomp = Stomp(170)
        .Reverb(0.4, 0.15)
        .ToSound(Levels.Hit, "Robots_Movement_Transformer_Footsteps_Left");
    public static readonly Sound[] SwimSplashes = Takes(
        Levels.Step + 2,
        [1100, 1500],
        hertz =>
            (
                Whoosh([hertz * 0.6, hertz * 1.6, hertz], 0.75, peak: 0.2)
                + Bubbles(hertz / 3, 0.18, 0.3, 0.37, 0.52) * 0.2
            ).Lasting(1.2)
    );

    /// <summary>The rush of flight; it may be looped or simply started again.</summary>
    public static readonly Sound Wind = Loop(
        6,
        Levels.Step,
        s =>
            Hiss(s).BandPass(Sweep.Wobble(620, 0.5, 0.3), 1.6).LowPass(2500).Full()
            + Hiss(s).LowPass(190).Tremolo(7, 0.3).Full()
            + Hiss(s).BandPass(Sweep.Wobble(1500, 1 / 3.0, 0.25), 14).Full() * 0.2
    );

    public static readonly Sound Jump = (Whoosh([300, 1500], 0.3, peak: 0.3) + Thump(110, 0.08) * 0.5).ToSound(
        Levels.Handling
    );
    public static readonly Sound SoftLanding = (
        Thump(78, 0.16) + Snap(900, 0.1) * 0.7 + Snap(1500, 0.1).At(0.05) * 0.4
    ).ToSound(Levels.Handling + 1);
    public static readonly Sound HardLanding = Slam(1.1).Reverb(0.6, 0.18).ToSound(Levels.Skill);
    /// <summary>
    /// The blow lands at 0.1 s, before the 0.14 s rush of the fall is over, so no gap opens between
    /// them.
    /// </summary>
    public static readonly Sound Entrance = (
        Whoosh([2600, 500], 0.14, peak: 0.8) * 0.6 + (Slam(1.3) + Clang(150, 0.8) * 0.25).At(0.1)
    )
        .Reverb(0.9)
        .ToSound(Levels.Skill, "character_appear_fall");
    public static readonly Sound RopeShot = (
        Snap(2400, 0.05) + Zap(500, 2300, 0.16) * 0.4 + Whoosh([1500, 4200], 0.35, peak: 0.2).Tremolo([90, 40], 0.6)
    ).ToSound(Levels.Hit - 3);
    /// <summary>
    /// Two breaths, the second weaker, end at 0.66 s. Lasting adds a pause up to 0.9 s, which keeps
    /// them apart when the sound is repeated.
    /// </summary>
    public static readonly Sound OutOfBreath = (
        Say("hhh", 120, 0.32) + Say("hh", 120, 0.24, throat: 1.25).At(0.42) * 0.6
    )
        .LowPass(3200)
        .Lasting(0.9)
        .ToSound(Levels.Step);
    /// <summary>
    /// The blade rings at 0.18 s, halfway through the swing.
    /// </summary>
    public static readonly Sound AxeSwing = (Whoosh([220, 1100, 320], 0.36) + Clang(1250, 0.45).At(0.18) * 0.2).ToSound(
        Levels.Hit,
        "AXE_Sound_Effect"
    );
    public static readonly Sound SwordFinisher = (Slash(1700) + (Slam(0.5) * 0.7 + Clang(930, 0.8) * 0.5).At(0.16))
        .Reverb(0.5)
        .ToSound(Levels.Shot, "SwordStepThree");

    public static readonly Sound MechMove = (Servo([170, 340, 260], 0.35) * 0.5 + Stomp(230).At(0.3)).ToSound(
        Levels.Hit - 2
    );
    /// <summary>
    /// Six servo moves start 0.42 s apart, each closed by two clacks, the last at 2.45 s. The
    /// rising saw beneath lasts 2.7 s, and the final stomp at 2.65 covers its end. Adding a move
    /// means moving the saw's length and the stomp too.
    /// </summary>
    public static readonly Sound Transformation = (
        Each(
            [140, 260, 190, 330, 230, 410],
            0.42,
            hertz => Servo([hertz, hertz * 1.9], 0.3) * 0.5 + Clack(hertz * 3).At(0.28, 0.35) * 0.8
        )
        + Saw([55, 130], 2.7).LowPass([250, 1500], 4).Tremolo([9, 22]).Fade(0.3, 0.2).Full() * 0.4
        + (Stomp(160) + Puff(7000, 3000, 0.5) * 0.3).At(2.65)
    )
        .Reverb(0.4, 0.15)
        .ToSound(Levels.Hit);

    /// <summary>What the heroes on show in the menu have to say.</summary>
    public static readonly Sound[] TarnexVoices = Takes(
        Levels.Voice,
        ["redi tu rol", "lets gou nau"],
        line => Machine(Say(line, [125, 140, 95], 1.1, throat: 0.92)),
        "TarnexVoice"
    );
    /// <summary>
    /// Lower, slower and rougher than the Tarnex lines, though it goes through the same Machine.
    /// </summary>
    public static readonly Sound[] VorgathVoices = Takes(
        Levels.Voice - 3,
        ["bau daun nau", "yu ar nohin"],
        line => Machine(Say(line, [78, 88, 58], 1.4, throat: 0.78, rasp: 0.5)),
        "VorgathVoice"
    );

    /// <summary>
    /// The drive takes in only the impact; the servo is added after it, and so stays clean and
    /// faint behind the blow.
    /// </summary>
    private static Wave Stomp(double hertz) =>
        (Thump(58, 0.25) + Clang(hertz, 0.3) * 0.6 + Snap(1700, 0.05) * 0.5).Drive(1.8)
        + Servo([420, 300], 0.2).At(0.1) * 0.12;

    /// <summary>
    /// The ring modulation mixes in a metallic copy of the voice. An echo of 11 ms is too short to
    /// be heard apart and colours the tone instead, as a hollow body would.
    /// </summary>
    private static Wave Machine(Wave voice) => (voice + voice.Ring(70) * 0.7).Echo(0.011, 0.55).Reverb(0.5, 0.2);
}
