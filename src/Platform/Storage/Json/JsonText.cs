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

    public static string Write(object? tree) => Append(new StringBuilder(), tree).ToString();

    /// <summary>Makes sure that a number reads back as a fraction.</summary>
    public static string WithPoint(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";

    private static StringBuilder Append(StringBuilder text, object? value) =>
        value switch
        {
            null => text.Append("null"),
            bool truth => text.Append(truth ? "true" : "false"),
            double number => text.Append(double.IsFinite(number) ? WithPoint($"{number:G15}") : $"{number}"),
            string words => AppendQuoted(text, words),
            List<object?> items => AppendItems(text, items),
            JsonMembers members => AppendMembers(text, members),
            _ => text.Append(value),
        };

    private static StringBuilder AppendItems(StringBuilder text, List<object?> items)
    {
        text.Append('[');
        foreach (var (index, item) in items.Index())
            Append(text.Append(index > 0 ? "," : ""), item);
        return text.Append(']');
    }

    private static StringBuilder AppendMembers(StringBuilder text, JsonMembers members)
    {
        text.Append('{');
        foreach (var (index, (name, value)) in members.Index())
            Append(AppendQuoted(text.Append(index > 0 ? "," : ""), name).Append(':'), value);
        return text.Append('}');
    }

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
