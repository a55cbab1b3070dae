/*
 * Models the accessories and pairs each with the slot it is worn in. Head pieces are written in
 * the coordinates of a standing figure, with the face towards +z, and OnHead moves and enlarges
 * them so that the slot's attach point becomes the origin. Glasses builds on OnHead and adds a
 * mirrored frame around a given lens. The watch and the pouch skip both and are modelled directly
 * about their attach points.
 */
using System.Runtime.CompilerServices;
using Content.Characters;
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>An accessory's model, about the attach point of its slot.</summary>
public sealed record Trinket(SkinSlot Slot, Ware Ware);

/// <summary>The shop's accessories. Those for the head are modelled in place on a head at life's proportions.</summary>
public static class Trinkets
{
    public static readonly Trinket BallCap = OnHead(
        SkinSlot.Hat,
        mesh =>
        {
            mesh.Dome(new(0, 1.9f, 0), new(0.19f, 0.2f, 0.2f), Red, 16);
            // The peak reaches from z = 0 to 0.34; its rear part is hidden inside the dome, which
            // ends at 0.2.
            mesh.Ellipsoid(new(0, 1.91f, 0.17f), new(0.15f, 0.016f, 0.17f), White, 14);
            mesh.Sphere(new(0, 2.1f, 0), 0.022f, White);
            // Tips the star back by 26 degrees, so that it lies against the slope of the dome.
            using (mesh.At(new(0, 1.99f, 0.172f), new Vector3(-26, 0, 0)))
                mesh.Extrude(default, Outlines.Star(5, 0.055f, 0.026f), 0.02f, Yellow);
        }
    );

    public static readonly Trinket RanchHat = OnHead(
        SkinSlot.Hat,
        mesh =>
        {
            // Each point is a radius and a height above 1.92. The profile runs out under the brim
            // to its raised edge at 0.35, back over the top to 0.19, then up the crown. It ends
            // lower, at 0.19 after 0.22, which makes the dent on top.
            mesh.Lathe(
                new(0, 1.92f, 0),
                [
                    new(0.1f, 0),
                    new(0.28f, -0.01f),
                    new(0.35f, 0.05f),
                    new(0.27f, 0.015f),
                    new(0.19f, 0.025f),
                    new(0.165f, 0.2f),
                    new(0.1f, 0.22f),
                    new(0, 0.19f),
                ],
                Tan,
                18
            );
            // The band stays at least 0.005 outside the crown, which narrows over the same height;
            // if it were any tighter the crown would show through.
            mesh.Lathe(new(0, 1.92f, 0), [new(0.198f, 0.02f), new(0.188f, 0.075f)], Cocoa, 18);
        }
    );

    public static readonly Trinket TopHat = OnHead(
        SkinSlot.Hat,
        mesh =>
        {
            mesh.Lathe(
                new(0, 1.92f, 0),
                [new(0.1f, 0), new(0.27f, 0), new(0.27f, 0.02f), new(0.18f, 0.025f), new(0.2f, 0.34f), new(0, 0.34f)],
                Charcoal.Glossy,
                18
            );
            // Follows the crown as it widens upwards, about 0.007 outside it.
            mesh.Lathe(new(0, 1.92f, 0), [new(0.187f, 0.025f), new(0.192f, 0.1f)], Red, 18);
        }
    );

    public static readonly Trinket HornedHelm = OnHead(
        SkinSlot.Hat,
        mesh =>
        {
            mesh.Dome(new(0, 1.9f, 0), new(0.19f, 0.21f, 0.2f), Silver.Metallic, 16);
            // Covers the lower edge of the dome, whose radii are 0.19 and 0.2, since the ring's
            // thickness spans 0.164 to 0.216.
            mesh.Torus(new(0, 1.905f, 0), 0.19f, 0.026f, Copper.Metallic);
            // The horns start at x = 0.15, inside the dome, which is about 0.176 from the middle
            // at that height, so their roots don't show.
            foreach (var _ in mesh.BothSides())
                mesh.Tuft(new(0.15f, 1.98f, 0), new(0.36f, 1.99f, 0), new(0.3f, 2.25f, 0.04f), 0.055f, Cream);
        }
    );

    public static readonly Trinket Crown = OnHead(
        SkinSlot.Hat,
        mesh =>
        {
            mesh.Dome(new(0, 1.94f, 0), new(0.175f, 0.17f, 0.18f), Red, 16);
            mesh.Cylinder(new(0, 1.92f, 0), new(0, 2, 0), 0.188f, Gold.Metallic, 16, 0.2f);
            // Draws one point with its ball and gem, eight times, 45 degrees apart. At a radius of
            // 0.185 each has a side of about 0.153, which the point's base of 0.15 nearly fills.
            // Another count needs another base width.
            foreach (var _ in mesh.Around(8))
            {
                mesh.Extrude(
                    new(0, 1.99f, 0.185f),
                    [new(-0.075f, 0), new(0.075f, 0), new(0, 0.14f)],
                    0.018f,
                    Gold.Metallic
                );
                mesh.Sphere(new(0, 2.13f, 0.185f), 0.02f, White.Glossy, 6);
                mesh.Sphere(new(0, 1.96f, 0.192f), 0.02f, Cyan.Glowing, 6);
            }
        }
    );

    public static readonly Trinket StarHelmet = OnHead(
        SkinSlot.Hat,
        mesh =>
        {
            mesh.Sphere(new(0, 1.86f, 0), 0.27f, White.Glossy, 18);
            // The visor's front reaches z = 0.3 while the shell ends at 0.27, so it bulges out of
            // the white sphere.
            mesh.Ellipsoid(new(0, 1.86f, 0.1f), new(0.215f, 0.16f, 0.2f), Gold.Metallic, 18);
            mesh.Torus(new(0, 1.65f, 0), 0.17f, 0.04f, Orange.Glossy);
            // A single bar runs right through the helmet, and only its ends, 0.02 beyond the
            // shell, are seen as ear pieces.
            mesh.Cylinder(new(-0.29f, 1.85f, 0), new(0.29f, 1.85f, 0), 0.07f, Orange.Glossy, bevel: 0.015f);
        }
    );

    public static readonly Trinket Shades = Glasses(
        Ink,
        mesh =>
            mesh.Extrude(
                default,
                [new(-0.06f, 0.04f), new(-0.045f, -0.035f), new(0.04f, -0.04f), new(0.065f, 0.04f)],
                0.016f,
                DarkGlass.Glassy,
                bevel: 0.004f
            )
    );

    public static readonly Trinket StarGlasses = Glasses(
        Pink,
        mesh =>
        {
            mesh.Extrude(default, Outlines.Star(5, 0.088f, 0.052f), 0.016f, Pink.Glossy);
            // Thicker than the pink star, so it stands out by 0.003 on each face instead of
            // sharing its surface.
            mesh.Extrude(default, Outlines.Star(5, 0.06f, 0.036f), 0.022f, Yellow.Glowing);
        }
    );

    public static readonly Trinket NeonVisor = OnHead(
        SkinSlot.Glass,
        mesh =>
        {
            mesh.Prism([.. MeshBuilder.Arc(0.19f, -10, 190, 10)], 1.785f, 1.875f, Gunmetal.Metallic, bevel: 0.008f);
            // Slightly outside the dark visor, at 0.198 against 0.19, and 0.025 short of its upper
            // and lower edges, which leaves a dark border around the glow.
            mesh.Prism([.. MeshBuilder.Arc(0.198f, 15, 165, 10)], 1.81f, 1.85f, Cyan.Glowing);
        }
    );

    public static readonly Trinket Bandana = OnHead(
        SkinSlot.Mask,
        mesh =>
        {
            // The sections go upwards from 1.55 to 1.79. The first has no width, so the cloth
            // hangs to a point below the chin.
            using (mesh.Smooth())
                mesh.Loft(
                    [
                        new(1.55f, 0, 0, 0.17f),
                        new(1.68f, 0.145f, 0.155f, 0.04f),
                        new(1.765f, 0.166f, 0.195f, 0.032f),
                        new(1.79f, 0.16f, 0.188f, 0.024f),
                    ],
                    Maroon.UpTo(Red),
                    15,
                    0.1f
                );
        }
    );

    public static readonly Trinket GasMask = OnHead(
        SkinSlot.Mask,
        mesh =>
        {
            mesh.Ellipsoid(new(0, 1.725f, 0.11f), new(0.135f, 0.085f, 0.12f), Gunmetal);
            mesh.Cylinder(new(0, 1.72f, 0.2f), new(0, 1.71f, 0.25f), 0.04f, Silver.Metallic, bevel: 0.008f);
            foreach (var _ in mesh.BothSides())
                mesh.Cylinder(
                    new(0.08f, 1.71f, 0.16f),
                    new(0.145f, 1.68f, 0.225f),
                    0.058f,
                    Yellow.Glossy,
                    bevel: 0.012f
                );
        }
    );

    public static readonly Trinket GoldWatch = new(
        SkinSlot.LeftBracelet,
        Ware.Of(mesh =>
        {
            // Turns and enlarges all that follows in this function, so the face of the watch is
            // still written as if it pointed to +z.
            using var outwards = mesh.At(default, new Vector3(0, -40, 0), scale: 1.2f);
            mesh.Cylinder(new(0, -0.025f, 0), new(0, 0.025f, 0), 0.092f, Gold.Metallic, 14, bevel: 0.008f);
            mesh.Cylinder(new(0, 0, 0.07f), new(0, 0, 0.11f), 0.06f, Gold.Metallic, 14, bevel: 0.008f);
            mesh.Cylinder(new(0, 0, 0.1f), new(0, 0, 0.114f), 0.046f, White.Glowing, 14);
            // Both hands are one tube bent at the centre. It lies at 0.116, just above the dial's
            // surface at 0.114.
            mesh.Tube([new(0, 0.036f, 0.116f), new(0, 0, 0.116f), new(0.024f, -0.012f, 0.116f)], 0.005f, Ink, 4);
        })
    );

    public static readonly Trinket BlastPouch = new(
        SkinSlot.RightHuckle,
        Ware.Of(mesh =>
        {
            // The sticks are 0.056 apart, exactly twice their radius, so they touch. The pouch
            // drawn after them is 0.19 wide against their 0.168 and hides their middles.
            for (var i = -1; i <= 1; i++)
            {
                mesh.Cylinder(new(0.05f, -0.17f, i * 0.056f), new(0.05f, 0.05f, i * 0.056f), 0.028f, Red.Glossy);
                mesh.Cone(new(0.05f, 0.05f, i * 0.056f), new(0.06f, 0.1f, i * 0.06f), 0.008f, Yellow.Glowing);
            }
            mesh.Box(new(0.04f, -0.08f, 0), new(0.095f, 0.1f, 0.19f), Brown, bevel: 0.012f);
        })
    );

    /// <summary>
    /// The name has to be handed on to Ware.Of, which would otherwise take "OnHead" as the name of
    /// each piece.
    /// </summary>
    private static Trinket OnHead(SkinSlot slot, Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        new(
            slot,
            Ware.Of(
                mesh =>
                {
                    var point = Skeleton.Standard[Skeleton.Head] + DressableFigure.HeadPoints[slot];
                    // Scales the model about the attach point: what was modelled at that point
                    // lands on the origin, and the rest is enlarged around it. The offset is
                    // multiplied by the scale too, or the piece would sit away from its slot.
                    using (mesh.At(-point * Tailor.HeadScale, scale: Tailor.HeadScale))
                        model(mesh);
                },
                name
            )
        );

    /// <param name="lens">Models the right lens about its middle.</param>
    private static Trinket Glasses(Color frame, Action<MeshBuilder> lens, [CallerMemberName] string name = "") =>
        OnHead(
            SkinSlot.Glass,
            mesh =>
            {
                foreach (var _ in mesh.BothSides())
                {
                    // Half of the frame, from the bridge at x = 0 back along the temple. Starting
                    // exactly at 0 lets the two halves meet.
                    mesh.Tube(
                        [
                            new(0, 1.85f, 0.19f),
                            new(0.13f, 1.855f, 0.16f),
                            new(0.165f, 1.85f, 0.08f),
                            new(0.168f, 1.84f, -0.02f),
                        ],
                        0.01f,
                        frame,
                        4
                    );
                    // Puts the lens before the eye and turns it outwards by 14 degrees, to follow
                    // the curve of the face.
                    using (mesh.At(new(0.074f, Heads.EyeHeight, 0.18f), new Vector3(0, 14, 0)))
                        lens(mesh);
                }
            },
            name
        );
}
