/*
 * Builds footwear from one shared shape. Pair makes a flat sole and an upper lofted from the same
 * outline, and Trainers and Boots add their details after it. One foot is modelled, at X from the
 * centre line, and the tailor provides the other. Widths scale with the physique, but heights and
 * lengths are fixed.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>Footwear.</summary>
public static class Shoes
{
    /// <summary>
    /// Added after narrowing, so that a shoe tapers about its own middle and not about the body's.
    /// </summary>
    private const float X = 0.11f;

    public static Garment Trainers(Color color) =>
        Pair(color, Palette.White, soleHeight: 0.04f, width: 0.074f)
        + (
            tailor =>
                tailor.OnFeet(mesh =>
                    mesh.Beam(new(X, 0.156f, 0.08f), new(X, 0.12f, 0.155f), new(0.06f, 0.016f), Palette.White)
                )
        );

    /// <summary>
    /// Relies on the gloss, the thin sole and the narrow outline alone, with no added parts.
    /// </summary>
    public static Garment Smart(Color color) => Pair(color.Glossy, Palette.Ink, soleHeight: 0.022f, width: 0.064f);

    /// <param name="height">Where they end on the shin.</param>
    public static Garment Boots(Color color, float height = 0.3f, Paint? trim = null) =>
        Pair(color, trim?.Color ?? Palette.Ink, soleHeight: 0.04f, width: 0.08f)
        + (
            tailor =>
                tailor.OnBoth(
                    SkinSlot.Foots,
                    Skeleton.Right.Shin,
                    mesh =>
                    {
                        // The shaft starts at 0.11, below the upper's top at 0.165, so the two
                        // overlap and leave no gap at the ankle. Height must stay above 0.11.
                        tailor.Physique.Leg.Wrap(mesh, 0.11f, height, color, 0.02f);
                        // The trim straddles the top edge, from 0.26 to 0.31 by default, and
                        // stands out further than the shaft. It keeps the full paint, whereas the
                        // sole takes its colour alone.
                        if (trim is { } edge)
                            tailor.Physique.Leg.Wrap(mesh, height - 0.04f, height + 0.01f, edge, 0.032f);
                    }
                )
        );

    private static Garment Pair(Paint upper, Color sole, float soleHeight, float width) =>
        tailor =>
            tailor.OnFeet(mesh =>
            {
                // Equals width at Limbs 1, so width is really measured from the middle to one
                // side. At Limbs 0.8, trainers get 0.074 * 0.89, about 0.066.
                var half = width * (0.45f + 0.55f * tailor.Physique.Limbs);
                Vector2[] print = Outlines.Symmetric(
                    new(half * 0.6f, -0.095f),
                    new(half, -0.04f),
                    new(half * 1.12f, 0.18f),
                    new(half * 0.6f, 0.25f)
                );
                // Has to happen before the layers are made: they map this outline point by point,
                // and the loft needs equal counts.
                if (tailor.IsFine)
                    print = Outlines.Rounded(print, 0.025f);
                mesh.Prism(print.Moved(X, 0), 0, soleHeight, sole);
                // The upper begins at the top of the sole; soleHeight must stay below the next
                // layer, at 0.085 or 0.095.
                var (welt, ankle) = (Layer(soleHeight, 0.96f, 0.244f), Layer(0.165f, 0.78f, 0.065f));
                using (mesh.Creased(80))
                    mesh.Loft(
                        tailor.IsFine
                            ? [welt, Layer(0.085f, 0.92f, 0.222f), Layer(0.118f, 0.82f, 0.125f), ankle]
                            : [welt, Layer(0.095f, 0.92f, 0.21f), ankle],
                        upper
                    );

                // The sole's outline, drawn in towards the ankle as the shoe rises.
                Vector3[] Layer(float y, float narrowing, float toe) =>
                    Array.ConvertAll(
                        print,
                        point => new Vector3(
                            X + point.X * narrowing,
                            y,
                            Scalar.Mix(-0.092f + y * 0.12f, toe, Scalar.Fraction(-0.095f, 0.25f, point.Y))
                        )
                    );
            });
}
