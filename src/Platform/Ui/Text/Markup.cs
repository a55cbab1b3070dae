using System.Globalization;
using System.Text;

namespace Platform.Ui;

/// <summary>A letter or an icon of a text, and once the text is laid out, where its pen stands.</summary>
/// <param name="Color">Null for the colour of the text as a whole.</param>
internal record struct Letter(int CodePoint, Glyph Glyph, Sprite? Icon, float Size, Color? Color)
{
    /// <summary>The side of an icon as a multiple of the text size.</summary>
    public const float IconSide = 1.2f;

    public Vector2 Pen { get; set; }

    public readonly float Advance =>
        Size
        * (
            Icon is not null ? IconSide
            : CodePoint == '\n' ? 0
            : Glyph.Advance
        );
}

/// <summary>
/// Reads the tags of a text, in any case: color (a name or #RRGGBB[AA]), size (a number or a percentage), b, and
/// icon=name or {name}. Whatever is not a tag is shown as it stands.
/// </summary>
internal sealed class Markup
{
    private static readonly Dictionary<string, uint>.AlternateLookup<ReadOnlySpan<char>> NamedColors = new Dictionary<
        string,
        uint
    >(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0xA4ACC0,
        ["red"] = 0xFF5A5A,
        ["orange"] = 0xFFA030,
        ["yellow"] = 0xFFDC40,
        ["green"] = 0x74E250,
        ["cyan"] = 0x55E0F5,
        ["blue"] = 0x58AAFF,
        ["purple"] = 0xC080FF,
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> sizes = [];
    private TextStyle style = TextStyle.Plain;
    private bool isBold;

    public void Read(ReadOnlySpan<char> text, TextStyle textStyle, bool readsTags, List<Letter> letters)
    {
        (style, isBold) = (textStyle, false);
        colors.Clear();
        sizes.Clear();
        letters.Clear();
        while (!text.IsEmpty)
        {
            var length = readsTags ? ReadTag(text, letters) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(Make(rune.Value is '\t' ? ' ' : rune.Value, icon: null));
            }
            text = text[length..];
        }
    }

    private static bool Is(ReadOnlySpan<char> text, string word) =>
        text.Equals(word, StringComparison.OrdinalIgnoreCase);

    private static Color? ColorOf(ReadOnlySpan<char> value)
    {
        if (
            value is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits)
        )
            return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f);
        return NamedColors.TryGetValue(value, out var rgb) ? Color.Hex(rgb) : null;
    }

    private Letter Make(int codePoint, Sprite? icon) =>
        new(
            codePoint,
            (isBold ? Typeface.Heavy : style.Typeface).GlyphOf(codePoint),
            icon,
            sizes.TryPeek(out var size) ? size : style.Size,
            colors.TryPeek(out var color) ? color : null
        );

    /// <summary>Returns the length of the tag that the text starts with, or 0.</summary>
    private int ReadTag(ReadOnlySpan<char> text, List<Letter> letters)
    {
        var end = text[0] switch
        {
            '<' => text.IndexOf('>'),
            '{' => text.IndexOf('}'),
            _ => -1,
        };
        if (end < 0)
            return 0;
        return (text[0] == '{' ? AddIcon(text[1..end], letters) : Apply(text[1..end], letters)) ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = tag[(equals + 1)..].Trim('"');
        if (Is(name, "color") && ColorOf(value) is { } color)
            colors.Push(color);
        else if (Is(name, "size") && float.TryParse(value.TrimEnd('%'), out var size) && size is > 0 and < 1000)
            sizes.Push(value.EndsWith('%') ? style.Size * size / 100 : size);
        else if (Is(name, "/color"))
            colors.TryPop(out _);
        else if (Is(name, "/size"))
            sizes.TryPop(out _);
        else if (Is(name, "b") || Is(name, "/b"))
            isBold = name[0] != '/';
        else if (!Is(name, "icon"))
            return false;
        else if (!AddIcon(value, letters))
            Log.Missing("icon", value.ToString(), "the style of a text");
        return true;
    }

    private bool AddIcon(ReadOnlySpan<char> name, List<Letter> letters)
    {
        for (var i = 0; i < style.Icons.Count; i++)
            if (Is(name, style.Icons[i].Name))
            {
                letters.Add(Make('*', style.Icons[i]));
                return true;
            }
        return false;
    }
}
