namespace Game.Sdk;

/// <summary>Resizing. A texture that already has the wanted size is returned as it is.</summary>
public static class ImageUtils
{
    public static Texture ResizeTextureMaxSize(Texture texture, int maxWidth, int maxHeight, bool isDivisibleBy4)
    {
        var (width, height) = GetNewSize(texture.Width, texture.Height, 0, 0, maxWidth, maxHeight);
        return ResizeTexture(texture, width, height, isDivisibleBy4);
    }

    public static Texture ResizeTexture(Texture texture, int width, int height, bool isDivisibleBy4 = false)
    {
        if (isDivisibleBy4)
            (width, height) = (GetDivisibleBy4(width), GetDivisibleBy4(height));
        return (width, height) == (texture.Width, texture.Height) ? texture : Pictures.Resize(texture, width, height);
    }

    public static int GetDivisibleBy4(int size) => (size + 3) / 4 * 4;

    /// <summary>Fits a size inside the limits, if both are given. A width or height of 0 means the source's.</summary>
    public static (int Width, int Height) GetNewSize(
        int sourceWidth,
        int sourceHeight,
        int width,
        int height,
        int maxWidth,
        int maxHeight
    )
    {
        width = width > 0 ? width : sourceWidth;
        height = height > 0 ? height : sourceHeight;
        if (maxWidth <= 0 || maxHeight <= 0 || (width <= maxWidth && height <= maxHeight))
            return (width, height);
        var scale = Math.Min((double)maxWidth / width, (double)maxHeight / height);
        return (Scaled(width), Scaled(height));

        int Scaled(int side) => Math.Max(1, (int)Math.Round(side * scale));
    }
}
