using System.Runtime.InteropServices;
using SkiaSharp;

namespace Content.Kit;

/// <summary>Textures drawn in code.</summary>
public static class Painting
{
    /// <summary>
    /// Paints on a clear canvas whose origin is at the top left, when the pixels are first needed and again whenever the
    /// graphics card needs a copy, so <paramref name="draw"/> and what it holds stay for as long as the texture.
    /// </summary>
    public static Texture Make(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, into => Paint(width, height, draw, into)) { Repeats = repeats, HasMipmaps = true };

    /// <summary>Paints on a clear canvas whose origin is at the top left, into pixels that run from the bottom row.</summary>
    public static void Paint(int width, int height, Action<SKCanvas> draw, Span<uint> into)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Textures keep their bottom row first.
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        draw(surface.Canvas);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).CopyTo(into);
    }

    public static SKPaint Fill(Color color) =>
        new() { ColorF = new(color.R, color.G, color.B, color.A), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }
}
