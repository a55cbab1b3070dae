using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>All that one kind of citizen can say, in a language of their own.</summary>
public sealed class VoiceSet
{
    public static readonly VoiceSet Male = new("Male", hertz: 118, throat: 1);
    public static readonly VoiceSet Female = new("Female", hertz: 215, throat: 1.18);

    /// <summary>For the police and the gangs.</summary>
    public static readonly VoiceSet Gruff = new("Gruff", hertz: 92, throat: 0.92, rasp: 0.35);

    private VoiceSet(string name, double hertz, double throat, double rasp = 0.08)
    {
        Greeting = Lines(nameof(Greeting), ["heyo", "ola mi", "hai du"], [1.1, 1.45, 1, 1.2], strain: 0);
        Alarm = Lines(nameof(Alarm), ["woaa", "hei wata", "o nou"], [1.4, 2.1, 1.9, 1.4], strain: 0.1);
        RunOut = Lines(nameof(RunOut), ["aaaaaa", "helaa hela", "waiiaaa"], [1.9, 2.7, 2.6, 2.5, 1.9], strain: 0.25);
        Attack = Lines(nameof(Attack), ["hyaa", "gedam", "komon ya"], [1.3, 1.7, 1.05], strain: 0.45);
        Hurt = Lines(nameof(Hurt), ["ug", "au", "hoh"], [1.7, 1.1], strain: 0.4);
        Dying = Lines(nameof(Dying), ["aaaurg", "nooouu"], [2, 1.6, 0.8], strain: 0.5);

        // The mood is in the tune, given in multiples of the speaking pitch, and in the strain on the throat.
        Sound[] Lines(string mood, string[] lines, double[] tune, double strain)
        {
            const double SecondsPerLetter = 0.09;
            var pitch = Sweep.Wobble([.. tune.Select(step => step * hertz)], 6.5, 0.012 + strain * 0.04);
            return Takes(
                Levels.Voice - 2,
                lines,
                line =>
                    Say(line, pitch, 0.08 + line.Length * SecondsPerLetter, throat, rasp + strain)
                        .Drive(1 + 2 * strain),
                name + mood
            );
        }
    }

    public Sound[] Greeting { get; }
    public Sound[] Alarm { get; }
    public Sound[] RunOut { get; }
    public Sound[] Attack { get; }
    public Sound[] Hurt { get; }
    public Sound[] Dying { get; }

    internal IEnumerable<Sound> All => [.. Greeting, .. Alarm, .. RunOut, .. Attack, .. Hurt, .. Dying];
}
