using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Ui;

/// <summary>Turns Skia's drawings into the pixels of a <see cref="Texture"/>.</summary>
internal static class Raster
{
    private const uint AlphaBits = 0xFF000000;

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static uint[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var pixels = Flipped(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width);
        Bleed(pixels, width);
        return pixels;
    }

    /// <summary>Skia's rows run down and a texture's run up.</summary>
    public static uint[] Flipped(ReadOnlySpan<uint> pixels, int width)
    {
        var flipped = new uint[pixels.Length];
        for (var row = 0; row < pixels.Length; row += width)
            pixels.Slice(row, width).CopyTo(flipped.AsSpan(pixels.Length - row - width));
        return flipped;
    }

    /// <summary>Gives clear pixels a neighbour's colour, or smoothing would draw a dark rim round every shape.</summary>
    private static void Bleed(uint[] pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < pixels.Length; i++)
        {
            if ((pixels[i] & AlphaBits) != 0)
                continue;
            var strongest = 0u;
            foreach (var step in neighbours)
                if ((uint)(i + step) < pixels.Length && (pixels[i + step] & AlphaBits) != 0)
                    strongest = Math.Max(strongest, pixels[i + step]);
            pixels[i] = strongest & ~AlphaBits;
        }
    }
}
