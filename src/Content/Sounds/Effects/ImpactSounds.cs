/*
 * Synthesises blows, crashes, breakage, splashes and fire. Most are sums of Foley's waves, in
 * which a later, weaker layer stands for the bounce or the falling pieces. Takes makes variants
 * from a list of pitches or sizes. Dent is the sheet metal heard in the sounds of cars, and its
 * pitch and length set how heavy the hit seems.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>Things that burst, crash and break.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// The takes differ in the size of the blast, not in a pitch.
    /// </summary>
    public static readonly Sound[] Explosions = Takes(Levels.Blast, [1, 1.25, 1.5], size => Boom(size).Reverb(1, 0.2));
    public static readonly Sound[] BodyHits = Takes(Levels.Hit, [85, 100, 120], hertz => Punch(hertz));
    public static readonly Sound[] CarBumps = Takes(Levels.Hit, [170, 215], hertz => Dent(hertz, 0.3));
    /// <summary>
    /// A second, higher dent follows after 0.07 s, at 224 Hz for a first one of 140, so the crash
    /// sounds like panels folding in turn.
    /// </summary>
    public static readonly Sound[] CarCrashes = Takes(
        Levels.Shot,
        [140, 185],
        hertz => Dent(hertz, 0.5) + Dent(hertz * 1.6, 0.3).At(0.07) * 0.6 + Shards(0.5).At(0.04) * 0.25
    );
    /// <summary>
    /// Longer and lower than a crash: the higher dent is heard twice, at 0.12 and 0.33 s, over a
    /// slam.
    /// </summary>
    public static readonly Sound[] CarWrecks = Takes(
        Levels.Skill,
        [105, 130],
        hertz =>
            (
                Slam(0.8) + Dent(hertz, 0.7) + Dent(hertz * 2.2, 0.4).At(0.12, 0.33) * 0.4 + Shards(1.1).At(0.05) * 0.5
            ).Reverb(0.5, 0.15)
    );
    /// <summary>
    /// The body leads at the given pitch, with the metal at three times that, 210 Hz over 70. The
    /// punch at 0.16 s is a second, weaker contact.
    /// </summary>
    public static readonly Sound[] CarHitsPerson = Takes(
        Levels.Hit + 1,
        [70, 82],
        hertz => Punch(hertz) + Dent(hertz * 3, 0.22) * 0.5 + Punch(hertz * 1.2).At(0.16) * 0.4
    );
    public static readonly Sound Scrape = (
        Dent(330, 0.2) + Hiss(0.4).BandPass([3400, 2300], 7).Tremolo(43, 0.6).Decay(2).Full() * 0.7
    ).ToSound(Levels.Hit, "Hit");
    public static readonly Sound KickPerson = (Punch(66) + Whoosh([1200, 300], 0.35, peak: 0.15) * 0.4).ToSound(
        Levels.Shot
    );
    public static readonly Sound KickCar = (Dent(125, 0.5) + Punch(60) * 0.8).ToSound(Levels.Shot);
    /// <summary>
    /// The fainter clang at 0.21 s is the prop coming down again.
    /// </summary>
    public static readonly Sound[] KickProps = Takes(
        Levels.Hit,
        [290, 410],
        hertz => Clang(hertz, 0.5) + Punch(110) * 0.7 + Clang(hertz * 1.1, 0.25).At(0.21) * 0.25
    );
    public static readonly Sound Glass = Shards(0.9).ToSound(Levels.Hit - 3);
    public static readonly Sound Splash = (
        Puff(4500, 500, 0.8).HighPass(250) + Thump(80, 0.25) * 0.5 + Bubbles(380, 0.15, 0.24, 0.36, 0.43, 0.58) * 0.15
    )
        .Fade(0.015, 0.2)
        .ToSound(Levels.Hit - 1);
    /// <summary>
    /// The wobble of 2.75 a second makes 11 whole turns in the 4 s loop, so the roar has no seam.
    /// Sparse pops lie over a much denser, fainter crackle.
    /// </summary>
    public static readonly Sound Fire = Loop(
        4,
        Levels.Handling,
        s =>
            Hiss(s).LowPass(Sweep.Wobble(420, 2.75, 0.35)).Full()
            + Crackle(22, s).BandPass(2100, 2).Full() * 0.9
            + Crackle(260, s).BandPass(4200).Full() * 0.2
    );

    /// <summary>Sheet metal giving way.</summary>
    private static Wave Dent(double hertz, double seconds) =>
        (
            Thump(70, seconds * 0.6) * 0.55
            + Clang(hertz, seconds) * 0.9
            + Puff(4000, 500, seconds * 0.7).Tremolo([90, 30], 0.6)
        ).Drive(2.5);
}
