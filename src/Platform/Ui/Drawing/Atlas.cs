using SkiaSharp;

namespace Platform.Ui;

/// <summary>
/// The pages on which glyphs and sprites are drawn at the sizes they are shown, so that a screen needs few textures.
/// Each world has its own, made when it first draws.
/// </summary>
internal sealed class Atlas
{
    private const int Side = 2048;

    private readonly List<PatchedTexture> pages = [];
    private readonly List<(int Page, int X, int Y, int Height)> shelves = [];
    private readonly Dictionary<(Sprite, int Width, int Height, Shade), Patch> sprites = [];
    private readonly Dictionary<GlyphImage, (Patch, Rect)> glyphs = [];
    private (int Page, int Y) free;
    private Vector2 screenSize;

    /// <summary>The last page that one picture needed just after a wipe; null until that is known.</summary>
    private int? neededPage;

    public Atlas()
    {
        Wipe();
        World.At(Stage.Layout, WipeIfSpilt);
    }

    public static Atlas Current => World.Service<Atlas>();

    /// <summary>
    /// How many pages it holds, each of them 16 MB on the graphics card; here only the pictures that the card has yet to
    /// take. A wipe keeps the pages that the next pictures fill again, since a new page would cost its 16 MB anew.
    /// </summary>
    [Kept(Because.Observed)]
    public int PageCount => pages.Count;

    /// <summary>Solid white, for shapes without a picture.</summary>
    public Patch White { get; private set; }

    public Patch PatchOf(Sprite? sprite, Vector2 pixels, Shade shade = Shade.Plain)
    {
        if (sprite is null)
            return White;
        if (sprite.Texture is { } texture)
            return new(texture, Rect.Unit);
        var key = (sprite, Stepped(pixels.X, sprite), Stepped(pixels.Y, sprite), shade);
        return sprites.TryGetValue(key, out var patch)
            ? patch
            : sprites[key] = Add(sprite, key.Item2, key.Item3, shade);
    }

    /// <summary>A glyph's picture, and the pixels that it covers about the pen.</summary>
    public (Patch Patch, Rect Box) PatchOf(GlyphImage glyph) =>
        glyphs.TryGetValue(glyph, out var known) ? known : glyphs[glyph] = Add(glyph);

    /// <summary>Large sizes go in steps, so that a growing widget is not drawn anew in every frame.</summary>
    private static int Stepped(float pixels, Sprite sprite) =>
        Math.Clamp(
            pixels <= 192 ? Scalar.RoundToInt(pixels) : Scalar.CeilToInt(pixels / 32) * 32,
            1,
            sprite.MostPixels
        );

    private Patch Add(Sprite sprite, int width, int height, Shade shade)
    {
        var patch = Add(width, height, canvas => sprite.Draw(canvas, width, height), shade);
        // One that is about to be stretched would fade into the clear pixels round it.
        return Math.Max(width, height) < sprite.MostPixels ? patch : patch with { Uv = patch.Uv.Grown(-0.5f / Side) };
    }

    private (Patch, Rect) Add(GlyphImage glyph)
    {
        using var outline = glyph.Outline();
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, glyph.Spread, glyph.Spread), outwards: true);
        box.Inflate(1, 1);
        var patch = Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                glyph.Draw(canvas, outline);
            }
        );
        return (patch, new(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private Patch Add(int width, int height, Action<SKCanvas> draw, Shade shade = Shade.Plain)
    {
        // A clear pixel all round keeps neighbours from showing at the edges.
        var (wide, high) = (width + 2, height + 2);
        var (page, x, y) = Reserve(wide, high);
        var pixels = page.Draw(x, y, wide, high);
        Raster.Draw(
            wide,
            high,
            canvas =>
            {
                canvas.ClipRect(SKRect.Create(1, 1, width, height));
                canvas.Translate(1, 1);
                draw(canvas);
            },
            pixels
        );
        if (shade != Shade.Plain)
            foreach (ref var pixel in pixels)
                pixel = Color.Unpack(pixel).Shaded(shade).Packed;
        return new(page, new((x + 1f) / Side, (y + 1f) / Side, (float)width / Side, (float)height / Side));
    }

    private (PatchedTexture Page, int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.X + width <= Side
        );
        if (index < 0)
        {
            if (free.Y + shelfHeight > Side)
                free = (free.Page + 1, 0);
            if (free.Page == pages.Count)
                pages.Add(new(Side, Side));
            index = shelves.Count;
            shelves.Add((free.Page, 0, free.Y, shelfHeight));
            free.Y += shelfHeight;
        }
        var found = shelves[index];
        shelves[index] = found with { X = found.X + width };
        return (pages[found.Page], found.X, found.Y);
    }

    /// <summary>
    /// Pictures that are no longer shown push new ones onto further pages, and a screen that is spread over pages takes
    /// many calls to draw. After a wipe only what is still shown comes back.
    /// </summary>
    private void WipeIfSpilt()
    {
        if (neededPage is null && sprites.Count + glyphs.Count > 0)
        {
            neededPage = free.Page;
            LetGoOfSparePages(free.Page);
        }
        if (free.Page > neededPage || screenSize != Screen.Size)
            Wipe();
    }

    /// <summary>
    /// What comes back after a wipe lands on the first pages again, and until the next wipe it spills over onto one
    /// page more at most: those beyond are let go. The others are drawn over as they stand, since only what is drawn
    /// anew on them is ever shown.
    /// </summary>
    private void LetGoOfSparePages(int lastNeeded)
    {
        var kept = lastNeeded + 2;
        if (pages.Count <= kept)
            return;
        foreach (var page in pages[kept..])
            page.Forget();
        pages.RemoveRange(kept, pages.Count - kept);
    }

    private void Wipe()
    {
        // Whatever is shown after a wipe is drawn anew, so what was drawn before the last one need never be sent.
        foreach (var page in pages)
            page.ForgetStale();
        shelves.Clear();
        sprites.Clear();
        glyphs.Clear();
        (free, neededPage, screenSize) = (default, null, Screen.Size);
        White = Add(4, 4, canvas => canvas.DrawColor(SKColors.White)).Part(new(0.5f, 0.5f, 0, 0));
    }
}
