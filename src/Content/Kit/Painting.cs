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
    /// <remarks>
    /// The canvas draws straight into <paramref name="into"/>: a surface of its own and a bitmap to read it back into
    /// would each be as large as the picture, for a page of the city's pictures 32 MB more at the moment of its upload.
    /// </remarks>
    public static unsafe void Paint(int width, int height, Action<SKCanvas> draw, Span<uint> into)
    {
        if (into.Length != width * height)
            throw new ArgumentException($"{width}×{height} pixels do not fit into {into.Length}.", nameof(into));
        into.Clear();
        fixed (uint* pixels = into)
        {
            // Skia blends where the colours are multiplied by their alpha, as a surface of its own would.
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(info, (nint)pixels, info.RowBytes))
                throw new InvalidOperationException($"Skia cannot paint into {width}×{height} pixels.");
            using var canvas = new SKCanvas(bitmap);
            // Textures keep their bottom row first.
            canvas.Scale(1, -1, 0, height / 2f);
            draw(canvas);
        }
        Unpremultiply(into);
    }

    /// <summary>Textures hold straight colours; only those of partly clear pixels differ.</summary>
    private static void Unpremultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            if (alpha is 0 or byte.MaxValue)
                continue;
            pixel =
                alpha << 24
                | Straight(pixel >> 16 & byte.MaxValue, alpha) << 16
                | Straight(pixel >> 8 & byte.MaxValue, alpha) << 8
                | Straight(pixel & byte.MaxValue, alpha);
        }
    }

    private static uint Straight(uint channel, uint alpha) =>
        Math.Min((channel * byte.MaxValue + alpha / 2) / alpha, byte.MaxValue);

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
