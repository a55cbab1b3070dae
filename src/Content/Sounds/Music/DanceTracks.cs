/*
 * Builds two dance songs out of text patterns. Each method writes its instrument lines as strings,
 * groups them under a list of chords in sections, and hands the sections to Arrange in playing
 * order. Lines common to several sections sit in a local array that is spread into them, so one
 * edit there reaches each of those sections. Neither method keeps any state: a call builds the
 * song afresh, and the caller holds on to the result.
 */
using static Content.Sounds.Band;

namespace Content.Sounds;

/// <summary>Four to the floor, and nothing but synthesisers.</summary>
internal static class DanceTracks
{
    public static Sound NightBus()
    {
        // The bass string is four groups of four steps, one to each kick, and each group opens
        // with a dot, which leaves the kick's own step free.
        Line[] floor = [Kick.Riff("xxxx"), OpenHat.Riff(".x.x.x.x"), SynthBass.Riff("..1-..1-..1-.18-")];
        var intro = new Section("Am F C G", [.. floor, Arp.Riff("1585158515851595")]);
        // Starts from intro's chords and lines, so an edit to intro or floor changes this section
        // too. The bells need four bars, one for each of the four chords.
        var verse = intro.With(
            Clap.Riff(".x.x"),
            Pad.Riff("c"),
            Bells.Plays("E5 . . C5 . . A4 . | A4 . C5 . F5 . E5 . | E5 . . G5 . . E5 . | D5 . . . B4 . . .")
        );
        // Leaves floor out, so the kick stops until the drop. The snare has one part for each
        // chord, with 2, 4, 8 and then 16 strokes, which makes the build-up.
        var rise = new Section(
            "F G Am E",
            Pad.Riff("c"),
            Arp.Riff("1358135813581358"),
            SynthBass.Riff("1"),
            Snare.Riff("o.o.|oooo|oooooooo|ooooooooxxxxxxxx")
        );
        var drop = new Section(
            "Am F C G Am F G G",
            [
                .. floor,
                Opening,
                Clap.Riff(".x.x"),
                Hat.Riff("xo.oxo.oxo.oxo.o"),
                Stab.Riff("c-.c-.c-..c-.c-."),
                SynthLead.Plays(
                    "A5 - . A5 - . E5 - . . A5 - B5 - C6 - | C6 - . A5 - . F5 - . . F5 - G5 - A5 -",
                    "G5 - . G5 - . E5 - . . G5 - A5 - G5 - | D5 - - - - - . . B4 - D5 - E5 - G5 -"
                ),
            ]
        );
        var ending = new Section(
            "Am",
            Kick.Riff("x"),
            Opening,
            SynthBass.Riff("1-.."),
            Pad.Riff("c"),
            SynthLead.Plays("A5 - . .")
        );
        return new Song("Night Bus", 126).Arrange(Levels.Music, intro, verse, rise, drop, verse, ending);
    }

    public static Sound ChromeSunset()
    {
        Line[] floor =
        [
            Kick.Riff("xxxx"),
            Snare.Riff(".x.x"),
            Hat.Riff("oxxooxxooxxooxxo"),
            SynthBass.Riff("1.8.1.8.1.8.1.88"),
        ];
        // Takes only the kick and bass of floor, written out again, so a change to either pattern
        // there must be repeated here.
        var intro = new Section(
            "F#m F#m D E",
            Pad.Riff("c"),
            SynthBass.Riff("1.8.1.8.1.8.1.88"),
            Kick.Riff("xxxx"),
            Tom.Riff(".|.|.|....8531")
        );
        var verse = new Section(
            "F#m D A E F#m D Bm C#",
            [
                .. floor,
                Opening,
                Pad.Riff("c"),
                SynthLead.Plays(
                    "C#5 - - - F#5 - E5 C#5 | D5 - - - A4 - - - | C#5 - - - E5 - D5 C#5 | B4 - - - - - . .",
                    "C#5 - - - F#5 - G#5 A5 | A5 - - - F#5 - - - | F#5 - D5 - B4 - D5 - | C#5 - - - F5 - G#5 -"
                ),
            ]
        );
        // The tune follows the last two chords: F#5 and G#5 belong to C#sus, then F5 sounds the
        // third of C#. Changing those chords means rewriting these notes.
        var chorus = new Section(
            "D E F#m A D E C#sus C#",
            [
                .. floor,
                Opening,
                Clap.Riff(".x.x"),
                Stab.Riff(".c.c.c.c"),
                Arp.Riff("8531853185318590"),
                SynthLead.Plays(
                    "A5 - A5 - - F#5 A5 - | B5 - G#5 - - E5 - - | A5 - A5 - - G#5 F#5 - | E5 - - - C#5 - E5 -",
                    "A5 - A5 - - F#5 A5 - | B5 - C#6 - - B5 G#5 - | F#5 - - - G#5 - - - | F5 - - - - - . ."
                ),
            ]
        );
        var ending = new Section(
            "F#m",
            Kick.Riff("x"),
            Opening,
            SynthBass.Riff("1-"),
            Pad.Riff("c"),
            SynthLead.Plays("F#5 - - .")
        );
        return new Song("Chrome Sunset", 114).Arrange(Levels.Music, intro, verse, chorus, ending);
    }
}
