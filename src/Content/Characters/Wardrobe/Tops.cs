/*
 * Builds tops by adding layers to a closed trunk. Openings such as a neckline or an unbuttoned
 * jacket are patches of skin or shirt colour laid on the cloth, not holes. What hides what is
 * settled by the distance from the body, starting from Cloth. Complete tops include Sleeves, which
 * also draws the bare part of the arms; Stripes, Tie, Vest and Straps draw no arms and go over
 * another top. Vest and Straps use the ExternalBody slot.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>What is worn above the waist. Each top comes with the arms that are in it.</summary>
public static class Tops
{
    /// <summary>The heights at which sleeves end.</summary>
    public const float LongSleeves = 0.97f,
        RolledSleeves = 1.15f,
        ShortSleeves = 1.35f,
        NoSleeves = 1.6f;

    /// <summary>How far cloth stands off the body.</summary>
    public const float Cloth = 0.012f;

    /// <summary>
    /// An untucked trunk ends here, and an open jacket's shirt patch starts here, so the patch
    /// reaches the jacket's lower edge.
    /// </summary>
    private const float Hem = 1.02f;
    private const float Neckline = 1.625f;

    /// <summary>
    /// The neckline is a skin patch 0.004 above the cloth.
    /// </summary>
    public static Garment Tee(Color color, float sleeves = ShortSleeves, bool isTucked = false) =>
        Trunk(color, isTucked)
        + Sleeves(color, sleeves)
        + (
            tailor =>
                tailor.Front(
                    Outlines.Symmetric(new(0.03f, 1.525f), new(0.075f, 1.56f), new(0.07f, Neckline)),
                    tailor.Skin,
                    Cloth + 0.004f
                )
        );

    public static Garment Stripes(Color color) =>
        tailor =>
        {
            // Gives three stripes, from 1.17, 1.285 and 1.4, each 0.055 tall. The lambda captures
            // the loop variable, so it counts on OnTorso running it before y moves on.
            for (var y = 1.17f; y < 1.45f; y += 0.115f)
                tailor.OnTorso(mesh => tailor.Physique.Torso.Wrap(mesh, y, y + 0.055f, color, Cloth + 0.004f));
        };

    /// <summary>
    /// The button strip is 0.016 from the body, which leaves room for a tie at 0.02 above it.
    /// </summary>
    public static Garment Shirt(Color color, float sleeves = RolledSleeves, bool isTucked = true) =>
        Trunk(color, isTucked)
        + Sleeves(color, sleeves, color.Lighter(0.3f))
        + Collar(color.Lighter(0.3f))
        + (
            tailor =>
                tailor.Front(
                    Outlines.Rectangle(-0.012f, Tailor.Waist, 0.012f, 1.58f),
                    color.Darker(0.2f),
                    Cloth + 0.004f
                )
        );

    /// <summary>An open jacket with lapels, over a shirt.</summary>
    public static Garment Jacket(Color color, Color shirt, float sleeves = LongSleeves, float gap = 0.055f) =>
        Trunk(color, isTucked: false)
        + Sleeves(color, sleeves, color.Darker(0.25f))
        + Collar(color.Darker(0.15f))
        + (
            tailor =>
            {
                // With a gap the shirt shows down to the hem. With a gap of 0 the two lower points
                // coincide, and the patch becomes a V that closes at 1.24, where the lapels start.
                var bottom = gap > 0 ? Hem : 1.24f;
                tailor.Front(
                    [new(-gap, bottom), new(gap, bottom), new(0.075f, Neckline), new(-0.075f, Neckline)],
                    shirt,
                    Cloth + 0.004f
                );
                // The lapels, at 0.023, lie above the shirt patch (0.016) and a tie (0.02), so
                // they overlap both.
                foreach (var side in Skeleton.Sides.Select(side => side.Sign))
                    tailor.Front(
                        [new(side * gap, 1.24f), new(side * 0.14f, 1.5f), new(side * 0.075f, 1.59f)],
                        color.Lighter(0.14f),
                        Cloth + 0.011f
                    );
            }
        );

    public static Garment Hoodie(Color color) =>
        Trunk(color, isTucked: false)
        + Sleeves(color, LongSleeves, color.Darker(0.25f))
        + (
            tailor =>
            {
                tailor.Front(
                    [new(-0.12f, 1.08f), new(0.12f, 1.08f), new(0.08f, 1.21f), new(-0.08f, 1.21f)],
                    color.Darker(0.2f),
                    Cloth + 0.006f
                );
                foreach (var x in new[] { -0.045f, 0.045f })
                    tailor.Front(
                        Outlines.Rectangle(x - 0.007f, 1.42f, x + 0.007f, 1.58f),
                        Palette.White,
                        Cloth + 0.006f
                    );
                // The lowered hood is a tilted ring round the neck plus a bulge placed on the
                // back's surface, so that it follows the torso's depth.
                tailor.OnTorso(mesh =>
                {
                    using (mesh.At(new(0, 1.625f, -0.03f), new Vector3(18, 0, 0)))
                        mesh.Torus(default, 0.115f, 0.045f, color.Darker(0.12f), sides: 12);
                    mesh.Ellipsoid(tailor.Physique.Torso.Back(1.55f), new(0.13f, 0.11f, 0.07f), color.Darker(0.12f), 9);
                });
            }
        );

    /// <summary>
    /// Draws no arms, so a top made from it also needs Sleeves.
    /// </summary>
    public static Garment Trunk(Color color, bool isTucked) =>
        tailor =>
            tailor.Torso(isTucked ? Tailor.Waist : Hem, Neckline, color.Darker(0.1f).UpTo(color.Lighter(0.05f)), Cloth);

    /// <summary>Sleeves down to a height, and bare arms below it.</summary>
    public static Garment Sleeves(Color color, float end, Color? cuff = null) =>
        tailor =>
        {
            // Skin runs 0.01 up into the sleeve, which prevents a gap at its edge. Heights count
            // from the ground, so a larger end means a shorter sleeve.
            tailor.Arms(Tailor.Wrist, end + 0.01f, tailor.Skin);
            tailor.Arms(end, NoSleeves, color, Cloth);
            // A sleeveless top gets no cuff, which would otherwise sit on the bare shoulder. For
            // rolled sleeves the cuff spans 1.145 to 1.195.
            if (cuff is { } edge && end < NoSleeves)
                tailor.Arms(end - 0.005f, end + 0.045f, edge, Cloth + 0.009f);
        };

    public static Garment Collar(Paint paint, float height = 0.055f) =>
        tailor =>
            tailor.OnTorso(mesh =>
            {
                var radius = 0.058f + 0.04f * tailor.Physique.Limbs;
                // Covers 310 degrees and leaves 50 open, from 65 to 115, centred on the front.
                var arc = MeshBuilder.Arc(1, 115, 425, mesh.SidesFor(10));
                // Makes one edge of the collar, dipping by up to 0.03 towards the front.
                Vector3[] Row(float size, float y) =>
                    [
                        .. arc.Select(point => new Vector3(
                            -point.X * size,
                            y - MathF.Max(0, point.Y) * 0.03f,
                            point.Y * size * 1.08f
                        )),
                    ];
                // At the default height the upper edge has the plain radius. A taller collar
                // flares: a height of 0.1 adds 0.045 * 0.9, about 0.04.
                mesh.Sheet(
                    [Row(radius + 0.035f, 1.618f), Row(radius + MathF.Max(0, height - 0.055f) * 0.9f, 1.62f + height)],
                    paint,
                    paint.Darker(0.25f)
                );
            });

    public static Garment Tie(Color color) =>
        tailor =>
            tailor.Front(
                Outlines.Symmetric(new(0, 1.26f), new(0.032f, 1.31f), new(0.016f, 1.59f)),
                color,
                Cloth + 0.008f
            );

    /// <summary>A thick vest worn over the top, with a band round it.</summary>
    public static Garment Vest(Color color, Paint band) =>
        tailor =>
        {
            tailor.Torso(1.14f, 1.47f, color.Darker(0.1f).UpTo(color), 0.03f, SkinSlot.ExternalBody);
            tailor.Torso(1.3f, 1.35f, band, 0.036f, SkinSlot.ExternalBody);
            // The straps start 0.01 below the vest's top and lie at 0.028, under its 0.03, so
            // their ends are hidden. The garment is applied on the spot, which is why it is called
            // with the tailor.
            Straps(color, 0.07f, 1.46f)(tailor);
        };

    /// <summary>Two straps over the shoulders, down to a height.</summary>
    public static Garment Straps(Color color, float width, float bottom) =>
        tailor =>
        {
            // The same rectangle is laid on front and back, and both reach 1.61 so that they meet
            // at the shoulder.
            foreach (var x in new[] { -0.125f, 0.125f })
            {
                var strap = Outlines.Rectangle(x - width / 2, bottom, x + width / 2, 1.61f);
                tailor.Front(strap, color, 0.028f, SkinSlot.ExternalBody);
                tailor.Back(strap, color, 0.028f, SkinSlot.ExternalBody);
            }
        };
}
