using System.Runtime.InteropServices;

namespace Platform.Ui;

/// <summary>A text broken into lines. Its top left corner is the origin, so its pens stand at negative heights.</summary>
internal sealed class TextBlock
{
    /// <summary>Letters up to this many pixels high are drawn for thirds of a pixel, which keeps their gaps even.</summary>
    private const float FinelySpacedSize = 40;

    private const float LargestGlyph = 400;

    private readonly List<Letter> letters = [];
    private readonly List<(int End, float Width)> lines = [];
    private TextStyle style = TextStyle.Plain;
    private float scale = 1;

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The text as it reads, without tags and icons.</summary>
    public string Words =>
        string.Concat(letters.Where(each => each.Icon is null).Select(each => char.ConvertFromUtf32(each.CodePoint)));

    public void Read(ReadOnlySpan<char> text, TextStyle textStyle, bool readsTags = true)
    {
        style = textStyle;
        World.Service<Markup>().Read(text, style, readsTags, letters);
    }

    public void Break(float width, float shrunkTo = 1)
    {
        (scale, Size, SplitsWord) = (shrunkTo, default, false);
        lines.Clear();
        for (var start = 0; start < letters.Count; start = lines[^1].End)
            AddLine(start, EndOfLine(start, width / scale));
    }

    /// <summary>How far along its line the pen stands before a letter, or after the last.</summary>
    public float PenBefore(int index) =>
        index < letters.Count ? letters[index].Pen.X
        : letters.Count == 0 ? 0
        : letters[^1].Pen.X + letters[^1].Advance * scale;

    /// <summary>Edges go first, so that no letter's outline covers its neighbour.</summary>
    public void Paint(IGlyphSurface surface, Rect area, Vector2 align, Color color)
    {
        var edge = style.EdgeColor.WithAlpha(style.EdgeColor.A * color.A * color.A);
        if (style.Shadow > 0)
            PaintLayer(surface, area, align, edge, drop: style.Shadow);
        if (style.Outline > 0)
            PaintLayer(surface, area, align, edge, drop: 0);
        PaintLayer(surface, area, align, color, drop: null);
    }

    private int EndOfLine(int start, float width)
    {
        var (pen, afterGap) = (0f, -1);
        for (var i = start; i < letters.Count; i++)
        {
            pen += letters[i].Advance;
            if (letters[i].CodePoint == '\n')
                return i + 1;
            if (letters[i].CodePoint == ' ')
                afterGap = i + 1;
            else if (pen > width + 0.01f && i > start)
            {
                SplitsWord |= afterGap < 0;
                return afterGap < 0 ? i : afterGap;
            }
        }
        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        var line = CollectionsMarshal.AsSpan(letters)[start..end];
        var tallest = 0f;
        foreach (var letter in line)
            tallest = MathF.Max(tallest, letter.Size * scale);

        // Capitals sit in the middle of the line, which is what makes a caption look centred on its button.
        var pen = new Vector2(0, -Size.Y - tallest * (style.LineHeight + Typeface.CapHeight) / 2);
        var width = 0f;
        foreach (ref var letter in line)
        {
            letter.Pen = pen;
            pen.X += letter.Advance * scale;
            if (letter.CodePoint is not (' ' or '\n'))
                width = pen.X;
        }
        lines.Add((end, width));
        Size = new(MathF.Max(Size.X, width), Size.Y + tallest * style.LineHeight);
    }

    /// <param name="drop">Null for the letters themselves; otherwise how far below them their edge lies.</param>
    private void PaintLayer(IGlyphSurface surface, Rect area, Vector2 align, Color color, float? drop)
    {
        var top = area.Y + Size.Y + (area.Height - Size.Y) * align.Y;
        var next = 0;
        foreach (var (end, width) in lines)
            for (; next < end; next++)
            {
                var letter = letters[next];
                var pen = new Vector2(area.X + (area.Width - width) * align.X, top) + letter.Pen;
                if (letter.Icon is null && letter.CodePoint is not (' ' or '\n'))
                    PaintGlyph(surface, letter, pen, color, drop);
                else if (letter.Icon is not null && drop is null)
                    PaintIcon(surface, letter, pen, color.A);
            }
    }

    private void PaintGlyph(IGlyphSurface surface, Letter letter, Vector2 pen, Color color, float? drop)
    {
        var size = letter.Size * scale;
        var density = MathF.Min(surface.PixelsPerUnit, LargestGlyph / size);
        var pixels = MathF.Round(size * density * 4) / 4;
        var corner = surface.Snap(pen);
        var shift =
            pixels <= FinelySpacedSize && surface.IsPixelExact ? MathF.Round((pen.X - corner.X) * density * 3) / 3 : 0;
        var (patch, box) = Atlas.Current.PatchOf(
            new GlyphImage(letter.Glyph, pixels, drop is null ? 0 : style.Outline * pixels, shift)
        );

        corner.Y -= MathF.Ceiling((drop ?? 0) * pixels) / density;
        if (drop is null && letter.Color is { } own)
            color = own.WithAlpha(own.A * color.A);
        surface.Quad(patch, Rect.Between(corner + box.Min / density, corner + box.Max / density), color);
    }

    private void PaintIcon(IGlyphSurface surface, Letter letter, Vector2 pen, float alpha)
    {
        var side = MathF.Round(letter.Advance * scale * surface.PixelsPerUnit) / surface.PixelsPerUnit;
        var corner = surface.Snap(pen + new Vector2(0, letter.Size * scale * Typeface.CapHeight - side) / 2);
        surface.Quad(
            surface.PatchOf(letter.Icon, new(side)),
            new(corner.X, corner.Y, side, side),
            Color.White.WithAlpha(alpha)
        );
    }
}
