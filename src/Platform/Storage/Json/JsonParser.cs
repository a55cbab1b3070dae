/*
 * Turns text into a tree of values by recursive descent in one pass: Parse starts ReadValue, which
 * picks an object, list, string or bare word by the next character and recurses for nested values.
 * The methods share one cursor, place, which only moves forward. Accept skips white space before
 * it looks, while Take does not, so spaces inside strings survive.
 */
using System.Globalization;
using System.Text;

namespace Platform.Storage;

/// <summary>Reads what <see cref="JsonText"/> writes. Any other text ends in a <see cref="FormatException"/>.</summary>
internal sealed class JsonParser
{
    /// <summary>Far beyond the longest chain of quest tasks, and far short of the end of the stack.</summary>
    private const int DeepestNesting = 400;

    private readonly string text;
    private int place;

    private JsonParser(string text) => this.text = text;

    public static object? Parse(string text)
    {
        var parser = new JsonParser(text);
        var value = parser.ReadValue(depth: 0);
        parser.SkipSpace();
        // Only white space may follow the first value, so "1 2" is refused.
        return parser.place == text.Length ? value : throw parser.Fault("the end of the text");
    }

    private object? ReadValue(int depth)
    {
        // The outermost value has depth 0, so one inside 401 brackets fails here, before the
        // recursion can exhaust the stack.
        if (depth > DeepestNesting)
            throw Fault("less nesting");
        if (Accept('{'))
            return ReadMembers(depth + 1);
        if (Accept('['))
            return ReadItems(depth + 1);
        return Accept('"') ? ReadRestOfString() : ReadWord();
    }

    private JsonMembers ReadMembers(int depth)
    {
        var members = new JsonMembers();
        while (HasMore('}', isFirst: members.Count == 0))
        {
            Expect('"');
            var name = ReadRestOfString();
            Expect(':');
            // A repeated name overwrites the earlier value and keeps its position.
            members[name] = ReadValue(depth);
        }
        return members;
    }

    private List<object?> ReadItems(int depth)
    {
        var items = new List<object?>();
        while (HasMore(']', isFirst: items.Count == 0))
            items.Add(ReadValue(depth));
        return items;
    }

    private bool HasMore(char closer, bool isFirst)
    {
        // The closer is accepted only before a comma: in "[1,]" the comma is taken, then ReadWord
        // finds no word at the bracket and fails.
        if (Accept(closer))
            return false;
        if (!isFirst)
            Expect(',');
        return true;
    }

    private string ReadRestOfString()
    {
        var words = new StringBuilder();
        for (var next = Take(); next != '"'; next = Take())
            words.Append(next == '\\' ? ReadEscape() : next);
        return words.ToString();
    }

    private char ReadEscape()
    {
        var letter = Take();
        if (letter == 'u')
            return (char)ushort.Parse([Take(), Take(), Take(), Take()], NumberStyles.AllowHexSpecifier);
        // The two constants run in step: n is at index 5 of EscapeLetters, and Escaped[5] is the
        // line feed.
        if (JsonText.EscapeLetters.IndexOf(letter) is >= 0 and var escape)
            return JsonText.Escaped[escape];
        return letter == '/' ? letter : throw Fault("a known escape");
    }

    private object? ReadWord()
    {
        var start = place;
        while (place < text.Length && (char.IsAsciiLetterOrDigit(text[place]) || text[place] is '+' or '-' or '.'))
            place++;
        // Whole numbers are tried first: 7 becomes a long, 9223372036854775808 a ulong, and 7.0 a
        // double. NaN and Infinity also end up as doubles.
        return text.AsSpan(start..place) switch
        {
            "null" => null,
            "true" => true,
            "false" => false,
            var word when long.TryParse(word, out var whole) => whole,
            var word when ulong.TryParse(word, out var large) => large,
            var word when double.TryParse(word, out var fraction) => fraction,
            _ => throw Fault("a value"),
        };
    }

    private bool Accept(char wanted)
    {
        SkipSpace();
        if (place == text.Length || text[place] != wanted)
            return false;
        place++;
        return true;
    }

    private void Expect(char wanted)
    {
        if (!Accept(wanted))
            throw Fault($"'{wanted}'");
    }

    private char Take() => place < text.Length ? text[place++] : throw Fault("more text");

    private void SkipSpace()
    {
        while (place < text.Length && char.IsWhiteSpace(text[place]))
            place++;
    }

    private FormatException Fault(string expected) => new($"Malformed JSON: expected {expected} at character {place}.");
}
