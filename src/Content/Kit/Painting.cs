using System.Runtime.InteropServices;
using SkiaSharp;

namespace Content.Kit;

/// <summary>Textures drawn in code.</summary>
public static class Painting
{
    /// <summary>Paints on a clear canvas whose origin is at the top left.</summary>
    public static Texture Make(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Textures keep their bottom row first.
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        draw(surface.Canvas);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var pixels = MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).ToArray();
        return new(width, height, pixels) { Repeats = repeats, HasMipmaps = true };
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
