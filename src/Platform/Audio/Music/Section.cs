namespace Platform.Audio;

/// <summary>A stretch of a song: one chord a bar, as in "Am F C G7", and the lines played over them.</summary>
public sealed class Section(string chords, params Line[] lines)
{
    internal string[] Chords { get; } = chords.Split(' ');

    internal IReadOnlyList<Line> Lines => lines;

    /// <summary>The same with more lines on top.</summary>
    public Section With(params Line[] more) => new(string.Join(' ', Chords), [.. lines, .. more]);
}
