/*
 * Builds two songs on off-beat rhythms. Each method defines a groove once as an array of lines and
 * spreads it into the intro, verse and chorus, which add tunes on top; the endings write their own
 * short patterns instead. Arrange then receives the sections in the order they are heard. Tunes
 * given to Plays are spelled as note names and so have to be fitted to the chords by hand, while
 * Riff patterns name no pitch.
 */
using static Content.Sounds.Band;

namespace Content.Sounds;

/// <summary>Off-beat chords, a deep bass and steel pans.</summary>
internal static class IslandTracks
{
    public static Sound LowTide()
    {
        // The kick falls on the second and fourth quarters, which are steps 5 and 13 of the rim's
        // sixteen, where the rim strikes too. The first quarter is left to hat and bass.
        Line[] oneDrop =
        [
            Kick.Riff(".x.x"),
            Rim.Riff("....x.......x...|....x.....o.x..o"),
            Hat.Riff("x.xox.xox.xox.xo"),
            Skank.Riff("..cc..c...cc..c."),
            RoundBass.Riff("1-.13-5-..5-3-1."),
        ];
        var intro = new Section("Gm Cm", oneDrop);
        var verse = new Section(
            "Gm Cm Gm Dm",
            [
                .. oneDrop,
                Flute.Plays(
                    "D5 - - Bb4 G4 - Bb4 D5 | Eb5 - D5 C5 - - . . | D5 - - Bb4 G4 - Bb4 C5 | A4 - F4 A4 - - . ."
                ),
            ]
        );
        var chorus = new Section(
            "Eb Bb F Gm",
            [
                .. oneDrop,
                Opening,
                Piano.Riff("c--c"),
                Brass.Plays("G5 - G5 F5 Eb5 - Bb4 - | D5 - F5 - - - . . | F5 - F5 Eb5 C5 - A4 C5 | Bb4 - G4 - - - . ."),
            ]
        );
        var ending = new Section("Gm", Kick.Riff("x"), Opening, RoundBass.Riff("1-.."), Piano.Riff("c"));

        // Sparser than the other tracks, and so quieter on average at the same peaks.
        return new Song("Low Tide", 84) { Swing = 0.3 }.Arrange(
            Levels.Music + 1.5,
            intro,
            verse,
            chorus,
            verse.With(Shaker.Riff("xoxoxoxoxoxoxoxo")),
            chorus,
            ending
        );
    }

    public static Sound MangoStand()
    {
        Line[] calypso =
        [
            Kick.Riff("xxxx"),
            Rim.Riff("...x..x....x..x."),
            Shaker.Riff("xoxxxoxxxoxxxoxx"),
            Skank.Riff(".c.c.c.c"),
            RoundBass.Riff("1--3--5-"),
        ];
        var intro = new Section("C F G C", [.. calypso, Tom.Riff(".|.|.|..8.55.1")]);
        var verse = new Section(
            "C F G C C F G C",
            [
                .. calypso,
                SteelPan.Plays(
                    "E5 G5 . E5 . C5 E5 . | F5 A5 . F5 . C5 F5 . | D5 G5 . B5 . A5 G5 F5 | E5 . C5 . . . G4 .",
                    "E5 G5 . E5 . C5 E5 . | F5 A5 . C6 . A5 F5 . | G5 . F5 D5 . B4 D5 . | C5 C5 C5 C5 . . . ."
                ),
            ]
        );
        // The pans answer the brass: they play in the second half of bar 4, where the brass has
        // dots, and in bar 8, where it has only a single dot. That lone dot still counts as a bar
        // and keeps the tune at eight, one for each chord.
        var chorus = new Section(
            "F G Em Am F G C C",
            [
                .. calypso,
                Opening,
                Clap.Riff(".x.x"),
                Piano.Riff("c--c--c-"),
                SteelPan.Riff(".|.|.|....8905|.|.|.|8.09.85."),
                Brass.Plays(
                    "A4 - - C5 - - F5 - | D5 - - B4 - - G4 - | G4 - - B4 - - E5 - | C5 - - - . . . .",
                    "A4 - - C5 - - F5 - | G5 - F5 - E5 - D5 - | E5 - - C5 - - - - | ."
                ),
            ]
        );
        // All five patterns strike on steps 1 and 3 of eight, so the closing hits land together;
        // move one and the others must follow.
        var ending = new Section(
            "C",
            Kick.Riff("x.x....."),
            Opening,
            RoundBass.Riff("1.1-...."),
            SteelPan.Plays("G5 . C6 . . . . ."),
            Piano.Riff("c.c-----")
        );
        return new Song("Mango Stand", 118).Arrange(Levels.Music, intro, verse, chorus, ending);
    }
}
