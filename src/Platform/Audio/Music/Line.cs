/*
 * Turns written steps into timed pitches. NotesOver asks StepsOf for the steps of each chord's
 * bar, joins them into one run, measures every note up to the next step that is not a hold, and
 * has PitchesOf turn its text into pitches.
 */
namespace Platform.Audio;

/// <summary>What one instrument plays in a <see cref="Section"/>: bars of steps.</summary>
public sealed class Line(Instrument instrument, string[][] bars)
{
    private const float SoftHit = 0.45f;

    internal Instrument Instrument => instrument;

    /// <summary>The line's notes over one chord a bar, timed in bars.</summary>
    internal IEnumerable<(double Start, double Length, int Pitch, float Strength)> NotesOver(string[] chords)
    {
        // All bars are flattened before measuring, so a "-" that opens a bar extends the note from
        // the bar before.
        var steps = Enumerable.Range(0, chords.Length).SelectMany(StepsOf).ToArray();
        for (var i = 0; i < steps.Length; i++)
        {
            var (start, text) = steps[i];
            if (text is "." or "-")
                continue;
            // In a bar of "1 - . 5" the first note starts at 0 and ends at the rest, so it lasts
            // half a bar.
            var next = Array.FindIndex(steps, i + 1, step => step.Text != "-");
            var end = next < 0 ? chords.Length : steps[next].Start;
            // Dropping the fraction of the start gives the bar, so a note held over a bar line
            // keeps its first chord.
            foreach (var pitch in PitchesOf(text, chords[(int)start]))
                yield return (start, end - start, pitch, text == "o" ? SoftHit : 1);
        }
    }

    private IEnumerable<(double Start, string Text)> StepsOf(int bar)
    {
        var steps = bars[bar % bars.Length];
        return steps.Select((text, i) => (bar + (double)i / steps.Length, text));
    }

    private IEnumerable<int> PitchesOf(string step, string chord)
    {
        // With the lowest at G3 (55), a C chord has its root at 60, and "c" gives 60, 64 and 55.
        var lowest = Pitches.Parse(instrument.Lowest);
        var (letter, intervals) = Pitches.ParseChord(chord);
        var root = Pitches.Above(lowest, letter);
        return step switch
        {
            "x" or "o" => [lowest],

            // Kept within one octave, so that one chord leads smoothly to the next.
            "c" => intervals.Distinct().Select(interval => Pitches.Above(lowest, root + interval)),
            "1" => [root],
            "3" => [root + intervals[1]],
            "5" => [root + intervals[2]],
            "7" => [root + (intervals.Length > 3 ? intervals[3] : Pitches.Octave)],
            "8" => [root + Pitches.Octave],
            "9" => [root + Pitches.Octave + intervals[1]],
            "0" => [root + Pitches.Octave + intervals[2]],
            _ => [Pitches.Parse(step)],
        };
    }
}
