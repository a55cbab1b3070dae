/*
 * Models the shop's hall as a single mesh and holds the points where its stands are. Interior lays
 * the floor and then calls Bay five times, and each bay builds its piece of wall, its stand and
 * the furniture that one of the methods at the end adds. Those methods work in a frame whose
 * origin is on the floor at the wall, straight behind the stand, so negative z comes out into the
 * room. ShopRoom places its nodes and cameras by the same points, so moving a stand here moves
 * what is shown on it too.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>The shop's hall: five bays along one wall, each with a stand and a colour of its own.</summary>
public static class ShopHall
{
    /// <summary>
    /// The front face of the wall; the room lies on the side of smaller z.
    /// </summary>
    public const float WallZ = 4.5f;

    // The middle of the top of each stand.
    public static readonly Vector3 Upgrade = new(-22, 0.16f, 1.5f);
    /// <summary>
    /// The only stand of table height: Bay runs its base from the floor up to Y, so 1 gives a
    /// pillar where 0.16 gives a low plinth.
    /// </summary>
    public static readonly Vector3 Counter = new(-9, 1, 2);
    public static readonly Vector3 Weaponry = new(0, 0.16f, 1.5f);
    public static readonly Vector3 Wardrobe = new(9, 0.16f, 1.5f);
    public static readonly Vector3 Garage = new(21, 0.16f, 0);

    /// <summary>
    /// Being lazy, this is built when Value is first read, by which time Goods below has been set.
    /// Built on the spot, Shelves and Rails would find it null.
    /// </summary>
    public static readonly Lazy<Mesh> Interior = MeshBuilder.Lazy(mesh =>
    {
        Floor(mesh);
        // Each bay's right edge is the next one's left, from -32 to 38; move both together, or the
        // wall gets a gap or an overlap.
        Bay(mesh, Upgrade, radius: 0.95f, Purple, Gym, left: -32, right: -13.5f);
        Bay(mesh, Counter, radius: 0.5f, Teal, Shelves, left: -13.5f, right: -4.5f);
        Bay(mesh, Weaponry, radius: 0.95f, Orange, Range, left: -4.5f, right: 4.5f);
        Bay(mesh, Wardrobe, radius: 0.95f, Pink, Rails, left: 4.5f, right: 13.5f);
        Bay(mesh, Garage, radius: 3.4f, Yellow, Workshop, left: 13.5f, right: 38);
    });

    private const float WallHeight = 9;

    private static readonly Color[] Goods = [Red, Yellow, Mint, Sky, Lilac, Orange, White];

    private static void Floor(MeshBuilder mesh)
    {
        // The tiles run from -33 to 39 in x, a little past the outer bays, and in z from -12 to
        // 4.5, where they meet the wall. The sum of x and z can be negative, and an odd one then
        // leaves -1, so the test is against 0 and not 1.
        const float tile = 1.5f;
        for (var x = -22; x < 26; x++)
        for (var z = -8; z < 3; z++)
            mesh.Block(
                new((x + 0.5f) * tile, -0.05f, (z + 0.5f) * tile),
                new(tile, 0.1f, tile),
                (x + z) % 2 == 0 ? Slate : Slate.Darker(0.12f),
                Faces.Top
            );
    }

    /// <param name="furnish">Models what stands at the wall, about the point of its foot behind the stand.</param>
    private static void Bay(
        MeshBuilder mesh,
        Vector3 stand,
        float radius,
        Color color,
        Action<MeshBuilder> furnish,
        float left,
        float right
    )
    {
        var (middle, width) = ((left + right) / 2, right - left);
        // The wall is 0.2 thick and centred 0.1 behind WallZ, which puts its face exactly there.
        // The strips below are centred on WallZ itself, so half their depth stands out.
        mesh.Block(new(middle, WallHeight / 2, WallZ + 0.1f), new(width, WallHeight, 0.2f), Denim.UpTo(Navy));
        mesh.Block(new(middle, 0.2f, WallZ), new(width, 0.4f, 0.1f), Ink);
        mesh.Block(new(middle, 0.43f, WallZ), new(width, 0.05f, 0.12f), color.Glowing);
        mesh.Block(new(middle, 3.3f, WallZ), new(width, 0.08f, 0.12f), color.Glowing);
        // Only the left edge gets a pillar; it covers the joint with the bay before, and the next
        // bay covers the right one.
        mesh.Box(new(left, WallHeight / 2, WallZ), new(0.5f, WallHeight, 0.6f), Navy, bevel: 0.05f);

        // All heights hang from the top of the stand. At Y = 0.16 the dark base ends at 0.13, and
        // the narrower disc runs from 0.11 to 0.16, so the two overlap and leave no slit.
        mesh.Cylinder(stand with { Y = 0 }, stand - Vector3.Up * 0.03f, radius * 1.08f, Ink.Glossy, 36, bevel: 0.02f);
        mesh.Cylinder(stand - Vector3.Up * 0.05f, stand, radius, Cloud, 36, bevel: 0.015f);
        mesh.Torus(stand - Vector3.Up * 0.07f, radius * 1.08f, 0.022f, color.Glowing, sides: 36);
        using (mesh.At(new(stand.X, 0, WallZ)))
            furnish(mesh);
    }

    /// <summary>A lit round panel that sets off whatever is on the stand.</summary>
    private static void Halo(MeshBuilder mesh, Color color, float x = -0.1f)
    {
        mesh.Extrude(
            new(x, 1.65f, 0),
            Outlines.Oval(new(1.15f), 40),
            0.1f,
            color.Lighter(0.25f).UpTo(color.Darker(0.1f))
        );
        mesh.Torus(new(x, 1.65f, -0.06f), 1.15f, 0.035f, White.Glowing, Vector3.Forward, 40);
    }

    private static void Gym(MeshBuilder mesh)
    {
        // The stand is not in the middle of this bay: -22 - 0.75 = -22.75 is, halfway between -32
        // and -13.5.
        Halo(mesh, Purple, x: -0.75f);
        foreach (var x in (float[])[-2.7f, 1.4f])
        {
            mesh.Cylinder(new(x, 2.1f, -0.7f), new(x, WallHeight, -0.7f), 0.02f, Silver.Metallic);
            mesh.Capsule(new(x, 1.1f, -0.7f), new(x, 1.95f, -0.7f), 0.25f, Red.Glossy);
        }
    }

    private static void Shelves(MeshBuilder mesh)
    {
        for (var row = 0; row < 4; row++)
        {
            var y = 0.5f + row * 0.5f;
            mesh.Box(new(0, y, -0.2f), new(6, 0.05f, 0.4f), Petrol, bevel: 0.01f);
            for (var i = 0; i < 17; i++)
            {
                // Goods has seven colours, and a step of 3 shares no factor with 7, so a row goes
                // through all of them before one returns. Seventeen wares at 0.34 reach 2.72 to
                // either side, within the shelf's 3.
                var (foot, color) = (
                    new Vector3((i - 8) * 0.34f, y, -0.2f),
                    Goods[(i * 3 + row * 2) % Goods.Length].Darker(0.35f)
                );
                if ((i + row) % 3 == 0)
                    mesh.Cylinder(foot, foot + Vector3.Up * 0.3f, 0.09f, color, bevel: 0.02f);
                else
                    mesh.Box(foot + Vector3.Up * 0.12f, new(0.24f, 0.2f + i % 2 * 0.06f, 0.2f), color, bevel: 0.015f);
            }
        }
    }

    private static void Range(MeshBuilder mesh)
    {
        Halo(mesh, Orange);
        foreach (var _ in mesh.BothSides())
        {
            // Each smaller disc is also 0.02 thicker, so its face stands clear of the one around
            // it instead of being hidden inside.
            for (var ring = 0; ring < 4; ring++)
                mesh.Extrude(
                    new(2.1f, 2.1f, 0),
                    Outlines.Oval(new(0.48f - ring * 0.125f), 24),
                    0.1f + ring * 0.02f,
                    ring % 2 == 0 ? Cream : Red
                );
            foreach (var at in (Vector3[])[new(1.8f, 0.25f, -0.5f), new(2.7f, 0.25f, -0.5f), new(2.2f, 0.76f, -0.5f)])
            {
                mesh.Box(at, new(0.85f, 0.5f, 0.55f), Olive, bevel: 0.03f);
                // The band is 0.02 deeper than the crate, so it shows on the front and back
                // without flickering against them.
                mesh.Box(at, new(0.4f, 0.14f, 0.57f), Mustard);
            }
        }
    }

    private static void Rails(MeshBuilder mesh)
    {
        Halo(mesh, Pink);
        foreach (var side in mesh.BothSides())
        {
            mesh.Tube(
                [new(1.6f, 0, -0.6f), new(1.6f, 1.9f, -0.6f), new(3.8f, 1.9f, -0.6f), new(3.8f, 0, -0.6f)],
                0.025f,
                Gold.Metallic
            );
            // The hangers' tops reach 1 + 0.88 = 1.88, just under the rail's centre line at 1.9.
            // Adding 2 to the colour index keeps it from going negative should side be -1.
            for (var i = 0; i < 6; i++)
                using (mesh.At(new(1.95f + i * 0.3f, 1, -0.6f), new Vector3(0, 50, 0)))
                    mesh.Extrude(
                        default,
                        Outlines.Symmetric(
                            new(0.22f, 0),
                            new(0.22f, 0.55f),
                            new(0.34f, 0.48f),
                            new(0.42f, 0.64f),
                            new(0.2f, 0.82f),
                            new(0.04f, 0.88f)
                        ),
                        0.06f,
                        Goods[(i + side + 2) % Goods.Length],
                        bevel: 0.015f
                    );
        }
    }

    private static void Workshop(MeshBuilder mesh)
    {
        // Slats 0.32 high at steps of 0.34 leave a seam of 0.02. They end at 3 on either side,
        // where the yellow posts begin.
        for (var slat = 0; slat < 9; slat++)
            mesh.Box(
                new(0, 0.17f + slat * 0.34f, -0.08f),
                new(6, 0.32f, 0.12f),
                slat == 4 ? Yellow : Steel,
                bevel: 0.03f
            );
        foreach (var _ in mesh.BothSides())
        {
            mesh.Box(new(3.15f, 1.6f, -0.1f), new(0.3f, 3.2f, 0.3f), Yellow, bevel: 0.03f);
            // The tyres are 0.28 thick but stacked at 0.27, so each sinks slightly into the one
            // below, and the lowest touches the floor.
            for (var tyre = 0; tyre < 4; tyre++)
                mesh.Torus(new(4.2f, 0.14f + tyre * 0.27f, -0.7f), 0.3f, 0.14f, Rubber);
            mesh.Box(new(5.7f, 0.6f, -0.5f), new(1.4f, 1.2f, 0.7f), Red.Glossy, bevel: 0.04f);
            for (var drawer = 1; drawer < 5; drawer++)
                mesh.Box(new(5.7f, drawer * 0.25f, -0.86f), new(1.1f, 0.04f, 0.04f), Silver.Metallic);
        }
    }
}
