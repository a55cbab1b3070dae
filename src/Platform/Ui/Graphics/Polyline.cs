/*
 * Draws each stretch between neighbouring points as three bands side by side: a solid core and, on
 * either side, an edge that fades to clear. Stretches that meet at a point both take their
 * sideways offset from SideAt, so their corners coincide and no gap opens at a bend. Fewer than
 * two points draw nothing.
 */
namespace Platform.Ui;

/// <summary>A line with soft edges through points of its node's own space.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>Keeps the tip of a sharp bend within twice the thickness.</summary>
    private const float SharpestMitre = 0.25f;

    public List<Vector2> Points { get; init; } = [];
    public float Thickness { get; set; } = 4;

    internal override void Paint(Painter painter, Color color)
    {
        var pixel = 1 / painter.PixelsPerUnit;
        // The fade is one pixel wide and centred on the true edge: thickness 4 with a pixel of 1
        // gives 1.5 and 2.5.
        var (inner, outer) = (MathF.Max(0, Thickness - pixel) / 2, (Thickness + pixel) / 2);
        var clear = color.WithAlpha(0);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to, fromSide, toSide) = (Points[i - 1], Points[i], SideAt(i - 1), SideAt(i));
            Band(-outer, clear, -inner, color);
            Band(-inner, color, inner, color);
            Band(inner, color, outer, clear);

            void Band(float near, Color nearColor, float far, Color farColor) =>
                painter.Band(
                    from + fromSide * near,
                    to + toSide * near,
                    nearColor,
                    from + fromSide * far,
                    to + toSide * far,
                    farColor
                );
        }
    }

    private Vector2 SideAt(int index)
    {
        var before = (Points[index] - Points[Math.Max(index - 1, 0)]).Normalized;
        var after = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[index]).Normalized;
        var along = (before + after).Normalized;
        var straightness = MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after));
        // Dividing lengthens the offset at a bend to keep the thickness even: right then up gives
        // (-1, 1), about 1.41 long.
        return new Vector2(-along.Y, along.X) / MathF.Max(straightness, SharpestMitre);
    }
}
