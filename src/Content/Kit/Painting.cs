using System.Runtime.InteropServices;
using SkiaSharp;

namespace Content.Kit;

/// <summary>Textures drawn in code.</summary>
public static class Painting
{
    /// <summary>
    /// Paints on a clear canvas whose origin is at the top left. The texture keeps <paramref name="draw"/> to paint
    /// itself again once the graphics card has let go of it, so what that holds stays for as long as the texture.
    /// </summary>
    public static Texture Make(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, () => Pixels(width, height, draw)) { Repeats = repeats, HasMipmaps = true };

    /// <summary>The pixels of a painting on a clear canvas whose origin is at the top left, bottom row first.</summary>
    public static uint[] Pixels(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Textures keep their bottom row first.
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        draw(surface.Canvas);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).ToArray();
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
