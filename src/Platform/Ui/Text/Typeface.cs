using System.Collections.Concurrent;
using SkiaSharp;

namespace Platform.Ui;

/// <summary>One weight of the game's typeface, shared by all worlds. Lengths are fractions of the text size.</summary>
public sealed class Typeface
{
    public static readonly Typeface SemiBold = new("Inter-SemiBold.ttf");

    /// <summary>The boldest file, thickened further for headings and buttons.</summary>
    public static readonly Typeface Heavy = new("Inter-Bold.ttf", thickening: 0.022f);

    internal const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;
    private const char Replacement = '?';

    private readonly Lazy<SKFont> font;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    private Typeface(string fileName, float thickening = 0)
    {
        Thickening = thickening;
        font = new(() =>
            new(SKTypeface.FromData(SKData.CreateCopy(FontFiles.Read(fileName))), MeasuringSize)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            }
        );
    }

    internal float Thickening { get; }

    internal Glyph GlyphOf(int codePoint) =>
        glyphs.GetOrAdd(codePoint, static (point, face) => face.Measure(point), this);

    /// <summary>A glyph's shape in pixels about the pen, with y down.</summary>
    internal SKPath OutlineOf(ushort glyph, float size)
    {
        lock (font)
        {
            var path = font.Value.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
            return path;
        }
    }

    private Glyph Measure(int codePoint)
    {
        lock (font)
        {
            var id = font.Value.GetGlyph(codePoint) is > 0 and var found ? found : font.Value.GetGlyph(Replacement);
            return new(this, id, font.Value.MeasureText([id]) / MeasuringSize + Thickening * 1.5f);
        }
    }
}

internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance);
