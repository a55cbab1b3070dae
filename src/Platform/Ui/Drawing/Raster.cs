using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Ui;

/// <summary>Turns Skia's drawings into the pixels of a <see cref="Texture"/>.</summary>
internal static class Raster
{
    private const uint AlphaBits = 0xFF000000;

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Draws into <paramref name="pixels"/>, which holds exactly the picture's.</summary>
    public static void Draw(int width, int height, Action<SKCanvas> draw, Span<uint> pixels)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        Flip(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, pixels);
        Bleed(pixels, width);
    }

    /// <summary>Skia's rows run down and a texture's run up.</summary>
    public static uint[] Flipped(ReadOnlySpan<uint> pixels, int width)
    {
        var flipped = new uint[pixels.Length];
        Flip(pixels, width, flipped);
        return flipped;
    }

    private static void Flip(ReadOnlySpan<uint> pixels, int width, Span<uint> flipped)
    {
        for (var row = 0; row < pixels.Length; row += width)
            pixels.Slice(row, width).CopyTo(flipped[(pixels.Length - row - width)..]);
    }

    /// <summary>Gives clear pixels a neighbour's colour, or smoothing would draw a dark rim round every shape.</summary>
    private static void Bleed(Span<uint> pixels, int width)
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
