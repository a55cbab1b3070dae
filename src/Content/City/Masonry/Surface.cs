/*
 * Supplies the materials that the city's faces are made of, as shared static values. The patterned
 * ones are painted when the type is initialised: Pattern passes a square canvas to one of the
 * drawing methods and wraps the texture in a lit material, together with the metres it covers.
 * Because the texture repeats, bricks and large patches that cross an edge are drawn again at the
 * opposite one.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.City;

/// <summary>
/// What a face of the city is made of. Most are a pale, tiling pattern that the face's own colour
/// tints, so that a few materials serve every building.
/// </summary>
/// <param name="Tile">How many metres the pattern covers; 0 where faces bring their own texture coordinates.</param>
internal sealed record Surface(Material Material, float Tile = 0)
{
    private const int Pixels = 256;

    public static readonly Surface Plain = new(Material.Lit);

    /// <summary>Windows, doors and signs; the texture is painted last, when all of them are known.</summary>
    public static readonly Surface Pictures = new(Material.Lit with { CastsShadow = false });

    public static readonly Surface Shade = new(Material.Translucent);

    public static readonly Surface Water = new(
        new Material
        {
            Shading = Shading.Water,
            IsDoubleSided = true,
            CastsShadow = false,
        }
    );

    /// <summary>
    /// Six columns over 6.5 m give slabs of about 1.1 m.
    /// </summary>
    public static readonly Surface Paving = Pattern(
        6.5f,
        (canvas, rng) => Courses(canvas, rng, 6, 6, 0.84f, 0.07f),
        false
    );
    public static readonly Surface Soil = Pattern(14, Mottle, false);
    /// <summary>
    /// A brick is 4.8 / 6 = 0.8 m long and 4.8 / 14, about 0.34 m, high.
    /// </summary>
    public static readonly Surface Bricks = Pattern(4.8f, (canvas, rng) => Courses(canvas, rng, 6, 14, 0.8f, 0.14f));
    public static readonly Surface Ribs = Pattern(4, (canvas, _) => Corrugate(canvas));
    public static readonly Surface Glazing = Pattern(16, Glaze);

    private static Surface Pattern(float tile, Action<SKCanvas, Rng> draw, bool castsShadow = true)
    {
        // A new generator with the same seed for each pattern keeps its look independent of which
        // other patterns are painted, and in what order.
        var texture = Painting.Make(Pixels, Pixels, canvas => draw(canvas, new Rng(CityLayout.Seed)), repeats: true);
        return new(Material.Lit with { Texture = texture, CastsShadow = castsShadow }, tile);
    }

    private static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Odd rows shift by half a column, so the number of rows must be even, or the last row would
    /// line up with the first where the texture repeats.
    /// </summary>
    private static void Courses(SKCanvas canvas, Rng rng, int columns, int rows, float joint, float variation)
    {
        canvas.Box(0, 0, Pixels, Pixels, Grey(joint));
        var (width, height) = ((float)Pixels / columns, (float)Pixels / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (x, shade) = ((column + row % 2 * 0.5f) * width, Grey(1 - rng.Range(0, variation)));
            // The last brick of a shifted row overhangs the right edge: with 6 columns it reaches
            // from about 235 to 277. Its copy, 256 pixels to the left, fills the start of the row
            // in the same shade.
            foreach (var wrap in new[] { 0, -Pixels })
                canvas.Box(x + wrap + 0.8f, row * height + 0.8f, width - 1.6f, height - 1.6f, shade, 2);
        }
    }

    private static void Mottle(SKCanvas canvas, Rng rng)
    {
        canvas.Box(0, 0, Pixels, Pixels, Grey(0.98f));
        for (var i = 0; i < 900; i++)
        {
            var isPatch = i < 70;
            var size = isPatch ? rng.Range(25f, 60f) : rng.Range(1.5f, 3.5f);
            var shade = Grey(rng.Chance(0.5f) ? 1 : 0.84f).WithAlpha(isPatch ? 0.16f : 0.4f);
            var (x, y) = (rng.Range(0f, Pixels), rng.Range(0f, Pixels));
            // Copies 0 to 3 are shifted by nothing, left, up, and both, so that a patch cut off at
            // the right or bottom edge continues at the opposite one. Specks, at most 3.5 pixels
            // wide, get no copies.
            for (var copy = 0; copy < (isPatch ? 4 : 1); copy++)
                canvas.Box(x - copy % 2 * Pixels, y - copy / 2 * Pixels, size, size, shade, size / 2);
        }
    }

    private static void Corrugate(SKCanvas canvas)
    {
        canvas.Box(0, 0, Pixels, Pixels, Grey(1));
        for (var x = 0; x < Pixels; x += 32)
        {
            canvas.Box(x, 0, 12, Pixels, Grey(0.88f));
            // Drawn after the wider band, which would otherwise cover it.
            canvas.Box(x, 0, 4, Pixels, Grey(0.74f));
        }
    }

    /// <summary>Four storeys of eight panes, with a sheen that runs across them at a slant.</summary>
    private static void Glaze(SKCanvas canvas, Rng rng)
    {
        canvas.Box(0, 0, Pixels, Pixels, Grey(0.62f));
        for (var storey = 0; storey < 4; storey++)
        for (var pane = 0; pane < 8; pane++)
        {
            // The sine makes one full turn over 8 panes and one over 4 storeys, so it joins up
            // when tiled. A storey shifts it as far as two panes do, hence the slant.
            var sheen = 0.9f + 0.08f * MathF.Sin((pane / 8f + storey / 4f) * MathF.Tau) + rng.Range(-0.06f, 0.06f);
            canvas.Box(pane * 32 + 1, storey * 64 + 1, 30, 47, Grey(sheen));
            canvas.Box(pane * 32 + 1, storey * 64 + 1, 30, rng.Pick([5, 5, 5, 14, 24]), Grey(sheen * 0.82f));
            canvas.Box(pane * 32 + 1, storey * 64 + 50, 30, 13, Grey(0.76f));
        }
    }
}
