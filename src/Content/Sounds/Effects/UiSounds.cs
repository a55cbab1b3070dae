/*
 * Builds the menu's sounds once, when the class is first initialised, and keeps them in static
 * fields. Blip makes the small button tones, while Sparkle, Coins and Fanfare carry the rewards.
 * In a mix the factors after * set the balance between layers, and the level given to ToSound sets
 * how loud the whole is. Reverb usually comes just before ToSound, so it covers all the layers.
 * Start times are written by hand, so a change to one layer's length may mean moving the next.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>
/// Buttons, rewards and notices. The tuneful ones are all in C, so that they agree when they overlap.
/// </summary>
public static class UiSounds
{
    public static readonly Sound Click = Blip(880).ToSound(Levels.Click, "ui_click");
    /// <summary>
    /// The second blip is higher, 660 to 990 Hz, where Back falls from 784 to 523, so that going on
    /// and going back are told apart by direction.
    /// </summary>
    public static readonly Sound Button = (Blip(660) + Blip(990).At(0.045) * 0.7).ToSound(Levels.Click);
    public static readonly Sound Back = (Blip(784) + Blip(523).At(0.055)).ToSound(Levels.Click);
    public static readonly Sound Tick = (Snap(2800, 0.015) * 0.5 + Sine(1500, 0.04).Decay()).ToSound(Levels.Step - 2);
    public static readonly Sound PanelSwitch = Whoosh([600, 2600], 0.17).ToSound(Levels.Step - 2);
    /// <summary>
    /// Two buzzes of 0.11 s, started 0.15 s apart, leave a gap of 0.04 s between them. The fade is
    /// applied before Repeat so that both buzzes get soft ends.
    /// </summary>
    public static readonly Sound Denied = Square([165, 150], 0.11)
        .LowPass(1300)
        .Fade(0.005, 0.03)
        .Repeat(2, 0.15)
        .ToSound(Levels.Handling);
    public static readonly Sound Play = (
        Whoosh([400, 3000], 0.3, peak: 0.7) * 0.4 + Sparkle("C5 G5 C6", 0.07) + Thump(80, 0.25).At(0.14) * 0.6
    )
        .Reverb(0.5)
        .ToSound(Levels.Jingle, "ui_play");
    public static readonly Sound Deploy = (Clack(700) * 0.6 + Thump(70, 0.3) * 0.8 + Brass("C4 G4 C5", 0.5).At(0.06))
        .Reverb(0.6)
        .ToSound(Levels.Jingle, "ui_deploy");
    public static readonly Sound HeroSelect = (
        Whoosh([700, 2400], 0.15) * 0.5 + Sparkle("G5 D6", 0.06, ring: 0.25).At(0.06)
    ).ToSound(Levels.Handling, "ui_character_select");

    /// <summary>Has no pitch, since it sounds over the first bar of whichever tune the menu plays.</summary>
    public static readonly Sound MenuArrival = (Whoosh([300, 2600], 0.5, peak: 0.85) * 0.6 + Slam(0.8).At(0.45))
        .Reverb(1)
        .ToSound(Levels.Handling);

    public static readonly Sound Purchase = (
        Clack(900) * 0.6 + Coins(0.35).At(0.05) * 0.5 + Sparkle("E6 C7", 0.07, ring: 0.6).At(0.09)
    ).ToSound(Levels.Jingle - 2);
    /// <summary>
    /// The sparkle enters at 0.2 s, before the 0.25 s charge has run out, so there is no hole
    /// between them.
    /// </summary>
    public static readonly Sound Upgrade = (Charge(300, 0.25) * 0.4 + Sparkle("E5 G5 C6 E6", 0.055).At(0.2))
        .Reverb(0.5)
        .ToSound(Levels.Jingle);
    public static readonly Sound Claim = (Sparkle("G5 C6 E6 G6", 0.07) + Coins(0.8).At(0.15) * 0.5)
        .Reverb(0.5)
        .ToSound(Levels.Jingle);
    public static readonly Sound GiftsOpen = (Whoosh([500, 3500], 0.5) * 0.4 + Sparkle("C5 D5 E5 G5 A5 C6 D6 E6", 0.05))
        .Reverb(0.8)
        .ToSound(Levels.Jingle - 2);
    /// <summary>
    /// Bubbles takes a list of start times after the pitch, so the 0 is one bubble at once, not a
    /// length.
    /// </summary>
    public static readonly Sound GiftPick = (
        Bubbles(420, 0) + Snap(2000, 0.05) * 0.5 + Sparkle("C6 E6 G6 C7", 0.045).At(0.07)
    )
        .Reverb(0.6)
        .ToSound(Levels.Jingle);
    /// <summary>
    /// The lid's creak runs from 0.08 to 0.43 s and the treasure enters at 0.42, so the two just
    /// meet. Move the last start if the creak changes length.
    /// </summary>
    public static readonly Sound OpeningChest = (
        Clack(520) * 0.7
        + Saw([38, 85], 0.35).BandPass([700, 1200], 6).Fade(0.05, 0.08).Full().At(0.08) * 0.4
        + (Sparkle("C5 E5 G5 C6 E6 G6", 0.06, ring: 0.7) + Coins(0.9) * 0.4).At(0.42)
    )
        .Reverb(0.7)
        .ToSound(Levels.Jingle);

    public static readonly Sound LevelUp = (
        Fanfare("G4 C5 E5", "C4 E4 C5 G5") + Sparkle("C6 E6 G6 C7", 0.08).At(0.4) * 0.4
    )
        .Reverb(0.9)
        .ToSound(Levels.Jingle + 1);
    /// <summary>
    /// The sparkle starts at 0.36 s, exactly where Fanfare's chord falls after a run of three
    /// notes.
    /// </summary>
    public static readonly Sound Achievement = (
        Fanfare("C5 G4 C5", "C4 G4 C5 E5") + Sparkle("G6 E6 C7", 0.1).At(0.36) * 0.4
    )
        .Reverb(0.9)
        .ToSound(Levels.Jingle);

    // Played at a tenth of full volume.
    public static readonly Sound ChecklistDone = (Fanfare("C5 D5 E5 G5", "E4 G4 C5 C6") + Coins(1).At(0.5) * 0.4)
        .Reverb(0.8)
        .Drive(2)
        .ToSound(Levels.Blast + 3, "game-level-complete-143022");

    /// <summary>
    /// The last note starts at 0.84 s, three steps of 0.28, so it falls on the beat after the run.
    /// Change both numbers together.
    /// </summary>
    public static readonly Sound QuestFailed = (
        Each(Notes("G3 F#3 F3"), 0.28, hertz => Horn(hertz, 0.26)) + Horn(Notes("E3")[0], 0.9).Tremolo(6, 0.4).At(0.84)
    )
        .Reverb(0.6)
        .ToSound(Levels.Jingle, "QwestFailed");
    public static readonly Sound Fail = (Zap(520, 130, 0.3) * 0.6 + Triangle([260, 110], 0.35).Decay(2)).ToSound(
        Levels.Handling
    );

    /// <summary>Coins running over each other.</summary>
    internal static Wave Coins(double seconds) =>
        Each([3900, 5200, 6700], 0, hertz => Crackle([70, 20], seconds).BandPass(hertz, 200))
            .Fade(0.002, seconds / 2)
            .Full();

    /// <summary>
    /// Starts at 0.7 of the pitch and reaches it in 0.015 s, which gives the tone a small chirp:
    /// Blip(880) climbs from 616 Hz.
    /// </summary>
    private static Wave Blip(double hertz) =>
        Triangle(Sweep.Glide(hertz * 0.7, hertz, 0.015), 0.08).Decay(4) + Snap(3000, 0.012) * 0.25;

    /// <summary>
    /// A spacing of 0 sounds the notes together, and Full brings the summed chord back to the peak
    /// of a single layer.
    /// </summary>
    private static Wave Brass(string chord, double seconds) =>
        Each(Notes(chord), 0, hertz => Horn(hertz, seconds)).Full();

    private static Wave Fanfare(string run, string chord)
    {
        const double Step = 0.12;
        // The chord waits for the run to end, so its start depends on the number of notes: 0.36 s
        // after three, 0.48 after four. Sounds that lay something over the chord have to follow
        // it.
        return Each(Notes(run), Step, hertz => Horn(hertz, Step)) * 0.6
            + (Brass(chord, 0.8) + Thump(65, 0.3) * 0.5).At(Notes(run).Length * Step);
    }
}
