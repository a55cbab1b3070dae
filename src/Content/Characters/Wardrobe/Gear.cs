/*
 * Makes garments that go over the clothes, as delegates that measure the body only when a Look
 * runs them with its Tailor. Bands and patches are laid on the torso and bend with the back, while
 * bags, plates and cuffs are bound to a single bone and stay rigid. Most of it goes into
 * ExternalBody, apart from what sits on the arms and the badge. Pieces in one slot are added to
 * the same mesh, so lifts and margins decide which one shows on top.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>What is carried or strapped on over the clothes.</summary>
public static class Gear
{
    public static Garment Backpack(Color color) =>
        Tops.Straps(color.Darker(0.3f), 0.04f, 1.27f)
        + OnBack(
            1.34f,
            mesh =>
            {
                // Here z = 0 is the surface of the back and negative z leads away from it. The bag
                // reaches from 0.02 to -0.16, so it sinks in slightly and leaves no gap, and the
                // pocket straddles its outer face.
                mesh.Box(new(0, 0, -0.07f), new(0.32f, 0.38f, 0.18f), color, 0.05f, taper: new(0.85f, 0.85f));
                mesh.Box(new(0, -0.07f, -0.16f), new(0.2f, 0.14f, 0.05f), color.Darker(0.2f));
            }
        );

    /// <summary>A bag at the hip on a strap across the body.</summary>
    public static Garment Satchel(Color color) =>
        Sash(color.Darker(0.2f), 0.04f)
        + (
            tailor =>
                tailor.On(
                    SkinSlot.ExternalBody,
                    Skeleton.Hips,
                    mesh =>
                    {
                        // The frame sits at the right hip, where the sash ends, and turns the bag
                        // about the vertical. The box itself is centred on the frame, so move or
                        // turn the bag here.
                        using (
                            mesh.At(
                                tailor.Physique.Torso.Back(1.02f) + new Vector3(0.13f, 0, -0.025f),
                                new Vector3(0, -28, 0)
                            )
                        )
                            mesh.Box(default, new(0.22f, 0.18f, 0.09f), color, 0.025f);
                    }
                )
        );

    /// <summary>A band from the left shoulder to the right hip.</summary>
    public static Garment Sash(Paint paint, float width) =>
        tailor =>
        {
            // The lower end follows the build, while the shoulder end is fixed. On Average the
            // torso is about 0.191 wide here, so a band 0.04 wide spans x from 0.113 to 0.153.
            var hip = tailor.Physique.Torso.At(1.1f).Width * 0.8f;
            // The corners go round in order and form a convex outline, as Tailor.Front needs.
            // Front and back share them, so both halves meet at the same shoulder and hip.
            Vector2[] band = [new(hip - width, 1.1f), new(hip, 1.1f), new(-0.115f, 1.61f), new(-0.115f - width, 1.61f)];
            tailor.Front(band, paint, 0.028f, SkinSlot.ExternalBody);
            tailor.Back(band, paint, 0.028f, SkinSlot.ExternalBody);
        };

    public static Garment Apron(Color color) =>
        Tops.Straps(color, 0.03f, 1.42f)
        + (
            tailor =>
            {
                tailor.Front(
                    Outlines.Symmetric(new(0.17f, 0.97f), new(0.19f, 1.15f), new(0.14f, 1.44f)),
                    color,
                    0.034f,
                    SkinSlot.ExternalBody
                );
                // The pocket lies on the bib, so its lift has to be more than the bib's 0.034.
                tailor.Front(
                    Outlines.Rectangle(-0.08f, 1.1f, 0.08f, 1.2f),
                    color.Darker(0.15f),
                    0.04f,
                    SkinSlot.ExternalBody
                );
                // The tie goes all the way round at 0.02, below the bib's lift, so it shows at the
                // sides and back only.
                tailor.Torso(1.13f, 1.16f, color, 0.02f, SkinSlot.ExternalBody);
            }
        );

    /// <summary>
    /// The outline is drawn about the middle and then moved to the left breast, which is at
    /// negative x. With no slot given it goes into Body, so it is swapped with the clothes it is
    /// pinned to.
    /// </summary>
    public static Garment Badge =>
        tailor =>
            tailor.Front(
                Outlines.Symmetric(new(0, 1.385f), new(0.03f, 1.415f), new(0.03f, 1.46f)).Moved(-0.11f, 0),
                Palette.Gold.Metallic,
                0.036f
            );

    public static Garment Chain =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.ExternalBody,
                Skeleton.Chest,
                mesh =>
                {
                    // Only the right half is modelled, and OnBoth mirrors it. The last point has x
                    // = 0, so the halves join in the middle. The points on the chest follow the
                    // torso's front, to hang just clear of it on any build.
                    var torso = tailor.Physique.Torso;
                    mesh.Tube(
                        [
                            new(0.1f, 1.63f, 0),
                            torso.Front(1.56f) + new Vector3(0.09f, 0, 0.02f),
                            torso.Front(1.47f) + new Vector3(0.05f, 0, 0.025f),
                            torso.Front(1.43f) + new Vector3(0, 0, 0.025f),
                        ],
                        0.015f,
                        Palette.Gold.Metallic,
                        4
                    );
                }
            );

    /// <summary>Two overlapping plates on a shoulder, the right one unless both.</summary>
    public static Garment Pauldron(Paint paint, Paint rim, float size, bool isPair = true) =>
        tailor =>
        {
            // Both methods take the same arguments, so one call serves for either. On leaves out
            // the mirroring, which gives the right shoulder alone.
            Action<SkinSlot, string, Action<MeshBuilder>> put = isPair ? tailor.OnBoth : tailor.On;
            put(
                SkinSlot.Arms,
                Skeleton.Right.UpperArm,
                mesh =>
                {
                    // The frame stays in force to the end of the lambda, so the three shapes below
                    // are in units of size: with 0.15 the dome is 0.15 wide. The negative roll
                    // tips its top outwards, along the slope of the shoulder.
                    using var shoulder = mesh.At(
                        new(tailor.Physique.Shoulders + 0.008f, 1.51f, 0),
                        new Vector3(0, 0, -24),
                        size
                    );
                    mesh.Dome(default, new(1, 0.85f, 1.05f), paint);
                    mesh.Loft([new(-0.2f, 1.07f, 1.12f), new(0.04f, 1.04f, 1.09f)], rim);
                    // The lower plate starts at -0.1, above the rim's lower edge at -0.2, and is
                    // narrower than the rim, so its top is tucked in. Its X grows downwards to
                    // swing it away from the arm.
                    mesh.Loft(
                        [new(-0.6f, 0.95f, 1.06f, X: 0.14f), new(-0.1f, 0.92f, 1, X: 0.04f)],
                        paint.Darker(0.15f)
                    );
                }
            );
        };

    /// <summary>Cuffs that widen from the wrist towards the elbow.</summary>
    public static Garment Bracers(Paint paint, Paint rim, float bulk) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Forearms,
                Skeleton.Right.Forearm,
                mesh =>
                {
                    // The rings come from the arm's own contour, so the cuffs fit each build. They
                    // stay between the wrist at 0.93 and the elbow at 1.21, because they are bound
                    // to the forearm alone and can't bend.
                    var arm = tailor.Physique.Arm;
                    mesh.Loft(
                        [arm.At(0.96f).Grown(bulk), arm.At(1.06f).Grown(bulk * 1.2f), arm.At(1.15f).Grown(bulk)],
                        paint,
                        squareness: 0.2f
                    );
                    // The extra 0.006 keeps the rim outside the cuff, and it ends at 1.155 to
                    // cover the cuff's edge at 1.15.
                    mesh.Loft(
                        [arm.At(1.12f).Grown(bulk * 1.1f + 0.006f), arm.At(1.155f).Grown(bulk + 0.006f)],
                        rim,
                        squareness: 0.2f
                    );
                }
            );

    /// <summary>Models something about a point in the middle of the back.</summary>
    public static Garment OnBack(float height, Action<MeshBuilder> model) =>
        tailor =>
            tailor.On(
                SkinSlot.ExternalBody,
                Skeleton.Chest,
                mesh =>
                {
                    // Starting from the surface of the back lets one model sit right on thin and
                    // stout builds alike.
                    using (mesh.At(tailor.Physique.Torso.Back(height)))
                        model(mesh);
                }
            );
}
