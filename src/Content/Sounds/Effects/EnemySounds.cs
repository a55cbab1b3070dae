/*
 * Synthesises the voices, blows, weapons and warnings of a fight. Short waves from Foley and Synth
 * are layered with +, weighted with *, placed in time with At, and turned into sounds at a level
 * from Levels. Takes does this for a list of pitches or lines, to give variants of one sound.
 * Gargle is the voice that the groans and the boss's roar share. The fields are filled once, when
 * the class is initialised.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>The invaders, their bosses, the allies who fight them, and the calls that announce them.</summary>
public static class EnemySounds
{
    /// <summary>
    /// The punch lies at a ninth of the splat's pitch, about 89 Hz under 800 and 122 Hz under 1100,
    /// so both layers shift together between takes.
    /// </summary>
    public static readonly Sound[] Bites = Takes(
        Levels.Hit - 2,
        [800, 1100],
        hertz => Splat(hertz, 0.24) + Punch(hertz / 9.0) * 0.7,
        "hitblood0"
    );
    /// <summary>
    /// The pitch curve and length are the same for all takes; only the letters tell them apart.
    /// </summary>
    public static readonly Sound[] Groans = Takes(
        Levels.Voice - 3,
        ["bluurrgaa", "graauuuw", "uurblobloo"],
        line => Gargle(line, [95, 125, 70], 1.2),
        "eff_zombie"
    );

    /// <summary>Porcelain going to pieces.</summary>
    public static readonly Sound[] Breaks = Takes(
        Levels.Hit,
        [1150, 1480],
        hertz =>
            Clang(hertz, 0.14)
            + Thump(120, 0.12) * 0.7
            + Shards(0.7) * 0.7
            + Debris(hertz * 1.6, 0.6) * 0.6
            + Bubbles(300, 0.2, 0.31, 0.45) * 0.15,
        "Broken_"
    );

    // Played at a fifth of full volume, and so made louder than other blows.
    public static readonly Sound[] RobotPunches =
    [
        (Punch(70) + Clang(270, 0.35) * 0.8).Drive(2).ToSound(Levels.Blast, "punch 2"),
        (Punch(82) + Clang(350, 0.3) * 0.8).Drive(2).ToSound(Levels.Blast, "punch 3"),
    ];

    /// <summary>
    /// The shots last 0.13 s and start 0.09 s apart, so they run into one another as a burst. The
    /// reverb comes after the repeat and so rings over the burst as a whole.
    /// </summary>
    public static readonly Sound RobotGun = (Zap(950, 140, 0.13) + Snap(2000, 0.06) * 0.7)
        .Repeat(3, 0.09)
        .Reverb(0.4)
        .ToSound(Levels.Hit, "robot_attack");
    public static readonly Sound FireBreath = (
        Whoosh([350, 1900, 600], 0.7, peak: 0.25).Drive(2) + Debris(2600, 0.7) * 0.4 + Zap(420, 90, 0.4) * 0.4
    ).ToSound(Levels.Hit, "DRUIDSH");
    public static readonly Sound AllyShot = (Zap(2000, 420, 0.13) + Snap(3000, 0.04) * 0.5)
        .Reverb(0.25)
        .ToSound(Levels.Handling);

    /// <summary>
    /// The charge lasts 0.25 s and the blast is set at 0.25, so it goes off just as the charge
    /// ends. Change both together.
    /// </summary>
    public static readonly Sound BossBlast = (Charge(110, 0.25) * 0.5 + (Zap(620, 50, 0.6) + Boom(0.6)).At(0.25))
        .Reverb(0.6)
        .ToSound(Levels.Skill - 1);
    public static readonly Sound BossLaser = (Zap(2600, 190, 0.7).Tremolo(42, 0.6) + Arc(0.6).Decay(3) * 0.5)
        .Reverb(0.6)
        .ToSound(Levels.Shot);
    /// <summary>
    /// The drive belongs to the whoosh alone, so the thump of the launch stays undistorted.
    /// </summary>
    public static readonly Sound BossRocket = (Thump(60, 0.3) + Whoosh([1900, 900, 400], 1, peak: 0.12).Drive(3))
        .Reverb(0.5)
        .ToSound(Levels.Shot);
    public static readonly Sound BossStomp = (Slam(1.5) + Clang(95, 0.9) * 0.3).Reverb(0.8).ToSound(Levels.Skill);
    /// <summary>
    /// A smaller, quieter blast leads, and the large one follows 0.22 s later.
    /// </summary>
    public static readonly Sound BossDeath = (Boom(0.7) * 0.7 + Boom(1.7).At(0.22) + Shards(1.4).At(0.3) * 0.2)
        .Reverb(1.3)
        .ToSound(Levels.Blast, "APMineExp_03");

    // Played at three times full volume.
    public static readonly Sound BossRoar = (
        Gargle("groaaaarr", [62, 92, 80, 48], 2) + Gargle("hraaaaur", [95, 135, 120, 70], 1.9) * 0.5
    )
        .Reverb(1.2, 0.3)
        .ToSound(Levels.Handling, "VocalVorgathBoss");

    /// <summary>
    /// The shouts start at 0.1, 0.4 and 0.7 s and the last ends at 0.96, just before the closing
    /// click at 1. Filter and drive act on the clicks and the voice together, so that all of it
    /// seems to come over one radio.
    /// </summary>
    public static readonly Sound WaveCall = (
        Snap(2500, 0.08) * 0.4
        + Each([165, 175, 195], 0.3, hertz => Say("gou", [hertz, hertz * 1.15, hertz * 0.9], 0.26, rasp: 0.4)).At(0.1)
        + Snap(3000, 0.12).At(1) * 0.4
    )
        .BandPass(1300, 0.8)
        .Drive(3)
        .ToSound(Levels.Voice, "SoliderGoGo");
    /// <summary>
    /// The square wave runs about an octave below the saw. The fade comes before the repeat, so
    /// each of the three calls gets soft edges, with 0.16 s of silence between them.
    /// </summary>
    public static readonly Sound BossAlarm = (Saw([330, 520, 540], 0.5) + Square([165, 260, 270], 0.5) * 0.6)
        .LowPass(2400, 2)
        .Fade(0.02, 0.08)
        .Repeat(3, 0.66)
        .Reverb(0.7)
        .ToSound(Levels.Jingle, "Alert_warning");

    /// <summary>
    /// The drive follows the tremolo and so roughens its pulses, which slow from 27 to 16 a second.
    /// The fade comes last, since a drive after it would lift the quiet ends again.
    /// </summary>
    private static Wave Gargle(string letters, Sweep pitch, double seconds) =>
        Say(letters, Sweep.Wobble(pitch, 7, 0.05), seconds, throat: 0.8, rasp: 0.9)
            .Tremolo([27, 16], 0.55)
            .Drive(2)
            .Fade(0.08, 0.3);
}
