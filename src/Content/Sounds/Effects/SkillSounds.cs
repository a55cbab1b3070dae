/*
 * Mixes the heroes' power sounds from the layers in Foley and the raw waves of Synth, one array a
 * hero, filled when the class is first initialised. Layers are added with +, weighted with * and
 * delayed with At, then Skill gives the mix its room and level. An array's index is not always the
 * skill's number less one: Durnhal skips skill 2, so its index 1 is skill 3, and its last two
 * entries call ToSound themselves. Quellan ends with a separate impact for skill 5. Keep the order
 * of entries when changing them.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>
/// The heroes' powers. Each sound is timed to its skill's blows, counted from the moment it is played.
/// </summary>
public static class SkillSounds
{
    /// <summary>Webs, clones, a stamp, a guitar chord and lightning.</summary>
    public static readonly Sound[] Veltrix =
    [
        Skill("character1_skill1", Each([900, 1150, 800, 1300, 1000, 1200, 850, 1400], 0.15, Web)),
        Skill(
            "character1_skill2",
            Sparkle("E5 B5 E6", 0.12) * 0.4 + Charge(190, 1.75).At(0.7) * 0.5 + Thunder(0.7).At(2.45)
        ),
        Skill("character1_skill3", Slam(1.2) + Arc(0.9).Decay(3) * 0.5 + Zap(900, 60, 0.5) * 0.5),
        Skill("character1_skill4", Charge(260, 0.4) * 0.5 + (PowerChord(1.7) + Slam(0.9) * 0.7).At(0.4)),
        Skill("character1_skill5", Arc(0.82).Fade(0.7, 0.03) * 0.45 + Thunder(1.2).At(0.8)),
    ];

    /// <summary>A spear, and volleys of light.</summary>
    public static readonly Sound[] Quellan =
    [
        Skill(
            "character2_skill1",
            Thrust(1500).At(0.08)
                + (Zap(1800, 240, 0.2).Repeat(3, 0.04) * 0.3 + Boom(0.35).At(0.15) * 0.6).At(0.75, 1.35)
                + Slam(1.2).At(1.95)
        ),
        Skill(
            "character2_skill2",
            Slash(1700) * 0.7
                + Thrust(1400).At(0.68)
                + Thrust(1800).At(1.48)
                + Whoosh([300, 1800], 0.6, 0.85).At(2.15) * 0.5
                + Slam(1.3).At(2.75)
        ),
        Skill("character2_skill3", Charge(150, 0.9) * 0.6 + (Boom(1) + Chime(440, 1.2) * 0.4).At(0.9)),
        Skill(
            "character2_skill4",
            Slash(1600) * 0.7 + Slash(2000).At(0.45) * 0.8 + (Slam(1.2) + Clang(520, 0.9) * 0.3).At(1.1)
        ),
        Skill(
            "character2_skill5",
            Charge(210, 1.4) * 0.7 + (Whoosh([3800, 700], 0.55, peak: 0.2) + Zap(2200, 300, 0.5) * 0.4).At(1.38)
        ),
        Skill("character2_skill5_impact", Boom(1.3) + Clang(350, 1) * 0.3),
    ];

    /// <summary>
    /// Armour and artillery. The first beam has no sound of its own, but the two that close the list.
    /// </summary>
    public static readonly Sound[] Durnhal =
    [
        Skill("character3_skill1", Slam(1.7) + Clang(120, 1) * 0.4 + Puff(300, 60, 2) * 0.6),
        Skill(
            "character3_skill3",
            (Zap(1100, 130, 0.18) * 0.6 + Boom(0.3).At(0.18) * 0.5).Repeat(5, 0.22).At(0.35)
                + Charge(130, 1).At(1.95) * 0.6
                + Beam(82, 3.3).At(2.9) * 0.7
        ),
        Skill(
            "character3_skill4",
            Charge(240, 0.31) * 0.6 + (Boom(0.9) + Zap(520, 45, 0.9).Tremolo(24, 0.6) * 0.7).At(0.31)
        ),
        Skill(
            "character3_skill5",
            Clang(210, 0.7) * 0.6
                + Each(
                    Notes("D3 A3 D4 F#4"),
                    0.1,
                    hertz =>
                        Fm([hertz / 2, hertz, hertz, hertz], 1.8, ratio: 2, depth: 1.5).Tremolo(9, 0.4).Fade(0.2, 1.1)
                ) * 0.3
        ),
        (Boom(0.6) + Beam(98, 3.9) * 0.9).ToSound(Levels.Blast + 2, "Burst"),
        (Charge(170, 1.15) + Fm(680, 1.2, ratio: 1.5, depth: 2).Tremolo(30, 0.5).Decay(3).At(1.1) * 0.8).ToSound(
            Levels.Blast,
            "Laser"
        ),
    ];

    /// <summary>Claws and howls.</summary>
    public static readonly Sound[] LadyWolf =
    [
        Skill(
            "character4_skill1",
            Each([2300, 2600, 2900], 0.2, Claw) * 0.7
                + Claw(2000).At(1.2)
                + (Claw(2500) + Punch(85).At(0.1) * 0.7).At(1.5)
        ),
        Skill("character4_skill2", Claw(2200) * 0.8 + Snarl().At(0.25) * 0.4 + Slam(1).At(0.75)),
        Skill("character4_skill3", Howl(0.75) * 0.45 + (Claw(2000) + Claw(2700).At(0.03) + Slam(0.7).At(0.1)).At(0.65)),
        Skill("character4_skill4", Snarl() * 0.5 + (Claw(1600) + Slam(0.9).At(0.1)).At(0.5)),
        Skill(
            "character4_skill5",
            Claw(2400) * 0.7 + Claw(2000).At(0.2) * 0.8 + Slam(1.2).At(0.9) + Howl(1.3).At(1) * 0.35
        ),
    ];

    /// <summary>
    /// Reverb goes over the finished mix, so that the layers share one room. Durnhal's "Burst" and
    /// "Laser" bypass this and get neither the reverb nor this level: they stand at -8 and -10
    /// against -12 here.
    /// </summary>
    private static Sound Skill(string name, Wave wave) => wave.Reverb(0.8, 0.2).ToSound(Levels.Skill, name);

    /// <summary>
    /// The splat starts before the whoosh ends and runs to 0.19 s, while skill 1 throws a web every
    /// 0.15 s, so neighbours overlap. Web(900) sweeps from 900 up to 3600 Hz. The int parameter
    /// lets Each take the method by name over a list of whole numbers.
    /// </summary>
    private static Wave Web(int hertz) =>
        Whoosh([hertz, hertz * 4], 0.13, peak: 0.2) + Splat(hertz, 0.12).At(0.07) * 0.7;

    /// <summary>
    /// Size stretches the arc and the boom but not the opening crack, which stays at 0.12 s. At
    /// size 1.2 the arc lasts 0.72 s.
    /// </summary>
    private static Wave Thunder(double size) => Snap(3800, 0.12) + Arc(0.6 * size).Decay(3) * 0.7 + Boom(size) * 0.9;

    /// <summary>
    /// Starting the strings 0.012 s apart makes a strum, with the fourth 0.036 s after the first.
    /// Drive comes after the sum so that the notes distort together, and the low pass must follow
    /// it to dull the harmonics it adds.
    /// </summary>
    private static Wave PowerChord(double seconds) =>
        Each(Notes("E2 B2 E3 B3"), 0.012, hertz => Pluck(hertz, seconds))
            .Drive(12)
            .LowPass(3400)
            .Fade(0.004, seconds * 0.7);

    /// <summary>
    /// The punch lands at 0.12 s, halfway through the 0.24 s whoosh inside Slash, so a thrust is
    /// heard to hit a little after its own start time.
    /// </summary>
    private static Wave Thrust(double hertz) => Slash(hertz) * 0.6 + Punch(90).At(0.12) * 0.6;

    /// <summary>
    /// The second saw lies close to a fifth above the first: 82 Hz is joined by about 124. The
    /// closing 0.7 s fade is part of the given length, so a beam of 3.3 s starts to die at 2.6.
    /// </summary>
    private static Wave Beam(double hertz, double seconds) =>
        (Saw(hertz, seconds) + Saw(hertz * 1.51, seconds) + Hiss(seconds) * 1.2)
            .LowPass(Sweep.Wobble(1700, 9, 0.35), 2.5)
            .Drive(2)
            .Fade(0.06, 0.7) * 0.7;

    /// <summary>
    /// Three snaps at 0.1, 0.125 and 0.15 s, each 0.05 s long, run into one tear. Full comes last
    /// because the sum can pass the peak of a single layer.
    /// </summary>
    private static Wave Claw(int hertz) =>
        (Slash(hertz) + Snap(hertz * 1.5, 0.05).Repeat(3, 0.025).At(0.1) * 0.5).Full();

    /// <summary>
    /// Lasts 0.45 s, which skills 2 and 4 count on: started at 0.25, it is over by 0.7, just before
    /// the slam at 0.75.
    /// </summary>
    private static Wave Snarl() => Say("graarr", [150, 210, 130], 0.45, throat: 1.05, rasp: 1).Tremolo(31, 0.6);

    /// <summary>
    /// The five pitches spread over whatever length is asked for, rising to 590 Hz and sinking to
    /// 420. The fades take 0.4 s together, so seconds should stay above that; the calls here use
    /// 0.75 and 1.3.
    /// </summary>
    private static Wave Howl(double seconds) =>
        Say("auuuu", Sweep.Wobble([330, 560, 590, 540, 420], 6, 0.012), seconds, throat: 1.3).Fade(0.1, 0.3);
}
