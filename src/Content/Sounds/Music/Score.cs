/*
 * Composes the music that belongs to the game itself. The public fields are filled once, at class
 * initialisation, by the private methods, each of which builds one song from a shared groove array
 * and several sections. SoundLibrary collects these public fields by reflection and renders Menu
 * before everything else. Theme runs twice, for Menu and for the first Playlist entry, which gives
 * two separate songs from one score. The looping songs have no ending section, whereas the
 * Playlist songs each finish with one.
 */
using static Content.Sounds.Band;

namespace Content.Sounds;

/// <summary>The game's own music, as opposed to the radio's.</summary>
public static class Score
{
    /// <summary>The heroes' theme: a brass call in D minor, answered by a chorus that lifts into F major.</summary>
    public static readonly Sound Menu = Theme(loops: true);

    /// <summary>What the menu plays from the second visit on.</summary>
    public static readonly Sound[] Playlist = [Theme(loops: false), CornerStore(), Rooftops()];

    /// <summary>Runs round while a quest's clock is ticking.</summary>
    public static readonly Sound TimedQuest = AgainstTheClock();

    private static Sound Theme(bool loops)
    {
        // Spread into call and chorus, and it already holds Opening, so neither adds it again. The
        // ending does without march and names Opening itself.
        Line[] march =
        [
            Kick.Riff("x.....x.x......."),
            Snare.Riff("....x.......x...|....x.......x...|....x.......x...|....x.....o.xoxx"),
            Hat.Riff("x.xox.xox.xox.xo"),
            SynthBass.Riff("1-.11-1-1-.11-8-"),
            Opening,
        ];
        // The toms keep one figure for three bars and double to sixteen steps in the fourth,
        // running down into the call.
        var intro = new Section(
            "Dm Dm Bb C",
            Pad.Riff("c"),
            Strings.Riff("1.115.1.8.115.3."),
            SynthBass.Riff("1-----1-"),
            Tom.Riff("1..1..1.|1..1..1.|1..1..1.|8.8.5.5.3.3.1111")
        );
        var call = new Section(
            "Dm Bb F C Dm Bb Gm A",
            [
                .. march,
                Pad.Riff("c"),
                Strings.Riff("1.115.1.8.115.3."),
                Brass.Plays(
                    "D4 - - A4 A4 - G4 A4 | Bb4 - - - F4 - D4 F4 | A4 - - C5 C5 - Bb4 A4 | G4 - - - - - . .",
                    "D4 - - A4 A4 - G4 A4 | D5 - - - Bb4 - C5 D5 | D5 - - Bb4 G4 - A4 Bb4 | A4 - - - C#5 - E5 -"
                ),
            ]
        );
        // Over Asus the brass holds D5, the suspended note, and over A it falls to C#5, the third.
        // The two chords and these two bars have to change together.
        var chorus = new Section(
            "Bb C F Dm Bb C Asus A",
            [
                .. march,
                Stab.Riff("c--c--c-"),
                Arp.Riff("1358135813581358"),
                Brass.Plays(
                    "F5 - - D5 - - F5 - | E5 - - C5 - - G5 - | A5 - - G5 F5 - E5 F5 | D5 - - - - - D5 E5",
                    "F5 - - D5 - - F5 - | G5 - - E5 - - C5 - | D5 - - - - - E5 - | C#5 - - - A4 - . ."
                ),
            ]
        );
        var ending = new Section(
            "Dm",
            Kick.Riff("x"),
            Opening,
            SynthBass.Riff("1-"),
            Pad.Riff("c"),
            Brass.Plays("D5 - - .")
        );
        // The flag picks both the name and the form. Looping, the chorus ends on A and the intro
        // follows on Dm; otherwise the ending's Dm takes that place. An ending inside the loop
        // would bring the music to a stop on each round.
        return new Song(loops ? "music_menu" : "Backflow", 112) { Loops = loops }.Arrange(
            Levels.Music,
            loops ? [intro, call, chorus] : [intro, call, chorus, ending]
        );
    }

    /// <summary>Easy funk in E dorian.</summary>
    private static Sound CornerStore()
    {
        Line[] groove =
        [
            Kick.Riff("x..o..x...x....."),
            Snare.Riff("....x..o.o..x...|....x..o....x.oo"),
            Hat.Riff("xoxoxoxoxoxoxoxo"),
            PickedBass.Riff("1--1..8.1-.5-78."),
        ];
        var vamp = new Section("Em7 A7 Em7 A7", [.. groove, Piano.Riff("c--..c-...c-....")]);
        // The vamp with a flute on top, so edits to groove or vamp carry over. The fourth bar
        // opens with a dash because the A5 from the end of the third is held across the bar line.
        var verse = vamp.With(
            Flute.Plays("B4 - D5 E5 - . G5 E5 | . E5 D5 B4 A4 - . . | B4 - D5 E5 - . G5 A5 | - G5 E5 - - - . .")
        );
        // Ends on B7, which leads back to Em7, the first chord of both sections that follow it:
        // the second verse and the ending.
        var bridge = new Section(
            "CM7 Bm7 Am7 B7",
            [
                .. groove,
                Opening,
                Pad.Riff("c"),
                Skank.Riff("..c..c....c..c.c"),
                Brass.Plays(
                    "G5 - - E5 - B4 C5 E5 | F#5 - - D5 - A4 B4 D5 | E5 - C5 A4 - C5 E5 G5 | F#5 - . F#5 . D#5 B4 ."
                ),
            ]
        );
        var ending = new Section(
            "Em7",
            Kick.Riff("x"),
            Opening,
            PickedBass.Riff("1-"),
            Piano.Riff("c"),
            Flute.Plays("E5 - - .")
        );
        // The second verse gets a skank line through With, in the call itself, so that it differs
        // from the first without a section of its own.
        return new Song("Corner Store", 102) { Swing = 0.18 }.Arrange(
            Levels.Music,
            vamp,
            verse,
            bridge,
            verse.With(Skank.Riff("....c.......c..c")),
            bridge,
            ending
        );
    }

    /// <summary>Wide and hopeful, in G.</summary>
    private static Sound Rooftops()
    {
        Line[] beat =
        [
            Kick.Riff("x.....x...x....."),
            Clap.Riff("....x.......x..."),
            Shaker.Riff("xoxoxoxoxoxoxoxo"),
            RoundBass.Riff("1--1-5-8"),
        ];
        // Has no drums, and its bass strikes once a bar. The arpeggio is the same string as in the
        // verse, so the two should be changed together to keep the join smooth.
        var intro = new Section("Em C G D", Pad.Riff("c"), Arp.Riff("15851595"), RoundBass.Riff("1"));
        var verse = new Section(
            "Em C G D Em C G D",
            [
                .. beat,
                Pad.Riff("c"),
                Arp.Riff("15851595"),
                SteelPan.Plays(
                    "B4 . . G4 . . B4 D5 | E5 . . D5 . . C5 . | B4 . . G4 . . D5 . | A4 . . . . . . .",
                    "B4 . . G4 . . B4 D5 | E5 . . G5 . . E5 . | D5 . . B4 . . G4 B4 | A4 . . . F#4 . A4 ."
                ),
            ]
        );
        // The tune rests on G5 through Gsus, a note that chord shares with G, and is silent in the
        // last bar, so the change of chord is left to the stabs. The row of dots keeps the tune at
        // eight bars.
        var chorus = new Section(
            "C D G Em C D Gsus G",
            [
                .. beat,
                Opening,
                OpenHat.Riff(".x.x.x.x"),
                Stab.Riff("c--c--c-"),
                SynthLead.Plays(
                    "E5 - G5 - - E5 G5 - | A5 - F#5 - - D5 - - | D5 - G5 - - A5 B5 - | G5 - - - - - . .",
                    "E5 - G5 - - E5 G5 - | A5 - B5 - - A5 F#5 - | G5 - - - - - - - | . . . . . . . ."
                ),
            ]
        );
        var ending = new Section(
            "G",
            Kick.Riff("x"),
            Opening,
            RoundBass.Riff("1"),
            Pad.Riff("c"),
            Bells.Riff("1358....")
        );
        return new Song("Rooftops", 116).Arrange(Levels.Music, intro, verse, chorus, ending);
    }

    private static Sound AgainstTheClock()
    {
        // Under all three sections, so the pulse does not let up anywhere in the loop.
        Line[] drive =
        [
            Kick.Riff("x...x...x...x..o"),
            Rim.Riff("xoxoxoxo"),
            Hat.Riff("oxoxoxoxoxoxoxox"),
            SynthBass.Riff("1.118.1.1.118.15"),
            Opening,
        ];
        var chase = new Section(
            "Cm Cm Ab G Cm Cm Db G",
            [
                .. drive,
                Snare.Riff("..x...x."),
                Strings.Riff("8.5.3.5.8.5.9.5."),
                Brass.Plays(
                    "C5 . C5 . . Eb5 - D5 | C5 - G4 - . . . . | C5 . C5 . . Eb5 - F5 | D5 - - - B4 - . .",
                    "C5 . C5 . . Eb5 - D5 | C5 - G5 - . . . . | Ab5 - - F5 - - Db5 - | D5 - - - G4 - . ."
                ),
            ]
        );
        // The snare's fourth part is a fill, heard in bars 4 and 8 of the eight. The tune ends on
        // B4, a semitone below the C of the chord that opens breath.
        var climb = new Section(
            "Fm Fm Cm Cm Ab Ab G G",
            [
                .. drive,
                Snare.Riff("..x...x.|..x...x.|..x...x.|..x.oxxx"),
                Stab.Riff("c..c..c."),
                Arp.Riff("1358135813581358"),
                SynthLead.Plays(
                    "F5 - - - Ab5 - G5 F5 | C5 - - - - - . . | Eb5 - - - G5 - F5 Eb5 | C5 - - - - - . .",
                    "C5 - Eb5 - Ab5 - Eb5 - | C5 - Eb5 - Ab5 - C6 - | B5 - - - G5 - - - | F5 - - - D5 - B4 -"
                ),
            ]
        );
        // Drops snare and tunes for four bars. The toms fill the last bar, on G, and lead into the
        // Cm of chase when the song goes round.
        var breath = new Section("Cm Cm Ab G", [.. drive, Pad.Riff("c"), Tom.Riff(".|.|.|88553311")]);
        return new Song("Against the Clock", 150) { Loops = true }.Arrange(Levels.Music, chase, climb, breath);
    }
}
