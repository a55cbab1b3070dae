namespace Platform.Audio;

/// <summary>
/// A way to sound a note, and its place in the mix. Its lines are written bar by bar with "|" between; the steps of a
/// bar share it evenly, "." rests, "-" holds, and a line shorter than its section repeats.
/// </summary>
/// <param name="Level">The loudness of one note against the other instruments', in decibels.</param>
/// <param name="Note">Makes a note from its frequency and how long it is held.</param>
public sealed record Instrument(double Level, Func<double, double, Wave> Note)
{
    /// <summary>A drum, which sounds the same whatever it is asked to play.</summary>
    public Instrument(double level, Wave hit)
        : this(level, (_, _) => hit) { }

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public double Pan { get; init; }

    /// <summary>How much of it goes to the song's room.</summary>
    public double Reverb { get; init; }

    /// <summary>The lowest note that it takes for a root or a chord tone.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>Named notes with spaces between: "E5 - G5 . | A5 - - -". A long tune may be given in rows.</summary>
    public Line Plays(params string[] rows) =>
        new(this, Bars(string.Join('|', rows), bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>
    /// One character a step, following the section's chords: 1, 3, 5, 7 and 8 are chord tones, 9 and 0 the third and
    /// fifth an octave up, "c" is the whole chord, and for drums "x" is a hit and "o" a soft one.
    /// </summary>
    public Line Riff(string steps) => new(this, Bars(steps, bar => [.. bar.Select(step => step.ToString())]));

    private static string[][] Bars(string line, Func<string, string[]> split) =>
        [.. line.Split('|', StringSplitOptions.TrimEntries).Select(split)];
}
