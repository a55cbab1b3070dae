/*
 * Copies a texture into a bitmap, flipping its rows, then encodes that as a PNG and writes it over
 * any file already at the path.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>Writes textures to picture files.</summary>
public static class Png
{
    public static void Save(Texture texture, string path)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = ToBitmap(texture);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, data.AsSpan());
    }

    public static SKBitmap ToBitmap(Texture texture)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var topDown = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Bitmap rows run from the top: at a height of 4, texture row 0 lands in row 3.
        for (var y = 0; y < texture.Height; y++)
            texture.Pixels.AsSpan(y * texture.Width, texture.Width).CopyTo(topDown[^((y + 1) * texture.Width)..]);
        return bitmap;
    }
}
