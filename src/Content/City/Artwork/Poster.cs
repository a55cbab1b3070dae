/*
 * Paints an advertisement with a star on a white disc to the left and two lines of text to the
 * right. The rays come first and cover the ground, so the disc and lettering must follow them.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.City;

/// <summary>An advertisement: a name and a slogan on a burst of rays.</summary>
internal sealed record Poster(string Name, string Slogan, Color Ground, Color Accent) : Picture(256, 120)
{
    public static readonly Poster[] All =
    [
        new("FIZZWICK", "POP ONE OPEN", Palette.Red, Palette.Yellow),
        new("GULL AIR", "GO SOMEWHERE", Palette.Blue, Palette.Mint),
        new("WAVE 88", "ISLAND RADIO", Palette.Purple, Palette.Pink),
        new("CRUNCHUM", "LOUD BREAKFAST", Palette.Orange, Palette.Cream),
        new("SUDSLY", "CLEAN AT LAST", Palette.Teal, Palette.Yellow),
    ];

    public override Finish Finish => new(Glow: 130);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Box(0, 0, Width, Height, Ground);
        var hub = new Vector2(44, 60);
        // Twelve rays of 15 degrees with equal gaps. A length of 300 passes even the farthest
        // corner, about 220 from the hub.
        for (var angle = 0; angle < 360; angle += 30)
            canvas.Shape(
                Ground.Lighter(0.16f),
                hub,
                hub + Polygon.Towards(angle) * 300,
                hub + Polygon.Towards(angle + 15) * 300
            );
        canvas.Disc(hub.X, hub.Y, 32, Palette.White);
        // Subtracting each point from the hub turns the star half round.
        canvas.Shape(Ground, Outlines.Star(5, 27, 13).Select(point => hub - point));
        // Centred on 166 and at most 160 wide, the name stays between 86 and 246, clear of the
        // disc that ends at 76.
        canvas.Letter(Name, new(166, 48), 40, 160, Palette.White);
        canvas.Letter(Slogan, new(166, 84), 19, 156, Accent);
    }
}
