using System.Text;

namespace Platform.Storage;

/// <summary>
/// Writes a tree of null, bool, long, ulong, double, string, <see cref="List{T}"/> and <see cref="JsonMembers"/> in the
/// save format's dialect of JSON, which has bare NaN and Infinity and the escapes \a and \0.
/// </summary>
internal static class JsonText
{
    /// <summary>The characters that are escaped, and below them the letter that stands for each.</summary>
    public const string Escaped = "\"\\\a\b\f\n\r\t\0";
    public const string EscapeLetters = "\"\\abfnrt0";

    /// <param name="indented">Puts each member and item on a line of its own, for texts that people review; the
    /// reader takes both forms alike.</param>
    public static string Write(object? tree, bool indented = false) =>
        Append(new StringBuilder(), tree, indented ? 0 : Flat).ToString();

    /// <summary>Makes sure that a number reads back as a fraction.</summary>
    public static string WithPoint(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";

    /// <summary>The depth given to a text written on one line.</summary>
    private const int Flat = -1;

    private static StringBuilder Append(StringBuilder text, object? value, int depth) =>
        value switch
        {
            null => text.Append("null"),
            bool truth => text.Append(truth ? "true" : "false"),
            double number => text.Append(double.IsFinite(number) ? WithPoint($"{number:G15}") : $"{number}"),
            string words => AppendQuoted(text, words),
            List<object?> items => AppendItems(text, items, depth),
            JsonMembers members => AppendMembers(text, members, depth),
            _ => text.Append(value),
        };

    private static StringBuilder AppendItems(StringBuilder text, List<object?> items, int depth)
    {
        text.Append('[');
        foreach (var (index, item) in items.Index())
            Append(StartEntry(text, index, depth), item, Deeper(depth));
        return EndEntries(text, items.Count, depth).Append(']');
    }

    private static StringBuilder AppendMembers(StringBuilder text, JsonMembers members, int depth)
    {
        text.Append('{');
        foreach (var (index, (name, value)) in members.Index())
            Append(
                AppendQuoted(StartEntry(text, index, depth), name).Append(depth == Flat ? ":" : ": "),
                value,
                Deeper(depth)
            );
        return EndEntries(text, members.Count, depth).Append('}');
    }

    private static int Deeper(int depth) => depth == Flat ? Flat : depth + 1;

    private static StringBuilder StartEntry(StringBuilder text, int index, int depth) =>
        NewLine(text.Append(index > 0 ? "," : ""), Deeper(depth));

    private static StringBuilder EndEntries(StringBuilder text, int count, int depth) =>
        count > 0 ? NewLine(text, depth) : text;

    private static StringBuilder NewLine(StringBuilder text, int depth) =>
        depth == Flat ? text : text.Append('\n').Append(' ', 2 * depth);

    private static StringBuilder AppendQuoted(StringBuilder text, string words)
    {
        text.Append('"');
        foreach (var character in words)
        {
            if (Escaped.IndexOf(character) is >= 0 and var escape)
                text.Append('\\').Append(EscapeLetters[escape]);
            else if (character > 127)
                text.Append($"\\u{(int)character:x4}");
            else
                text.Append(character);
        }
        return text.Append('"');
    }
}
