/*
 * Defines the instruments as static fields, each with a level and a sound. Plain drums give one
 * finished wave, while the others give a function of the pitch and the time the note is held, and
 * some of those ignore the held time. Chorus supplies the body of Pad, Stab, Strings and Brass,
 * which differ in filter and fade. Pan and Reverb place an instrument among the rest. Static
 * fields are set from top to bottom, so one that uses another must stand below it.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>The instruments that all the music shares, balanced against each other.</summary>
internal static class Band
{
    /// <summary>
    /// No function of pitch here: the same wave serves for every stroke. The faint snap marks the
    /// start of a thump that is otherwise all low tone.
    /// </summary>
    public static readonly Instrument Kick = new(-15, (Thump(52, 0.26) + Snap(2600, 0.012) * 0.25).Drive(1.6));
    public static readonly Instrument Snare = new(
        -19,
        Hiss(0.2).HighPass(900).LowPass(8500).Decay().Full() + Thump(180, 0.11) * 0.8
    )
    {
        Reverb = 0.22,
    };
    /// <summary>
    /// Three short snaps at 0, 0.009 and 0.018 s, then a longer one at 0.025, sound like several
    /// hands not quite together.
    /// </summary>
    public static readonly Instrument Clap = new(-22, Snap(1400, 0.02).Repeat(3, 0.009) + Snap(1700, 0.2).At(0.025))
    {
        Reverb = 0.35,
    };
    public static readonly Instrument Rim = new(-25, Clang(480, 0.06) + Snap(2000, 0.03)) { Reverb = 0.4, Pan = -0.15 };
    /// <summary>
    /// Shares its pan of 0.35 with OpenHat, so that the two are heard as one pair of cymbals. Move
    /// both or neither.
    /// </summary>
    public static readonly Instrument Hat = new(-31, Hiss(0.06).BandPass(9000, 1.5).Decay()) { Pan = 0.35 };
    public static readonly Instrument OpenHat = new(-30, Hiss(0.24).BandPass(8500, 1.5).Decay(3)) { Pan = 0.35 };
    public static readonly Instrument Shaker = new(-33, Hiss(0.08).BandPass(6500, 2).Swell(0.25)) { Pan = -0.45 };
    /// <summary>
    /// Has to stay above Opening, whose initialiser calls Crash.Riff and would find null if it ran
    /// first.
    /// </summary>
    public static readonly Instrument Crash = new(
        -26,
        (Hiss(1.8).BandPass(6500, 0.8).Full() + Clang(2900, 1.2) * 0.15).Decay(4)
    )
    {
        Pan = -0.3,
        Reverb = 0.3,
    };
    /// <summary>
    /// Takes a pitch but ignores the held time: a stroke lasts 0.32 s however long the note is
    /// written.
    /// </summary>
    public static readonly Instrument Tom = new(-19, (hertz, _) => Thump(hertz, 0.32) + Snap(900, 0.03) * 0.3)
    {
        Reverb = 0.3,
        Lowest = "G2",
    };

    /// <summary>
    /// The filter closes from 2000 to 380 Hz in 0.16 s, giving each note a bright start. The minus
    /// sign turns the sine over before it is added to the saw.
    /// </summary>
    public static readonly Instrument SynthBass = new(
        -19,
        (hertz, held) =>
            (Saw(hertz, held).LowPass(Sweep.Glide(2000, 380, 0.16), 1.6) + Sine(hertz, held) * -0.5).Fade(0.003, 0.03)
    )
    {
        Lowest = "E1",
    };
    /// <summary>
    /// Plucks a string for 0.9 s more than is needed, and Lasting then cuts it to the held time, so
    /// a short note is stopped while still ringing. Fade must come after the cut, or its soft end
    /// would be cut off and the note would click.
    /// </summary>
    public static readonly Instrument PickedBass = new(
        -19,
        (hertz, held) => Pluck(hertz, held + 0.9, brightness: 9).Drive(2).LowPass(1300).Lasting(held).Fade(0.003, 0.03)
    )
    {
        Lowest = "E1",
    };
    /// <summary>
    /// The depth falls from 1.8 to 0.9 in 0.2 s, so the tone starts rich and grows rounder. The
    /// three basses share a level of -19 and can be swapped without rebalancing.
    /// </summary>
    public static readonly Instrument RoundBass = new(
        -19,
        (hertz, held) => Fm(hertz, held, ratio: 1, depth: Sweep.Glide(1.8, 0.9, 0.2)).HighPass(35).Fade(0.006, 0.04)
    )
    {
        Lowest = "G1",
    };

    /// <summary>
    /// Sounds 0.3 s past the held time with a fade of 0.4, so the note begins to sink 0.1 s before
    /// its release and chords melt into each other.
    /// </summary>
    public static readonly Instrument Pad = new(
        -29,
        (hertz, held) => Chorus(hertz, held + 0.3).LowPass(1700).Fade(0.18, 0.4)
    )
    {
        Reverb = 0.6,
        Pan = -0.2,
    };
    /// <summary>
    /// The same chorus as Pad but nearly without overhang, 0.05 s, and with a filter that shuts
    /// quickly, so it strikes where the pad swells.
    /// </summary>
    public static readonly Instrument Stab = new(
        -27,
        (hertz, held) => Chorus(hertz, held + 0.05).LowPass(Sweep.Glide(5000, 1100, 0.2)).Fade(0.004, 0.07)
    )
    {
        Reverb = 0.35,
        Pan = -0.35,
    };
    /// <summary>
    /// The falling depth gives a hard strike that mellows over half a second. The extra 0.25 s lets
    /// the note ring a little after it is let go.
    /// </summary>
    public static readonly Instrument Piano = new(
        -25,
        (hertz, held) =>
            Fm(hertz, held + 0.25, ratio: 1, depth: Sweep.Glide(2, 0.5, 0.5)).HighPass(90).Decay(1.5).Tremolo(4.5, 0.2)
    )
    {
        Reverb = 0.35,
        Pan = -0.3,
    };
    /// <summary>
    /// Ignores the held time, so a long written note is still a 0.14 s chop. The high pass keeps it
    /// out of the way of the bass.
    /// </summary>
    public static readonly Instrument Skank = new(-27, (hertz, _) => Pluck(hertz, 0.14, brightness: 5).HighPass(350))
    {
        Reverb = 0.5,
        Pan = 0.45,
        Lowest = "C4",
    };
    public static readonly Instrument Arp = new(
        -27,
        (hertz, _) => Square(hertz, 0.2, width: 0.3).LowPass([5000, 900], 1.5).Decay(3)
    )
    {
        Reverb = 0.45,
        Pan = 0.5,
        Lowest = "A3",
    };
    public static readonly Instrument Strings = new(
        -25,
        (hertz, held) => Chorus(hertz, held).LowPass(2600).Fade(0.012, 0.05)
    )
    {
        Reverb = 0.4,
        Pan = 0.4,
        Lowest = "D3",
    };

    /// <summary>
    /// A fuzz guitar that plays each note with its fifth and octave; short notes are muted with the palm.
    /// </summary>
    public static readonly Instrument Guitar = new(
        -21.5,
        (hertz, held) =>
            Each([1, 1.4983, 2.003], 0.004, ratio => Saw(hertz * ratio, held + 0.5).BandPass(900, 0.5).Decay(2))
                .Drive(11)
                .LowPass(held < 0.25 ? [3600, 1100] : 3800)
                .HighPass(110)
                .Lasting(held)
                .Fade(0.003, 0.03)
    )
    {
        Pan = -0.45,
        Reverb = 0.12,
        Lowest = "E2",
    };

    /// <summary>
    /// Slides into the note from 0.96 of its pitch, about two thirds of a semitone, in 0.05 s. The
    /// first filter follows the pitch, 1100 Hz for a note of 440, and the second trims what Drive
    /// adds.
    /// </summary>
    public static readonly Instrument LeadGuitar = new(
        -20,
        (hertz, held) =>
            Saw(Sweep.Wobble(Sweep.Glide(hertz * 0.96, hertz, 0.05), 5.8, 0.007), held)
                .LowPass(hertz * 2.5, 2)
                .Drive(4)
                .LowPass(3400)
                .Fade(0.005, 0.04)
    )
    {
        Pan = 0.3,
        Reverb = 0.4,
    };
    /// <summary>
    /// Echo follows Fade, so the repeats die away with the note and sound past its end. Its delay
    /// is a fixed 0.25 s and does not follow the tempo.
    /// </summary>
    public static readonly Instrument SynthLead = new(
        -20,
        (hertz, held) =>
            (Saw(Sweep.Wobble(hertz, 5.5, 0.004), held) + Square(hertz * 1.004, held) * 0.6)
                .LowPass(Sweep.Glide(5200, 2600, 0.25))
                .Fade(0.006, 0.05)
                .Echo(0.25, 0.25)
    )
    {
        Reverb = 0.35,
    };
    /// <summary>
    /// The filter opens with the pitch, from 1.5 to 5 times it in 0.07 s, so a note of 220 Hz goes
    /// from 330 to 1100 and high notes speak as brightly as low ones.
    /// </summary>
    public static readonly Instrument Brass = new(
        -19.5,
        (hertz, held) => Chorus(hertz, held + 0.03).LowPass(Sweep.Glide(hertz * 1.5, hertz * 5, 0.07)).Fade(0.018, 0.06)
    )
    {
        Reverb = 0.4,
        Pan = 0.1,
    };
    /// <summary>
    /// The hiss is filtered an octave above the note, so the breath moves with the tune.
    /// </summary>
    public static readonly Instrument Flute = new(
        -20,
        (hertz, held) =>
            (Triangle(Sweep.Wobble(hertz, 5, 0.005), held) + Hiss(held).BandPass(hertz * 2, 6) * 0.5)
                .Fade(0.03, 0.06)
                .Echo(0.3, 0.2)
    )
    {
        Reverb = 0.45,
        Pan = 0.15,
    };
    /// <summary>
    /// The second tone is a little sharp of the octave and peaks 0.04 s in, so it blooms just after
    /// the strike. The held time has no effect.
    /// </summary>
    public static readonly Instrument SteelPan = new(
        -19,
        (hertz, _) => Fm(hertz, 0.7, ratio: 2, depth: [1.4, 0.2]).Decay(4) + Sine(hertz * 2.005, 0.5).Swell(0.08) * 0.4
    )
    {
        Reverb = 0.4,
        Pan = -0.15,
    };
    public static readonly Instrument Bells = new(-23, (hertz, _) => Chime(hertz, 0.9))
    {
        Reverb = 0.55,
        Pan = 0.3,
        Lowest = "C5",
    };

    /// <summary>A cymbal on the first beat of a section of up to eight bars.</summary>
    public static readonly Line Opening = Crash.Riff("x|.|.|.|.|.|.|.");

    /// <summary>
    /// Three saws a little apart: at 440 Hz the others lie near 437.4 and 442.4, and drift against
    /// the first two or three times a second. Where all three are in step, the 0.6 and -0.6 cancel
    /// and leave one saw, instead of piling up to 2.2.
    /// </summary>
    private static Wave Chorus(double hertz, double seconds) =>
        Saw(hertz, seconds) + Saw(hertz * 0.994, seconds) * 0.6 + Saw(hertz * 1.0055, seconds) * -0.6;
}
