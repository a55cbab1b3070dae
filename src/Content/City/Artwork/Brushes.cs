/*
 * Adds drawing helpers to the canvas that all the pictures share. Box and Shape do the filling,
 * each with a paint it disposes itself; Disc, Glass and Glint are composed from them, and Letter
 * draws text with a typeface loaded once. Coordinates are in the canvas's current units with y
 * running down, so a caller's scaling or rotation applies to them too.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.City;

/// <summary>The few strokes that the city's pictures are painted with.</summary>
internal static class Brushes
{
    private static readonly SKTypeface Lettering = SKTypeface.FromData(
        SKData.CreateCopy(FontFiles.Read("Inter-Bold.ttf"))
    );

    extension(SKCanvas canvas)
    {
        public void Box(float x, float y, float width, float height, Color color, float corner = 0)
        {
            using var fill = Painting.Fill(color);
            canvas.DrawRoundRect(x, y, width, height, corner, corner, fill);
        }

        // A square whose corners are rounded by half its side comes out as a circle.
        public void Disc(float x, float y, float radius, Color color) =>
            canvas.Box(x - radius, y - radius, radius * 2, radius * 2, color, radius);

        // Corners are joined in the order given, so they must run around the outline.
        public void Shape(Color color, params IEnumerable<Vector2> corners)
        {
            using var fill = Painting.Fill(color);
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
            using var path = outline.Detach();
            canvas.DrawPath(path, fill);
        }

        /// <summary>A pane with the shadow of its reveal along the top and a glint across it.</summary>
        public void Glass(float x, float y, float width, float height, Color color)
        {
            canvas.Box(x, y, width, height, color);
            canvas.Glint(x, y, width, height);
        }

        public void Glint(float x, float y, float width, float height)
        {
            // A slanted band from the left edge to the top edge, drawn first so that the shadows
            // darken it.
            canvas.Shape(
                Color.White.WithAlpha(0.2f),
                new(x, y + height * 0.55f),
                new(x + width * 0.6f, y),
                new(x + width, y),
                new(x, y + height * 0.92f)
            );
            canvas.Box(x, y, width, 6, Palette.Ink.WithAlpha(0.35f));
            // Starts below the top shadow, so the two translucent strips don't add up to a darker
            // corner.
            canvas.Box(x, y + 6, 3, height - 6, Palette.Ink.WithAlpha(0.25f));
        }

        /// <summary>One line of capitals, centred on a point and narrowed if it must be.</summary>
        public void Letter(string text, Vector2 center, float size, float maxWidth, Color color)
        {
            using var font = new SKFont(Lettering, size);
            using var fill = Painting.Fill(color);
            // Measured at normal width first: text 200 wide with room for 160 is scaled to 0.8.
            // The cap at 1 keeps short text from being stretched.
            font.ScaleX = MathF.Min(1, maxWidth / font.MeasureText(text));
            // The y given to DrawText is the baseline, so it lies below the centre by about half a
            // capital's height: 14.6 at size 40.
            canvas.DrawText(text, center.X, center.Y + size * 0.365f, SKTextAlign.Center, font, fill);
        }
    }
}
