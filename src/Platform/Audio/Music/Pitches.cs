namespace Platform.Audio;

/// <summary>Reads the names of notes and chords. A pitch is a count of semitones, with middle C ("C4") at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    /// <summary>A note such as "A4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) => ReadLetter(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>
    /// A chord such as "C", "F#m", "G7", "Dm7", "BbM7" or "Asus", as semitones above the nearest lower C.
    /// </summary>
    public static (int Root, int[] Intervals) ParseChord(string name) =>
        (
            ReadLetter(name, out var kind),
            kind switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "5" => [0, 7, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "M7" => [0, 4, 7, 11],
                "sus" => [0, 5, 7],
                _ => throw new FormatException($"\"{name}\" is no chord."),
            }
        );

    /// <summary>
    /// The same note, moved by octaves to lie in the octave that starts at <paramref name="lowest"/>.
    /// </summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int ReadLetter(string name, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is no note.");
        var shift = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(1 + Math.Abs(shift))..];
        return natural + shift;
    }
}
