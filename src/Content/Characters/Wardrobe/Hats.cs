/*
 * Builds headgear and eyewear as garments. Cap, Beanie and Helmet take their crown from Hair.Shell
 * and so fit the tailor's skull, while Brimmed and Service use fixed radii and do not adapt to it.
 * Peak adds the visor for caps and helmets, and Temples supplies the side arms and bridge for both
 * kinds of glasses. Pieces over the face are drawn into the Face slot. Temporary frames and
 * shading modes are opened with `using`, so that they end before the next piece is drawn.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>What is worn on the head and over the face.</summary>
public static class Hats
{
    /// <summary>
    /// The shell's edge is lower at the nape (1.87) than at the brow (1.915), so a peak turned to
    /// the back is also lowered, from 1.925 to 1.89, to stay on the edge. If the shell's heights
    /// change, these must follow.
    /// </summary>
    public static Garment Cap(Color color, Color peak, bool isBackwards = false) =>
        Hair.Shell(color, 1.915f, 1.89f, 1.87f, 0.03f)
        + (
            tailor =>
                tailor.OnHead(mesh =>
                {
                    using (mesh.Turned(yaw: isBackwards ? 180 : 0))
                        Peak(mesh, peak, isBackwards ? 1.89f : 1.925f, 0.15f);
                })
        );

    public static Garment Beanie(Color color) =>
        Hair.Shell(color, 1.91f, 1.88f, 1.85f, 0.026f)
        + (
            tailor =>
                tailor.OnHead(mesh =>
                {
                    // The turned-up rim is tilted because the edge it covers is 0.06 higher at the
                    // brow than at the nape. Its radii are fixed, unlike those of the shell
                    // beneath.
                    using (mesh.At(new(0, 1.905f, 0), new Vector3(-11, 0, 0)))
                        mesh.Loft(
                            [new(-0.025f, 0.185f, 0.195f), new(0.035f, 0.183f, 0.192f)],
                            color.Darker(0.2f),
                            15,
                            0.16f
                        );
                })
        );

    /// <param name="brim">Its radius.</param>
    public static Garment Brimmed(Color color, Color band, float brim) =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // Crown and band are drawn in the same tilted frame, which keeps the band level
                // with the brim.
                using var tilt = mesh.At(new(0, 1.935f, -0.005f), new Vector3(-9, 0, 0));
                // The profile lists radius and height: out along the underside to the brim, back
                // over the top to the crown's foot at 0.18, then up to radius 0, which closes the
                // top. The brim radius must exceed 0.18 to show as a brim.
                mesh.Lathe(
                    default,
                    [new(0.1f, 0), new(brim, -0.018f), new(0.18f, 0.018f), new(0.155f, 0.13f), new(0, 0.14f)],
                    color,
                    15
                );
                // The band lies just outside the crown. At height 0.06 the crown has narrowed to
                // about 0.171 and the band is at 0.175; a smaller radius would sink into the hat.
                mesh.Lathe(default, [new(0.186f, 0.015f), new(0.175f, 0.06f)], band, 15);
            });

    /// <summary>
    /// The peak's length also selects the cut. Above zero, the sides end high at 1.89 and 1.88, as
    /// on a cap; otherwise they come down to 1.83 and 1.79 over the ears and the nape.
    /// </summary>
    public static Garment Helmet(Paint paint, float peak) =>
        Hair.Shell(paint, 1.91f, peak > 0 ? 1.89f : 1.83f, peak > 0 ? 1.88f : 1.79f, 0.045f)
        + (
            tailor =>
                tailor.OnHead(mesh =>
                {
                    // Even with a peak of 0 a short visor of 0.07 remains.
                    Peak(mesh, paint, 1.92f, 0.07f + peak);
                    mesh.Box(
                        new(0, 2.035f, 0.01f),
                        new(0.06f, 0.06f, 0.25f),
                        paint.Darker(0.1f),
                        taper: new(0.8f, 0.7f)
                    );
                })
        );

    /// <summary>An officer's cap with a badge.</summary>
    public static Garment Service(Color color) =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // The band is left open at both ends, since the head fills it and the crown covers
                // its top.
                mesh.Loft(
                    [new(1.915f, 0.168f, 0.176f), new(1.965f, 0.166f, 0.174f)],
                    Palette.Cloud,
                    15,
                    0.16f,
                    capped: false
                );
                // The crown starts slightly narrower than the band and 0.02 below the pivot, so
                // the joint is hidden inside the band; it then flares to 0.205 and draws in again.
                using (mesh.At(new(0, 1.96f, 0.005f), new Vector3(-8, 0, 0)))
                    mesh.Loft(
                        [new(-0.02f, 0.16f, 0.17f), new(0.055f, 0.205f, 0.215f), new(0.09f, 0.15f, 0.16f)],
                        color,
                        15,
                        0.1f
                    );
                Peak(mesh, Palette.Ink.Glossy, 1.925f, 0.1f);
                mesh.Extrude(new(0, 2, 0.2f), Outlines.Oval(new(0.03f, 0.036f), 5), 0.03f, Palette.Gold.Metallic);
            });

    /// <summary>
    /// Wrapped round the skull itself, so it adapts to the head, and it stands off by 0.03 to clear
    /// thinner hair shells.
    /// </summary>
    public static Garment Band(Paint paint) =>
        tailor => tailor.OnHead(mesh => tailor.Physique.Skull.Wrap(mesh, 1.9f, 1.94f, paint, 0.03f));

    /// <summary>
    /// The lens outline is laid on the skull at a lift of 0.016. Eyes and brows in Heads reach at
    /// most 0.008, so the lenses stay in front of them.
    /// </summary>
    public static Garment Sunglasses(Color lenses) =>
        Temples(Palette.Ink)
        + (
            tailor =>
                tailor.OnBoth(
                    SkinSlot.Face,
                    Skeleton.Head,
                    mesh =>
                        tailor.Physique.Skull.Patch(
                            mesh,
                            [
                                new(0.008f, 1.862f),
                                new(0.02f, 1.8f),
                                new(0.05f, 1.786f),
                                new(0.105f, 1.795f),
                                new(0.125f, 1.862f),
                            ],
                            lenses.Glassy.UpTo(lenses.Darker(0.6f)),
                            0.016f
                        )
                )
        );

    public static Garment Spectacles(Color frame) =>
        Temples(frame)
        + (
            tailor =>
                tailor.OnBoth(
                    SkinSlot.Face,
                    Skeleton.Head,
                    mesh =>
                    {
                        // Shares the eye constants with Heads so that the rims stay centred when
                        // the eyes are moved. The depth of 0.172 is fixed and does not follow the
                        // skull.
                        using (mesh.At(new(Heads.EyeSpacing, Heads.EyeHeight, 0.172f), new Vector3(0, 14, 0)))
                            mesh.Torus(default, 0.049f, 0.009f, frame, Vector3.Forward, 12, 3);
                    }
                )
        );

    /// <summary>A kerchief over the nose and mouth.</summary>
    public static Garment Bandana(Color color) =>
        tailor =>
            tailor.OnHead(
                mesh =>
                {
                    // The lowest slice has no size, which brings the cloth to a point in front of
                    // the throat. The top at 1.795 covers the nose and mouth but stays below the
                    // eye centres at 1.825.
                    using (mesh.Smooth())
                        mesh.Loft(
                            [
                                new(1.57f, 0, 0, 0.16f),
                                new(1.68f, 0.135f, 0.14f, 0.04f),
                                new(1.765f, 0.16f, 0.19f, 0.032f),
                                new(1.795f, 0.152f, 0.184f, 0.024f),
                            ],
                            color.Darker(0.2f).UpTo(color),
                            15,
                            0.1f
                        );
                },
                SkinSlot.Face
            );

    /// <summary>
    /// The arch ends at x 0, where it meets its mirror image over the crown; moving that end would
    /// split or cross the headband.
    /// </summary>
    public static Garment Headphones(Color color) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Head,
                Skeleton.Head,
                mesh =>
                {
                    mesh.Cylinder(new(0.14f, 1.81f, 0), new(0.205f, 1.81f, 0), 0.065f, color.Glossy, 10, 0.05f);
                    mesh.Tube(
                        MeshBuilder.Bend(new(0.185f, 1.85f, 0), new(0.19f, 2.06f, 0), new(0, 2.055f, 0), 4),
                        0.018f,
                        Palette.Charcoal,
                        4
                    );
                }
            );

    private static Garment Temples(Color color) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Face,
                Skeleton.Head,
                mesh =>
                {
                    mesh.Tube(
                        [new(0.11f, 1.85f, 0.148f), new(0.152f, 1.85f, 0.08f), new(0.16f, 1.845f, 0)],
                        0.008f,
                        color,
                        3
                    );
                    // Lies next to the centre line, so that it and its mirror image join into the
                    // bridge.
                    mesh.Panel(new(0.01f, 1.848f, 0.183f), new(0.022f, 0.012f), color);
                }
            );

    /// <summary>
    /// Stretches a half circle into a visor 0.15 wide to each side. It starts at z 0.12, inside the
    /// head, and 0.04 is added to the length to make up for part of the hidden stretch: a length of
    /// 0.15 reaches z 0.31 before the tilt.
    /// </summary>
    private static void Peak(MeshBuilder mesh, Paint paint, float height, float length)
    {
        using (mesh.At(new(0, height, 0.12f), new Vector3(10, 0, 0)))
            mesh.Prism(
                [.. MeshBuilder.Arc(1, 0, 180, 5).Select(point => point * new Vector2(0.15f, length + 0.04f))],
                -0.008f,
                0.008f,
                paint
            );
    }
}
