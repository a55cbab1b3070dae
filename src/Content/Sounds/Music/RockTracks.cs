/*
 * Builds two rock songs from riffs for guitar, bass and drums. Both share the Backbeat snare line
 * and close with LastChord, so a change to either is heard in both songs. Within a song, With
 * layers further lines on an earlier section, and Arrange sets the sections in playing order, some
 * of them twice.
 */
using static Content.Sounds.Band;

namespace Content.Sounds;

/// <summary>Two guitars, a bass and a drummer.</summary>
internal static class RockTracks
{
    /// <summary>
    /// Four parts make a four-bar cycle: three plain bars and a fill. The fill is written in
    /// sixteen steps instead of eight, and its strokes on steps 5 and 13 fall where the plain bars
    /// have theirs on 3 and 7. In an eight-chord section it comes in bars 4 and 8.
    /// </summary>
    private static readonly Line Backbeat = Snare.Riff("..x...x.|..x...x.|..x...x.|....x.....xox.xx");

    public static Sound RedLightRunner()
    {
        var riff = new Section(
            "E5 E5 E5 E5",
            Guitar.Plays("E2 E2 G2 - E2 A2 - E2 | E2 E2 Bb2 - A2 - G2 - | E2 E2 G2 - E2 A2 - E2 | D3 - - B2 - - G2 -"),
            Hat.Riff("xxxx")
        );
        // Keeps the opening guitar and hat and adds the rest. The bass plays the guitar's notes an
        // octave lower, so both strings must be edited together.
        var band = riff.With(
            Opening,
            Kick.Riff("xx..xx.o"),
            Backbeat,
            PickedBass.Plays(
                "E1 E1 G1 - E1 A1 - E1 | E1 E1 Bb1 - A1 - G1 - | E1 E1 G1 - E1 A1 - E1 | D2 - - B1 - - G1 -"
            )
        );
        var verse = new Section(
            "Em Em G A Em Em C B",
            Guitar.Riff("11111111"),
            PickedBass.Riff("11111111"),
            Kick.Riff("x...xx.."),
            Backbeat,
            Hat.Riff("xoxoxoxo"),
            LeadGuitar.Plays(
                ". . B4 B4 D5 - E5 - | E5 - D5 B4 - - . . | . . B4 B4 D5 - B4 - | A4 - - - - - . .",
                ". . B4 B4 D5 - E5 - | G5 - E5 D5 E5 - . . | E5 - - D5 - - C5 - | B4 - - - F#5 - - -"
            )
        );
        var chorus = new Section(
            "C G D Em C G D D",
            Opening,
            Guitar.Riff("1--1--1-"),
            PickedBass.Riff("11111158"),
            Kick.Riff("x..xx..."),
            Backbeat,
            OpenHat.Riff("xxxx"),
            LeadGuitar.Plays(
                "G5 - - G5 - - E5 - | D5 - - B4 - - D5 - | F#5 - - F#5 - G5 A5 - | G5 - - E5 - - . .",
                "G5 - - G5 - - E5 - | B5 - - A5 - - G5 - | A5 - - - - - F#5 - | D5 E5 F#5 A5 F#5 E5 D5 B4"
            )
        );
        return new Song("Red Light Runner", 152).Arrange(
            Levels.Music,
            riff,
            band,
            verse,
            chorus,
            band,
            LastChord("E5")
        );
    }

    public static Sound GravelRoad()
    {
        Line[] stomp = [Kick.Riff("x..x....x.x....o"), Backbeat, Opening];
        // Guitar and bass are two bars of sixteen steps against four chords. The closing G and G#
        // climb by semitones to the A that starts the figure, which joins one round to the next.
        var riff = new Section(
            "A5 A5 A5 A5",
            [
                .. stomp,
                Hat.Riff("x.xox.xox.xox.xo"),
                Guitar.Plays("A2 - - A2 C3 - A2 - D3 - - C3 - - A2 - | A2 - - A2 G2 - E2 - G2 - - - . . G2 G#2"),
                PickedBass.Plays("A1 - - A1 C2 - A1 - D2 - - C2 - - A1 - | A1 - - A1 G1 - E1 - G1 - - - . . G1 G#1"),
            ]
        );
        var verse = riff.With(
            LeadGuitar.Plays("E5 - G5 A5 - - G5 E5 | D5 C5 A4 - - - . . | E5 - G5 A5 - C6 A5 G5 | E5 - D5 E5 - - . .")
        );
        var chorus = new Section(
            "D D Am Am F G E E",
            [
                .. stomp,
                OpenHat.Riff("xxxx"),
                Guitar.Riff("1--1--11"),
                PickedBass.Riff("1-11-158"),
                Pad.Riff("c"),
                LeadGuitar.Plays(
                    "A5 - - F#5 - D5 F#5 A5 | B5 - A5 - - - . . | C6 - - A5 - E5 G5 A5 | E5 - - - - - . .",
                    "F5 - A5 - C6 - A5 - | G5 - B5 - D6 - B5 - | B5 - - - - - G#5 - | E5 - D5 - B4 - G#4 -"
                ),
            ]
        );
        return new Song("Gravel Road", 108) { Swing = 0.28 }.Arrange(
            Levels.Music,
            riff,
            verse,
            chorus,
            verse,
            LastChord("A5")
        );
    }

    /// <summary>
    /// The argument is a chord, not a note: "E5" here is E with its fifth, while the same text
    /// inside Plays is a single pitch. The section lasts one bar, as it has one chord.
    /// </summary>
    private static Section LastChord(string chord) =>
        new(chord, Kick.Riff("x"), Opening, Guitar.Riff("1"), PickedBass.Riff("1"));
}
