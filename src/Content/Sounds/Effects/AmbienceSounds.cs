/*
 * Synthesises the loops that CityAmbience lays over the island. Each field gives Loop a length, a
 * level and a function that builds the wave for that length: filtered noise as a steady bed, with
 * single events set at fixed times over it. The private methods make the events that recur, such
 * as chirps, horns, breakers and gulls. Slow wobbles are written as whole cycles over the loop's
 * length, so that they end where they began.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>
/// The loops of the ambient zones. Their lengths differ, so that two in one zone seldom repeat together.
/// </summary>
public static class AmbienceSounds
{
    /// <summary>
    /// 3 / 13.0 gives three whole wobbles in 13 seconds, so the filter meets itself at the seam.
    /// The decimal point matters: 3 / 13 in integers would be 0.
    /// </summary>
    public static readonly Sound Traffic = Loop(
        13,
        Levels.Ambience - 2,
        s =>
            Hiss(s).LowPass(Sweep.Wobble(260, 3 / 13.0, 0.2)).Full()
            + Hiss(s).BandPass(900, 0.6).LowPass(2200).Full() * 0.2
            + Whoosh([350, 850, 300], 4).At(0.6, 5.2, 8.6) * 0.45
            + (FarHorn(370, 0.35).At(3.1) + FarHorn(440, 0.14).At(9.4, 9.62)).Reverb(1.5, 0.7) * 0.08
    );

    public static readonly Sound Birds = Loop(
        11,
        Levels.Ambience - 2,
        s =>
            (
                Chirp([3000, 4300, 3500], 0.09).Repeat(4, 0.15).At(0.4, 6.3)
                + Chirp([4700, 3300], 0.045).Repeat(10, 0.06).Swell(0.4).At(2.2, 8.9) * 0.8
                + (Chirp([2350, 2500], 0.22) + Chirp([1980, 1900], 0.3).At(0.28)).At(3.7, 4.6, 9.7) * 0.5
                + Chirp(Sweep.Wobble([2700, 3700], 28, 0.09), 0.45).At(1.4, 5.5, 7.7) * 0.55
            ).Reverb(0.9, 0.35)
            + Hiss(s).BandPass(1800, 0.5).LowPass(4000).Tremolo(2 / 11.0, 0.6).Full() * 0.13
    );

    /// <summary>
    /// The breakers overlap, from 0 to 5.5, from 4.4 to 9.4 and from 8.6 on, so one is still ebbing
    /// as the next comes in.
    /// </summary>
    public static readonly Sound Surf = Loop(
        14,
        Levels.Ambience,
        s =>
            Hiss(s).LowPass(330).Full() * 0.35
            + Breaker(5.5).At(0)
            + Breaker(5).At(4.4) * 0.7
            + Breaker(5.6).At(8.6) * 0.9
    );

    public static readonly Sound Harbour = Loop(
        17,
        Levels.Ambience,
        s =>
            Hiss(s).BandPass(Sweep.Wobble(480, 10 / 17.0, 0.4), 1.5).LowPass(1800).Tremolo(7 / 17.0, 0.7).Full() * 0.6
            + Hiss(s).LowPass(130).Full() * 0.4
            + (
                Gull(1250).At(1.2, 1.65, 2.05) * 0.22
                + Gull(1480).At(11.3, 11.7) * 0.16
                + (FarHorn(98, 2) + FarHorn(147, 2)).At(5.5) * 0.16
                + Clang(610, 1.8).At(9.1, 14.2) * 0.12
            ).Reverb(1.6, 0.5)
    );

    /// <summary>
    /// The step of 0 makes the four bands sound together rather than in turn. Their narrow filters
    /// give the crackle a pitch, like drops on water.
    /// </summary>
    public static readonly Sound Fountain = Loop(
        5,
        Levels.Ambience - 3,
        s =>
            Hiss(s).BandPass(2600, 0.6).LowPass(6000).Full() * 0.6
            + Each([620, 910, 1330, 1900], 0, hertz => Crackle(30, s).BandPass(hertz, 25).Full()) * 0.45
    );

    /// <summary>
    /// The fades are shares of the length, so a chirp of 0.045 s keeps the same outline as one of
    /// 0.45 s.
    /// </summary>
    private static Wave Chirp(Sweep hertz, double seconds) => Sine(hertz, seconds).Fade(seconds / 4, seconds / 2);

    private static Wave FarHorn(double hertz, double seconds) =>
        Saw(hertz, seconds).LowPass(900).Fade(seconds / 8, seconds / 4);

    /// <summary>
    /// The two fades add up to the whole length, so a wave swells and ebbs with no level stretch:
    /// at 5.5 s it rises for about 1.9 s and falls for 3.6 s. The filter opens and closes along
    /// with it.
    /// </summary>
    private static Wave Breaker(double seconds) =>
        Hiss(seconds).LowPass([250, 1500, 3000, 1800, 900]).Fade(seconds * 0.35, seconds * 0.65).Full();

    /// <summary>
    /// The cry bends round the given pitch, 1250 running through 1000, 1562, 1250 and 937 Hz, while
    /// the band at 2300 Hz stays put and gives all gulls the same throat.
    /// </summary>
    private static Wave Gull(double hertz) =>
        Saw([hertz * 0.8, hertz * 1.25, hertz, hertz * 0.75], 0.34)
            .BandPass(2300, 2)
            .Tremolo(55, 0.35)
            .Fade(0.03, 0.15)
            .Full();
}
