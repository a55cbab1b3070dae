using SkiaSharp;

namespace Platform.Ui;

/// <summary>One picture of a glyph. All lengths are pixels.</summary>
/// <param name="Rim">How far it is grown all round, to lie under the letter as its outline.</param>
/// <param name="Shift">How far right of a whole pixel the pen stands.</param>
internal readonly record struct GlyphImage(Glyph Glyph, float Size, float Rim, float Shift)
{
    public float Spread => Rim + Glyph.Face.Thickening * Size;

    public SKPath Outline()
    {
        var path = Glyph.Face.OutlineOf(Glyph.Id, Size);
        path.Transform(SKMatrix.CreateTranslation(Shift, 0));
        return path;
    }

    public void Draw(SKCanvas canvas, SKPath outline)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(outline, paint);
        if (Spread <= 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, Spread * 2, SKStrokeJoin.Round);
        canvas.DrawPath(outline, paint);
    }
}
