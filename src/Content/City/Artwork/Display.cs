/*
 * Paints a shop window as three lamplit groups of goods, chosen by the kind of wares. Paint sets
 * up the scale, backdrop and lamps, calls PaintWares once for each lamp, then lays the glint and
 * frame over everything. PaintWares hands each group to small helpers that work around a centre x,
 * in layout units of 192 by 120. Later strokes cover earlier ones, so the order of calls decides
 * what stands in front.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.City;

/// <summary>
/// The numeric value seeds the random choices in Display.Paint, so reordering the members changes
/// how the windows look.
/// </summary>
internal enum Wares
{
    Food,
    Books,
    Clothes,
    Tables,
    Plants,
    Screens,
}

/// <summary>A lit shop window and what is on show in it, painted at twice its layout's size to stay sharp up close.</summary>
internal sealed record Display(Wares Wares) : Picture(384, 240)
{
    /// <summary>
    /// The picture is 384 by 240, so everything after the scaling is laid out in 192 by 120.
    /// </summary>
    private const float Detail = 2;

    private static readonly Color[] Goods =
    [
        Palette.Red,
        Palette.Gold,
        Palette.Teal,
        Palette.Pink,
        Palette.Blue,
        Palette.Orange,
        Palette.Lime,
    ];

    public override Finish Finish => new(Gloss: 60, Glow: 120);

    public override void Paint(SKCanvas canvas)
    {
        // Seeded by the wares alone, so painting twice gives the same result. The atlas relies on
        // this: it paints each picture once stretched for the margin and once at size, and the two
        // have to match.
        var rng = new Rng((int)Wares);
        canvas.Scale(Detail);
        var (width, height) = (Width / Detail, Height / Detail);
        canvas.Box(0, 0, width, height, Palette.Petrol.Darker(0.15f));
        for (var i = 0; i < 3; i++)
        {
            // Group centres fall at 36, 96 and 156. A group has about 30 to either side before it
            // meets its neighbour.
            var x = 36 + i * 60;
            canvas.Shape(
                Palette.LampLight.WithAlpha(0.25f),
                new(x - 5, 16),
                new(x + 5, 16),
                new(x + 32, 120),
                new(x - 32, 120)
            );
            canvas.Box(x - 7, 10, 14, 7, Palette.LampLight, 3);
            PaintWares(canvas, rng, x);
        }
        // Starts at 4 because the frame hides the rim: its stroke of 9 is centred on the edge, so
        // 4.5 of it shows inside.
        canvas.Glint(4, 4, width - 8, height - 8);
        using var frame = Painting.Stroke(Palette.Cream, 9);
        canvas.DrawRect(0, 0, width, height, frame);
    }

    private void PaintWares(SKCanvas canvas, Rng rng, float x)
    {
        // Drawn before the switch for every kind of wares, even those that pick again or ignore
        // it. Moving it into the cases would shift the random choices that follow.
        var color = rng.Pick(Goods);
        switch (Wares)
        {
            case Wares.Food:
                // Shelf tops are 28 apart and each board with its shadow takes 6.5, which leaves
                // 21.5 of clear height. Anything taller overlaps the shelf above, which is already
                // painted.
                foreach (var (row, shelf) in new[] { 54, 82, 110 }.Index())
                {
                    Shelf(canvas, x, shelf);
                    color = rng.Pick(Goods);
                    // The middle shelf holds three jars, each with its own colour; the other two
                    // hold a crate of a single colour.
                    if (row == 1)
                        for (var i = 0; i < 3; i++)
                            Jar(canvas, x - 20 + i * 20, shelf, rng.Pick(Goods));
                    else
                        Crate(canvas, rng, x, shelf, color);
                }
                break;
            case Wares.Books:
                foreach (var shelf in new[] { 54, 82, 110 })
                {
                    Shelf(canvas, x, shelf);
                    var left = x - 27f;
                    // Each book moves the edge on by 5.3 to 8.8, so 6 to 10 of them fill the 49
                    // units before the loop stops.
                    while (left < x + 22)
                    {
                        var (thick, tall) = (rng.Range(4.5f, 8f), rng.Range(15f, 22f));
                        Book(canvas, left, shelf, thick, tall, rng.Pick(Goods));
                        left += thick + 0.8f;
                    }
                    // The last one leans on its neighbours.
                    canvas.Save();
                    // A negative angle turns counterclockwise, so the book tips left towards the
                    // row. The pivot is its lower left corner, which keeps that corner on the
                    // shelf.
                    canvas.RotateDegrees(-18, left + 2, shelf);
                    Book(canvas, left + 2, shelf, 6, 19, rng.Pick(Goods));
                    canvas.Restore();
                }
                break;
            case Wares.Clothes:
                Mannequin(canvas, x, color, rng.Chance(0.5f));
                break;
            case Wares.Tables:
                Table(canvas, x, color, rng);
                break;
            case Wares.Plants:
                Plants(canvas, rng, x, color);
                break;
            default:
                // Each set is 35 tall with its foot, so the upper one ends at 71 and leaves 5 free
                // above the lower.
                foreach (var y in new[] { 36, 76 })
                    Screen(canvas, rng, x, y);
                break;
        }
    }

    private static void Shelf(SKCanvas canvas, float x, float y)
    {
        canvas.Box(x - 31, y, 62, 4, Palette.Tan);
        canvas.Box(x - 31, y + 4, 62, 2.5f, Palette.Brown.WithAlpha(0.7f));
    }

    /// <summary>A low crate heaped with round fruit, each with its shine.</summary>
    private static void Crate(SKCanvas canvas, Rng rng, float x, float shelf, Color fruit)
    {
        // Five fruits below and four above, the upper row shifted by half a step to sit in the
        // gaps.
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < 5 - row; i++)
        {
            var (cx, cy) = (x - 20 + i * 10 + row * 5, shelf - 12 - row * 7);
            canvas.Disc(cx, cy, 5.5f, fruit.Darker(rng.Range(0, 0.2f)));
            canvas.Disc(cx - 1.8f, cy - 1.8f, 1.8f, Color.White.WithAlpha(0.55f));
        }
        // Painted after the fruit, so its front hides the bottoms of the lower row and the heap
        // seems to lie inside.
        canvas.Box(x - 27, shelf - 10, 54, 10, Palette.Wood, 1.5f);
        canvas.Box(x - 27, shelf - 6, 54, 1.5f, Palette.Brown);
        canvas.Box(x - 15, shelf - 8, 16, 6, Palette.White, 1);
        canvas.Box(x - 13, shelf - 6.5f, 12, 1.5f, Palette.Red);
    }

    private static void Jar(SKCanvas canvas, float x, float shelf, Color filling)
    {
        canvas.Box(x - 7, shelf - 19, 14, 19, filling.Darker(0.15f), 3);
        canvas.Box(x - 5.5f, shelf - 17, 3, 15, Color.White.WithAlpha(0.35f), 1.5f);
        canvas.Box(x - 7.5f, shelf - 23, 15, 5, Palette.Gold, 1.5f);
        canvas.Box(x - 6, shelf - 12, 12, 7, Palette.Cream, 1);
    }

    /// <summary>A spine with a band near its head and its foot.</summary>
    private static void Book(SKCanvas canvas, float left, float shelf, float thick, float tall, Color color)
    {
        canvas.Box(left, shelf - tall, thick, tall, color, 0.8f);
        canvas.Box(left, shelf - tall + 3, thick, 1.6f, Palette.Cream.WithAlpha(0.8f));
        canvas.Box(left, shelf - 4, thick, 1.2f, Palette.Ink.WithAlpha(0.4f));
        canvas.Box(left + thick - 1.2f, shelf - tall, 1.2f, tall, Palette.Ink.WithAlpha(0.2f));
    }

    /// <summary>A dressmaker's figure on its stand, in a dress or a buttoned jacket over trousers.</summary>
    private static void Mannequin(SKCanvas canvas, float x, Color color, bool isDress)
    {
        // Stand and neck go first, then arms, then clothes, so that each layer covers the joints
        // of the one before. Multiplying by side mirrors the arms about x.
        canvas.Box(x - 12, 116, 24, 4, Palette.Steel, 2);
        canvas.Box(x - 1.5f, 90, 3, 28, Palette.Steel);
        canvas.Disc(x, 30, 7, Palette.Cream);
        canvas.Box(x - 2.5f, 36, 5, 6, Palette.Cream);
        // The arms hang beside the body.
        foreach (var side in new[] { -1, 1 })
            canvas.Shape(
                color.Darker(0.12f),
                new(x + side * 13, 42),
                new(x + side * 17, 45),
                new(x + side * 19, 74),
                new(x + side * 14, 74)
            );
        if (isDress)
            canvas.Shape(
                color,
                new(x - 13, 42),
                new(x + 13, 42),
                new(x + 8, 66),
                new(x + 20, 100),
                new(x - 20, 100),
                new(x - 8, 66)
            );
        else
        {
            // The legs start at 76 and the jacket painted next reaches down to 78, so no gap shows
            // at the waist.
            canvas.Box(x - 10, 76, 9, 24, Palette.Navy, 1);
            canvas.Box(x + 1, 76, 9, 24, Palette.Navy, 1);
            canvas.Box(x - 13, 42, 26, 36, color, 3);
            for (var i = 0; i < 3; i++)
                canvas.Disc(x, 52 + i * 8, 1.4f, Palette.Cream);
        }
        // Collar and belt are common to both outfits and come last, to lie on top of either.
        canvas.Shape(Palette.White, new(x - 6, 42), new(x, 50), new(x + 6, 42), new(x, 45));
        canvas.Box(x - 13, 64, 26, 3, color.Darker(0.3f));
    }

    /// <summary>A café table laid for two, with its chairs and a board of the day's cakes.</summary>
    private static void Table(SKCanvas canvas, float x, Color color, Rng rng)
    {
        canvas.Box(x - 13, 28, 26, 30, Palette.Ink, 2);
        canvas.Box(x - 11, 30, 22, 26, Palette.Cocoa.Darker(0.3f), 1);
        // The remainder applies to i * 2, giving 0, 2 and 4. The chalk lines are thus 10, 12 and
        // 14 long and stay within the board.
        for (var i = 0; i < 3; i++)
            canvas.Box(x - 8, 35 + i * 7, 10 + i * 2 % 5, 2, Palette.White.WithAlpha(0.8f));
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Box(x + side * 26 - 4, 74, 8, 20, Palette.Wood, 2);
            canvas.Box(x + side * 26 - 5, 93, 10, 4, Palette.Wood, 1);
            canvas.Box(x + side * 26 - 4, 97, 2.5f, 20, Palette.Brown);
            canvas.Box(x + side * 26 + 1.5f, 97, 2.5f, 20, Palette.Brown);
        }
        // Table top, stem and foot, followed by a cup on the left and a cake on the right. Both
        // end at 86, where the table top begins.
        canvas.Box(x - 20, 86, 40, 5, Palette.White, 2.5f);
        canvas.Box(x - 2, 91, 4, 24, Palette.Steel);
        canvas.Box(x - 10, 116, 20, 3, Palette.Steel, 1.5f);
        canvas.Box(x - 15, 79, 9, 7, Palette.White, 2);
        canvas.Box(x - 14, 79, 7, 2, Palette.Brown);
        canvas.Box(x + 3, 81, 12, 5, color.Lighter(0.2f), 2.5f);
        canvas.Box(x + 5, 78, 8, 3, rng.Pick(Goods).Lighter(0.5f), 1.5f);
    }

    private static void Plants(SKCanvas canvas, Rng rng, float x, Color bloom)
    {
        // A tall plant at the back, a round one in flower before it.
        for (var i = 0; i < 7; i++)
        {
            // Seven leaves fan out from -70 to 68 degrees. Each is an upright strip turned about
            // the middle of its foot at (x - 10, 70), and the pot painted later hides where they
            // meet.
            var angle = -70 + i * 23f;
            canvas.Save();
            canvas.RotateDegrees(angle, x - 10, 70);
            canvas.Box(x - 13, 34, 6, 36, (i % 2 == 0 ? Palette.Leaf : Palette.Green).Darker(0.1f), 3);
            canvas.Restore();
        }
        canvas.Box(x - 19, 68, 18, 22, Palette.Terracotta, 3);
        canvas.Box(x - 20, 66, 20, 5, Palette.Terracotta.Lighter(0.15f), 2);
        canvas.Disc(x + 12, 86, 15, Palette.Leaf);
        canvas.Disc(x + 8, 82, 8, Palette.Lime.WithAlpha(0.5f));
        for (var i = 0; i < 6; i++)
        {
            // The offsets keep every flower's centre on the round bush: the farthest is 11 across
            // and 10 up, about 14.9 from its middle against a radius of 15.
            var (fx, fy) = (x + 12 + rng.Range(-11f, 11f), rng.Range(76f, 94f));
            canvas.Disc(fx, fy, 3.5f, bloom);
            canvas.Disc(fx, fy, 1.3f, Palette.Gold);
        }
        canvas.Box(x + 1, 98, 22, 18, Palette.Cream, 3);
        canvas.Box(x + 1, 103, 22, 3, Palette.Teal);
        canvas.Box(x - 30, 116, 60, 4, Palette.Tan);
    }

    /// <summary>A television showing a hill under the sun.</summary>
    private static void Screen(SKCanvas canvas, Rng rng, float x, float y)
    {
        // Casing, sky, sun, hill and glint are stacked in that order. The hill's outer corners lie
        // on the edges of the sky, 21 to each side and at y + 29, so it fills the picture without
        // spilling onto the casing.
        canvas.Box(x - 24, y, 48, 32, Palette.Ink, 3);
        var sky = rng.Pick(Goods).Lighter(0.35f);
        canvas.Box(x - 21, y + 3, 42, 26, sky, 1.5f);
        canvas.Disc(x + 10, y + 11, 5, Palette.Gold.Lighter(0.4f));
        canvas.Shape(
            rng.Pick([Palette.Leaf, Palette.Teal, Palette.Blue]),
            new(x - 21, y + 29),
            new(x - 21, y + 19),
            new(x - 8, y + 13),
            new(x + 6, y + 20),
            new(x + 21, y + 16),
            new(x + 21, y + 29)
        );
        canvas.Glint(x - 21, y + 3, 42, 26);
        canvas.Box(x - 8, y + 32, 16, 3, Palette.Steel, 1);
    }
}
