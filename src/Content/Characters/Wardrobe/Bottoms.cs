/*
 * Makes garments for the legs and hips, each a delegate that does nothing until a Look runs it
 * with a Tailor for one build and level of detail. Trousers, Shorts and Skirt join several steps
 * with +, which run from left to right on the same tailor. Their parts go mostly into the Thighs
 * slot, and Tailor.Legs puts what is below the knee into Shins. Layers are kept apart by small
 * margins, so a new piece needs one that clears those under it.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>What is worn below the waist. Each comes with the legs that are in it.</summary>
public static class Bottoms
{
    /// <summary>
    /// The top ring of the Leg contour, hidden inside the seat.
    /// </summary>
    private const float Top = 1.05f;

    public static Garment Trousers(Color color, Color? turnUps = null) =>
        Seat(color)
        + (
            tailor =>
            {
                tailor.Legs(0.14f, Top, color, 0.008f);
                // The band lies wholly below the knee, so Tailor.Legs skips its thigh half. Its
                // margin of 0.02 keeps it outside the cloth at 0.008.
                if (turnUps is { } edge)
                    tailor.Legs(0.15f, 0.21f, edge, 0.02f);
            }
        );

    public static Garment Shorts(Color color, float hem = 0.64f) =>
        Seat(color)
        + (
            tailor =>
            {
                tailor.Legs(hem, Top, color, 0.012f);
                // Skin reaches 0.01 up inside the cloth, so no gap shows at the hem. With the
                // default hem, it runs from 0.1 to 0.65.
                tailor.Legs(Tailor.Ankle, hem + 0.01f, tailor.Skin);
            }
        );

    public static Garment Skirt(Color color, float hem) =>
        Flare(color, hem, SkinSlot.Thighs)
        + (
            tailor =>
            {
                // The negative margin sinks the legs a little below their contour, to keep them
                // clear of the cloth.
                tailor.Legs(Tailor.Ankle, 0.72f, tailor.Skin, -0.008f);
                // A raised thigh pushes through the cloth, which goes unseen if both are one colour.
                tailor.Legs(0.72f, 0.99f, color, -0.008f);
            }
        );

    /// <summary>Cloth that widens from the waist to a hem: a skirt, or the tails of a coat.</summary>
    public static Garment Flare(Color color, float hem, SkinSlot slot = SkinSlot.ExternalBody, Paint? border = null) =>
        tailor =>
            tailor.OnLap(
                mesh =>
                {
                    // A longer skirt flares more: a hem at 0.6 spreads by 0.035 + 0.4 * 0.13 =
                    // 0.087. The hem must be below 0.96, the height of the next ring, since the
                    // rings go upwards and the border divides by the distance between the two.
                    var (torso, spread) = (tailor.Physique.Torso, 0.035f + (1 - hem) * 0.13f);
                    var hips = torso.At(1.05f);
                    Slice[] cut =
                    [
                        hips.Grown(spread) with
                        {
                            Y = hem,
                        },
                        hips.Grown(0.04f) with
                        {
                            Y = 0.96f,
                        },
                        hips.Grown(0.02f),
                        torso.At(1.11f).Grown(0.014f),
                    ];
                    // 15 and 0.22 are the sides and squareness of the Torso contour, so the cloth
                    // keeps the shape of the body under it. The border below repeats them to lie
                    // flush. Its upper edge is mixed to sit 0.045 above the hem: for a hem at 0.6,
                    // that is 0.045 / 0.36 = an eighth of the way to the next ring.
                    mesh.Loft(cut, color.Darker(0.1f).UpTo(color), 15, 0.22f);
                    if (border is { } edge)
                        mesh.Loft(
                            [
                                cut[0].Grown(0.006f) with
                                {
                                    Y = hem - 0.005f,
                                },
                                Slice.Mix(cut[0], cut[1], 0.045f / (cut[1].Y - hem)).Grown(0.008f),
                            ],
                            edge,
                            15,
                            0.22f
                        );
                },
                slot
            );

    public static Garment Belt(Color color, Color? buckle = null) =>
        tailor =>
        {
            // The belt shares the slot of the trousers, so swapping that slot's mesh takes both
            // off.
            tailor.Torso(1.065f, 1.125f, color, 0.024f, SkinSlot.Thighs);
            // 1.095 is halfway up the band. The buckle is centred 0.022 out and is 0.025 deep, so
            // its face stands about 0.01 proud of the belt.
            var at = tailor.Physique.Torso.Front(1.095f) + new Vector3(0, 0, 0.022f);
            tailor.OnTorso(
                mesh =>
                    mesh.Box(
                        at,
                        new(0.085f, 0.07f, 0.025f),
                        (buckle ?? Palette.Silver).Metallic,
                        tailor.IsFine ? 0.01f : 0
                    ),
                SkinSlot.Thighs
            );
        };

    /// <summary>A pouch on the outside of each thigh.</summary>
    public static Garment Pockets(Color color) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Thighs,
                Skeleton.Right.Thigh,
                mesh =>
                    mesh.Box(
                        new(0.115f + tailor.Physique.Leg.At(0.74f).Width, 0.74f, 0),
                        new(0.045f, 0.14f, 0.115f),
                        color,
                        tailor.IsFine ? 0.012f : 0
                    )
            );

    /// <summary>
    /// The pads are bound to the shin bone alone, so they stay stiff and go with the lower leg when
    /// the knee bends.
    /// </summary>
    public static Garment KneePads(Paint paint) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Shins,
                Skeleton.Right.Shin,
                mesh =>
                    mesh.Box(
                        tailor.Physique.Leg.Front(0.53f),
                        new Vector3(0.12f, 0.15f, 0.08f) * tailor.Physique.Limbs,
                        paint,
                        0.028f,
                        taper: new(1.15f, 1)
                    )
            );

    /// <summary>
    /// Covers the trunk from its lowest ring to just over the waist, which the leg contours don't
    /// reach. It goes into Thighs so that it is swapped together with the legs.
    /// </summary>
    private static Garment Seat(Color color) =>
        tailor => tailor.Torso(tailor.Physique.Torso.Bottom, Tailor.Waist + 0.005f, color, 0.003f, SkinSlot.Thighs);
}
