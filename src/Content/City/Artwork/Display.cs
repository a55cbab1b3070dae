using Content.Kit;
using SkiaSharp;

namespace Content.City;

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
        var rng = new Rng((int)Wares);
        canvas.Scale(Detail);
        var (width, height) = (Width / Detail, Height / Detail);
        canvas.Box(0, 0, width, height, Palette.Petrol.Darker(0.15f));
        for (var i = 0; i < 3; i++)
        {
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
        canvas.Glint(4, 4, width - 8, height - 8);
        using var frame = Painting.Stroke(Palette.Cream, 9);
        canvas.DrawRect(0, 0, width, height, frame);
    }

    private void PaintWares(SKCanvas canvas, Rng rng, float x)
    {
        var color = rng.Pick(Goods);
        switch (Wares)
        {
            case Wares.Food or Wares.Books:
                foreach (var shelf in new[] { 54, 82, 110 })
                {
                    canvas.Box(x - 30, shelf, 60, 4, Palette.Tan);
                    color = rng.Pick(Goods);
                    for (var i = 0; i < 4 && Wares == Wares.Food; i++)
                        canvas.Disc(x - 19 + i * 13, shelf - 6, 6.5f, color);
                    for (var i = 0; i < 7 && Wares == Wares.Books; i++)
                        canvas.Box(x - 25 + i * 7, shelf - 20 + i * 5 % 4, 6, 20 - i * 5 % 4, rng.Pick(Goods));
                }
                break;
            case Wares.Clothes:
                canvas.Box(x - 1.5f, 40, 3, 76, Palette.Cloud);
                canvas.Disc(x, 36, 7, Palette.Cream);
                canvas.Shape(
                    color,
                    new(x - 14, 46),
                    new(x + 14, 46),
                    new(x + 7, 68),
                    new(x + 18, 98),
                    new(x - 18, 98),
                    new(x - 7, 68)
                );
                break;
            case Wares.Tables:
                canvas.Box(x - 22, 86, 44, 6, Palette.White, 3);
                canvas.Box(x - 2, 92, 4, 26, Palette.Brown);
                canvas.Box(x - 14, 76, 9, 10, color, 2);
                canvas.Box(x + 3, 78, 14, 8, Palette.Peach, 4);
                canvas.Box(x - 13, 34, 26, 20, rng.Pick(Goods).Lighter(0.3f), 2);
                break;
            case Wares.Plants:
                canvas.Disc(x, 76, 22, Palette.Leaf);
                canvas.Box(x - 13, 94, 26, 22, Palette.Terracotta, 4);
                for (var i = 0; i < 7; i++)
                    canvas.Disc(x + rng.Range(-17f, 17f), rng.Range(56f, 86f), 4.5f, color);
                break;
            default:
                foreach (var y in new[] { 38, 78 })
                {
                    canvas.Box(x - 23, y, 46, 32, Palette.Ink, 4);
                    canvas.Box(x - 20, y + 3, 40, 26, rng.Pick(Goods), 2);
                    canvas.Disc(x, y + 16, 7, Palette.White);
                }
                break;
        }
    }
}
