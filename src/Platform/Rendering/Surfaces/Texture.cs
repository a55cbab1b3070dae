namespace Platform.Rendering;

/// <summary>
/// A picture of <see cref="Color.Packed"/> pixels with straight alpha, the bottom row first. One that is painted from a
/// recipe holds no pixels of its own unless they are read: the window has it paint them into memory that it lends for
/// the upload alone, each time the graphics card needs a copy, so that a page of the city's pictures is not kept twice,
/// here and on the card.
/// </summary>
public class Texture
{
    private readonly Action<Span<uint>>? paint;
    private readonly Lock painting = new();
    private uint[]? pixels;

    public Texture(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    /// <param name="paint">Fills all the pixels it is given, the same every time; it is not called before they are needed.</param>
    public Texture(int width, int height, Action<Span<uint>> paint) =>
        (Width, Height, this.paint) = (width, height, paint);

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Whoever writes to these calls <see cref="MarkChanged"/> afterwards. A painted texture paints them at the first
    /// read and keeps them; they are never written, since the window paints its copies from the recipe.
    /// </summary>
    public uint[] Pixels => pixels ?? PaintOnce();

    /// <summary>Whether it is painted from a recipe, and so can paint its pixels into memory lent for a moment.</summary>
    public bool IsPainted => paint is not null;

    /// <summary>Whether it tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is often seen much smaller than it is, and so needs smaller copies not to shimmer.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    [Kept(Because.Offered)]
    public void MarkChanged() => Version++;

    /// <summary>Paints a painted texture into <paramref name="into"/>, which holds exactly its pixels, and keeps nothing.</summary>
    public void PaintInto(Span<uint> into)
    {
        if (paint is null)
            throw new InvalidOperationException("Only a texture painted from a recipe can paint itself again.");
        if (into.Length != Width * Height)
            throw new ArgumentException($"{Width}×{Height} pixels do not fit into {into.Length}.", nameof(into));
        paint(into);
    }

    // Two first readers at once paint it once.
    private uint[] PaintOnce()
    {
        lock (painting)
        {
            if (pixels is null)
            {
                var painted = new uint[Width * Height];
                paint!(painted);
                pixels = painted;
            }
            return pixels;
        }
    }
}
