/*
 * Paints a window in layers from back to front: shutters, frame, glass, whatever hangs behind it,
 * glint and glazing bars. Dressed returns a copy with a random dressing, which Paint then reads.
 * The dressing counts in the record's equality, so one kind of window takes up to five places in
 * the atlas.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.City;

/// <summary>A framed window, with shutters to its sides if they are given a colour.</summary>
internal sealed record Window(int Columns, int Rows, Color? Shutters = null, bool HasCurtains = true)
    : Picture(Shutters is null ? 88 : 152, 120)
{
    private const float Frame = 7;

    /// <summary>
    /// The order matters: Dressed picks from the first three when there are no curtains, so the
    /// curtains have to stay last.
    /// </summary>
    private enum Dressing
    {
        Bare,
        Dim,
        Blind,
        PeachCurtains,
        CreamCurtains,
    }

    private Dressing Behind { get; init; }

    /// <summary>The same window with something else behind its glass.</summary>
    public Window Dressed(Rng rng) => this with { Behind = (Dressing)rng.Range(0, HasCurtains ? 5 : 3) };

    public override void Paint(SKCanvas canvas)
    {
        // The window itself is 88 wide; shutters leave 32 on each side, and without them this is
        // 0.
        var side = (Width - 88) / 2f;
        if (Shutters is { } shutters)
            PaintShutters(canvas, shutters, side);
        canvas.Box(side, 0, 88, Height, Palette.White);
        var (x, y, width, height) = (side + Frame, Frame, 88 - 2 * Frame, Height - 2 * Frame);
        canvas.Box(
            x,
            y,
            width,
            height,
            Color.Mix(Palette.Window, Palette.DarkGlass, Behind == Dressing.Dim ? 0.55f : 0.1f)
        );
        if (Behind is Dressing.PeachCurtains or Dressing.CreamCurtains)
        {
            var cloth = Behind == Dressing.PeachCurtains ? Palette.Peach : Palette.Cream;
            // The right curtain mirrors the left through inward. Each is 30 wide at the top,
            // leaving 14 of the 74 wide glass open, and is gathered to 11 at y = 76.
            foreach (var (edge, inward) in new[] { (x, 1), (x + width, -1) })
                canvas.Shape(
                    cloth,
                    new(edge, y),
                    new(edge + inward * 30, y),
                    new(edge + inward * 11, 76),
                    new(edge + inward * 13, y + height),
                    new(edge, y + height)
                );
        }
        // Six slats cover the upper 46.5 of the glass's 106.
        if (Behind == Dressing.Blind)
            for (var slat = 0; slat < 6; slat++)
                canvas.Box(x, y + slat * 8, width, 6.5f, Palette.Cloud);
        canvas.Glint(x, y, width, height);
        for (var column = 1; column < Columns; column++)
            canvas.Box(x + width * column / Columns - 2, y, 4, height, Palette.White);
        for (var row = 1; row < Rows; row++)
            canvas.Box(x, y + height * row / (Rows + 0.6f) - 2, width, 4, Palette.White);
    }

    private void PaintShutters(SKCanvas canvas, Color color, float width)
    {
        // Fills the whole picture, so it must run before the white frame covers the middle.
        canvas.Box(0, 0, Width, Height, color);
        for (var y = 8; y < Height - 8; y += 9)
            foreach (var x in new[] { 5, Width - width + 5 })
                canvas.Box(x, y, width - 10, 4, color.Darker(0.3f));
    }
}
