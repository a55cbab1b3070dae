/*
 * Converts between encoded picture bytes and textures by way of Skia bitmaps, and resizes textures
 * the same way. Decoding, encoding and resizing all cross between the two through ToBitmap and
 * ToTexture, which share one pixel format and turn the rows over, since Skia stores the top row
 * first and a texture the bottom one. Nothing is kept between calls, and each bitmap is disposed
 * once its pixels are copied out.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Ui;

/// <summary>Reads, writes and resizes PNG and JPEG pictures. Safe on any thread.</summary>
public static class Pictures
{
    /// <summary>A file that claims more than this is refused before any memory is set aside for it.</summary>
    private const long MostPixels = 8192 * 8192;

    /// <summary>Null if the bytes are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Widening to long comes first because two large ints, such as 65536 by 65536, would wrap
        // to 0 and pass the limit. Exactly 8192 by 8192 is still accepted.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(Raster.Format(codec.Info.Width, codec.Info.Height));
        // A file that breaks off early gives a result other than Success, so a half-filled bitmap
        // is never returned.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? ToTexture(bitmap) : null;
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(Texture texture, int quality = 75) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    public static Texture Resize(Texture texture, int width, int height)
    {
        using var source = ToBitmap(texture);
        using var resized = source.Resize(
            Raster.Format(width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        return ToTexture(resized);
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = ToBitmap(texture);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private static SKBitmap ToBitmap(Texture texture)
    {
        var bitmap = new SKBitmap(Raster.Format(texture.Width, texture.Height));
        // The copy needs bitmap rows without padding, which four bytes a pixel give.
        MemoryMarshal.AsBytes(Raster.Flipped(texture.Pixels, texture.Width).AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    private static Texture ToTexture(SKBitmap bitmap) =>
        new(
            bitmap.Width,
            bitmap.Height,
            Raster.Flipped(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width)
        );
}
