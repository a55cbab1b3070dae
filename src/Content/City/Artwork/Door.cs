/*
 * Paints a door in one of three styles, filling the picture with the frame, then the leaf, then
 * the details of the style. A panelled door is 64 wide and the others 120, and the fixed
 * coordinates in each case rely on that width.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.City;

internal enum DoorStyle
{
    Panelled,
    Glazed,
    Roller,
}

internal sealed record Door(DoorStyle Style, Color Color) : Picture(Style == DoorStyle.Panelled ? 64 : 120, 120)
{
    public override void Paint(SKCanvas canvas)
    {
        canvas.Box(0, 0, Width, Height, Style == DoorStyle.Panelled ? Palette.White : Color.Darker(0.35f));
        // Inset by 6 at the sides and top only, so the leaf runs down to the bottom edge.
        canvas.Box(6, 6, Width - 12, Height - 6, Color);
        switch (Style)
        {
            case DoorStyle.Panelled:
                canvas.Glass(14, 14, 36, 30, Palette.Window);
                canvas.Box(14, 54, 15, 54, Color.Darker(0.2f), 2);
                canvas.Box(35, 54, 15, 54, Color.Darker(0.2f), 2);
                canvas.Disc(53, 68, 3.5f, Palette.Gold);
                break;
            case DoorStyle.Glazed:
                canvas.Glass(11, 10, 98, 18, Palette.DarkGlass);
                foreach (var leaf in new[] { 0, 1 })
                {
                    // The panes span 11 to 57 and 63 to 109, and the handles lie mirrored about
                    // the middle at 60.
                    canvas.Glass(11 + leaf * 52, 34, 46, 76, Color.Mix(Palette.Window, Palette.DarkGlass, 0.5f));
                    canvas.Box(50 + leaf * 17, 64, 3, 24, Palette.Cloud, 1);
                }
                break;
            default:
                // Eleven grooves, from y = 14 to 114.
                for (var y = 14; y < Height; y += 10)
                    canvas.Box(6, y, Width - 12, 2, Color.Darker(0.25f));
                canvas.Box(6, 6, Width - 12, 7, Palette.Ink.WithAlpha(0.3f));
                break;
        }
    }
}
