using SkiaSharp;

namespace Content.City;

/// <summary>A name on a long board, or a single letter on a square one.</summary>
internal sealed record Signboard(string Text, Color Ground, Color Ink) : Picture(Text.Length > 1 ? 320 : 56, 56)
{
    public override Finish Finish => new(Glow: 130);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Box(0, 0, Width, Height, Ground);
        canvas.Box(3, 3, Width - 6, Height - 6, Ink, 7);
        canvas.Box(5, 5, Width - 10, Height - 10, Ground, 5);
        canvas.Letter(Text, new Vector2(Width, Height) / 2, 38, Width * 0.88f, Ink);
    }
}
