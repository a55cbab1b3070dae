namespace Platform.Rendering;

/// <summary>
/// A picture of <see cref="Color.Packed"/> pixels with straight alpha, the bottom row first. One that is painted from a
/// recipe lets go of its pixels once the graphics card holds them, and paints them again whenever they are asked for:
/// a page of the city's pictures would otherwise be kept twice, here and on the card.
/// </summary>
public class Texture
{
    private readonly Func<uint[]>? paint;
    private readonly Lock painting = new();
    private uint[]? pixels;

    public Texture(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    /// <param name="paint">Makes the pixels, now and each time they are needed again, the same every time.</param>
    public Texture(int width, int height, Func<uint[]> paint)
        : this(width, height, paint()) => this.paint = paint;

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Whoever writes to these calls <see cref="MarkChanged"/> afterwards. Those of a painted texture are never
    /// written, since they may be let go and painted again from the recipe.
    /// </summary>
    public uint[] Pixels => pixels ?? PaintAgain();

    /// <summary>Whether it tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is often seen much smaller than it is, and so needs smaller copies not to shimmer.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    [Kept(Because.Offered)]
    public void MarkChanged() => Version++;

    /// <summary>Lets go of the pixels of a painted texture, which the next reader paints again.</summary>
    public void LetGoOfPixels()
    {
        if (paint is not null)
            pixels = null;
    }

    // Two readers of a texture let go (the window and a picture taken of it, say) paint it once.
    private uint[] PaintAgain()
    {
        lock (painting)
            return pixels ??= paint!();
    }
}
