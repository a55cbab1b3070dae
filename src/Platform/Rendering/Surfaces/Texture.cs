namespace Platform.Rendering;

/// <summary>A picture of <see cref="Color.Packed"/> pixels with straight alpha, the bottom row first.</summary>
public class Texture(int width, int height, uint[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whoever writes to these calls <see cref="MarkChanged"/> afterwards.</summary>
    public uint[] Pixels { get; } = pixels;

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is often seen much smaller than it is, and so needs smaller copies not to shimmer.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
