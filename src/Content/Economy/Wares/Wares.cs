/*
 * Models the shop's general goods out of simple solids, from first aid kits to buildings. Most are
 * a function that Ware.Of turns into both a template and an icon. Suitcase, Crate and Premises
 * hold the shapes that several goods share and vary by size or colour. Many details are single
 * blocks a little deeper than the body they cross, so that they show on the front and the back
 * alike. Titan is the exception: he is a posed figure, not a mesh.
 */
using System.Runtime.CompilerServices;
using Content.Characters;
using Content.Clips;
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>The goods on the shop's counter, each about half a metre across and facing +z.</summary>
public static class Wares
{
    public static readonly Ware FirstAidKit = Ware.Of(mesh =>
    {
        Suitcase(mesh, new(0.56f, 0.42f, 0.2f), White, Red);
        mesh.Box(new(0, 0.21f, 0), new(0.26f, 0.08f, 0.22f), Red.Glossy, bevel: 0.008f);
        // The upright bar is 0.002 deeper than the level one, so the two don't share a surface
        // where they cross.
        mesh.Box(new(0, 0.21f, 0), new(0.08f, 0.26f, 0.222f), Red.Glossy, bevel: 0.008f);
    });

    public static readonly Ware Toolbox = Ware.Of(mesh =>
    {
        Suitcase(mesh, new(0.62f, 0.32f, 0.28f), Orange, Gunmetal);
        // The spanner is tilted about the middle of the box. At 0.3 deep it passes through the
        // 0.28 of the case and shows on both faces.
        using (mesh.At(new(0, 0.16f, 0), new Vector3(0, 0, 20)))
        {
            mesh.Box(default, new(0.3f, 0.045f, 0.3f), Silver.Metallic, bevel: 0.008f);
            foreach (var _ in mesh.BothSides())
                mesh.Extrude(
                    new(0.17f, 0, 0),
                    [
                        new(-0.04f, -0.03f),
                        new(0, -0.06f),
                        new(0.06f, -0.04f),
                        new(0.01f, 0),
                        new(0.06f, 0.04f),
                        new(0, 0.06f),
                        new(-0.04f, 0.03f),
                    ],
                    0.3f,
                    Silver.Metallic
                );
        }
    });

    public static readonly Ware Case = Ware.Of(mesh =>
    {
        Suitcase(mesh, new(0.7f, 0.36f, 0.16f), Gunmetal, Gold);
        mesh.Extrude(new(0, 0.18f, 0), Outlines.Star(4, 0.13f, 0.05f), 0.18f, Gold.Metallic);
    });

    public static readonly Ware Vest = Ware.Of(mesh =>
    {
        // Only the right half of the outline is given, from the hem up to the neckline, and
        // Symmetric supplies the left.
        mesh.Extrude(
            default,
            Outlines.Symmetric(
                new(0.22f, 0),
                new(0.24f, 0.3f),
                new(0.17f, 0.4f),
                new(0.19f, 0.6f),
                new(0.1f, 0.6f),
                new(0.06f, 0.48f)
            ),
            0.2f,
            Blue.Glossy,
            bevel: 0.03f
        );
        mesh.Box(new(0, 0.33f, 0), new(0.26f, 0.16f, 0.23f), Silver.Metallic, bevel: 0.02f);
        // Three pouches, 0.025 apart, which are the deepest part at 0.27 and so lie in front of
        // the vest and its plate.
        for (var i = -1; i <= 1; i++)
            mesh.Box(new(i * 0.135f, 0.12f, 0), new(0.11f, 0.15f, 0.27f), Navy, bevel: 0.015f);
    });

    public static readonly Ware Drink = Ware.Of(mesh =>
    {
        mesh.Cylinder(default, new(0, 0.56f, 0), 0.135f, Silver.Metallic, 18, bevel: 0.015f);
        // The coloured sleeve is wider than the silver can but 0.04 shorter at each end, which
        // leaves the metal rims bare.
        mesh.Cylinder(new(0, 0.04f, 0), new(0, 0.52f, 0), 0.155f, Purple.Glossy, 18, bevel: 0.02f);
        // The bolt is 0.32 deep, just over the sleeve's diameter of 0.31. A wider can would
        // swallow it.
        mesh.Extrude(
            new(0, 0.28f, 0),
            [
                new(-0.04f, -0.17f),
                new(0.08f, 0.03f),
                new(0.01f, 0.03f),
                new(0.04f, 0.17f),
                new(-0.08f, -0.03f),
                new(-0.01f, -0.03f),
            ],
            0.32f,
            Yellow.Glowing
        );
    });

    public static readonly Ware GreenCrate = Crate(Green, White);
    public static readonly Ware RedCrate = Crate(Red, Gold);

    public static readonly Ware Cash = Ware.Of(mesh =>
    {
        (Vector3 At, float Yaw)[] wads =
        [
            (new(-0.13f, 0, 0), 85),
            (new(0.13f, 0, 0), 97),
            (new(0, 0.1f, 0.1f), 6),
            (new(0, 0.1f, -0.12f), -5),
            (new(0, 0.2f, 0), 28),
        ];
        // Each position gives the underside of a wad, in layers 0.1 apart, and half a layer is
        // added because boxes are placed by their middles.
        foreach (var (at, yaw) in wads)
            using (mesh.At(at + Vector3.Up * 0.05f, new Vector3(0, yaw, 0)))
            {
                mesh.Box(default, new(0.44f, 0.095f, 0.21f), Green.UpTo(Mint), bevel: 0.01f);
                mesh.Box(default, new(0.1f, 0.102f, 0.218f), Cream, bevel: 0.005f);
            }
    });

    /// <summary>
    /// A pyramid of three, two and one bars. The second layer is centred at x = -0.105 and 0.105,
    /// over the gaps of the first; the division must be by 2f, as whole numbers would round that
    /// half step away.
    /// </summary>
    public static readonly Ware Hoard = Ware.Of(mesh =>
    {
        for (var layer = 0; layer < 3; layer++)
        for (var i = 0; i < 3 - layer; i++)
            mesh.Box(
                new((i - 1 + layer / 2f) * 0.21f, 0.06f + layer * 0.12f, 0),
                new(0.2f, 0.12f, 0.42f),
                Gold.Metallic,
                0.012f,
                taper: new(0.72f, 0.86f)
            );
    });

    public static readonly Ware Medal = Ware.Of(mesh =>
    {
        mesh.Cylinder(default, new(0, 0.08f, 0), 0.17f, Plum.Glossy, bevel: 0.02f);
        mesh.Cylinder(new(0, 0.08f, 0), new(0, 0.26f, 0), 0.035f, Gold.Metallic);
        mesh.Extrude(new(0, 0.38f, 0), Outlines.Star(5, 0.28f, 0.14f), 0.07f, Gold.Metallic, bevel: 0.015f);
        // The smaller star is 0.1 deep against 0.07, so it stands out from the gold one on both
        // sides.
        mesh.Extrude(new(0, 0.38f, 0), Outlines.Star(5, 0.16f, 0.08f), 0.1f, Purple.Glowing);
    });

    public static readonly Ware NoodleStand = Premises(Red, Cream, floors: 1);
    public static readonly Ware SurfShack = Premises(Teal, Sand, floors: 1);
    public static readonly Ware DockDepot = Premises(Orange, Steel, floors: 2);
    public static readonly Ware GemTower = Premises(Purple, Cloud, floors: 5);

    /// <summary>
    /// Made without Ware.Of, which takes only a mesh. The same method sets up the figure for the
    /// model and for the icon, so the two match.
    /// </summary>
    public static readonly Ware Titan = new(
        new Template("TitanWare", StandTitan),
        Portrait.Bust.Of("Titan", StandTitan)
    );

    private static void StandTitan(Node root)
    {
        // The figure must be built first, since the clip poses the nodes that this adds.
        Heroes.Titan.BuildDressable(root);
        GroundClips.Idle.Pose(root, 0);
    }

    /// <summary>
    /// Stands the case on y = 0. The handle keeps its width of 0.22 whatever the size, while the
    /// straps move with it.
    /// </summary>
    private static void Suitcase(MeshBuilder mesh, Vector3 size, Color color, Color trim)
    {
        mesh.Box(Vector3.Up * size.Y / 2, size, color.Glossy, bevel: 0.035f);
        mesh.Tube(
            [
                new(-0.11f, size.Y, 0),
                new(-0.09f, size.Y + 0.08f, 0),
                new(0.09f, size.Y + 0.08f, 0),
                new(0.11f, size.Y, 0),
            ],
            0.02f,
            trim.Glossy
        );
        // The straps are 0.012 larger than the case in height and depth, so they lie 0.006 proud
        // of its faces.
        foreach (var _ in mesh.BothSides())
            mesh.Box(
                new(size.X * 0.38f, size.Y / 2, 0),
                new(0.035f, size.Y + 0.012f, size.Z + 0.012f),
                trim.Glossy,
                bevel: 0.008f
            );
    }

    /// <summary>
    /// The caller's name is passed on, so that each crate is called after its field and not
    /// "Crate".
    /// </summary>
    private static Ware Crate(Color color, Color badge, [CallerMemberName] string name = "") =>
        Ware.Of(
            mesh =>
            {
                mesh.Box(new(0, 0.18f, 0), new(0.58f, 0.36f, 0.4f), color.Darker(0.15f).Glossy, bevel: 0.02f);
                mesh.Box(new(0, 0.39f, 0), new(0.63f, 0.1f, 0.45f), color.Glossy, bevel: 0.03f);
                mesh.Extrude(new(0, 0.18f, 0), Outlines.Star(5, 0.12f, 0.055f), 0.42f, badge);
                // The straps are a little taller and deeper than the lid, 0.46 against 0.45, and
                // so run over it as well as the body.
                foreach (var _ in mesh.BothSides())
                    mesh.Box(new(0.21f, 0.225f, 0), new(0.06f, 0.45f, 0.46f), Gunmetal.Metallic, bevel: 0.012f);
            },
            name
        );

    private static Ware Premises(Color trim, Color walls, int floors, [CallerMemberName] string name = "") =>
        Ware.Of(
            mesh =>
            {
                // One floor gives a height of 0.3 and five give 1.1; the roof slab is centred on
                // that height.
                var height = 0.1f + floors * 0.2f;
                mesh.Box(new(0, height / 2, 0), new(0.56f, height, 0.44f), walls, bevel: 0.01f);
                mesh.Box(new(0, height, 0), new(0.62f, 0.05f, 0.5f), trim, bevel: 0.012f);
                // Three windows a floor. Each block goes through the whole building, 0.45 against
                // 0.44, and so serves the front and the back.
                for (var floor = 0; floor < floors; floor++)
                for (var i = -1; i <= 1; i++)
                    mesh.Block(
                        new(i * 0.17f, 0.11f + floor * 0.2f, 0),
                        new(0.12f, 0.13f, 0.45f),
                        Palette.Window.Glassy
                    );
                // The awning's seven strips, 0.08 wide, together match the front's 0.56. They
                // slope from the wall at z = 0.22 down and out to 0.34, and the even ones take the
                // trim colour, so both ends do.
                for (var i = 0; i < 7; i++)
                    mesh.Beam(
                        new((i - 3) * 0.08f, 0.26f, 0.22f),
                        new((i - 3) * 0.08f, 0.2f, 0.34f),
                        new(0.08f, 0.015f),
                        i % 2 == 0 ? trim : White
                    );
            },
            name
        );
}
