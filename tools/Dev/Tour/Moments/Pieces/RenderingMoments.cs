/*
 * Pictures what the renderer can do with a street on a quay by the sea and with a sheet of surface
 * finishes. Quay merges the whole street from ModelQuay into one static mesh, adds water and
 * tinted carts, and takes three views of the same world. Finishes reuses the cart mesh, which is
 * built once and shared through a Lazy.
 */
using Content.Kit;

namespace Dev.Tour;

/// <summary>Pictures of the renderer's own features.</summary>
internal static class RenderingMoments
{
    private static readonly Lazy<Mesh> Cart = MeshBuilder.Lazy(m =>
    {
        m.Box(new(0, 0.65f, 0), new(1.8f, 0.7f, 4), Palette.White.Glossy, bevel: 0.12f);
        m.Box(
            new(0, 1.25f, -0.3f),
            new(1.6f, 0.6f, 2.2f),
            Palette.DarkGlass.Glassy,
            bevel: 0.08f,
            taper: new(0.85f, 0.7f)
        );
        foreach (var _ in m.BothSides())
        {
            m.Sphere(new(0.6f, 0.7f, 1.95f), 0.16f, Palette.LampLight.Glowing);
            foreach (var z in (float[])[-1.3f, 1.3f])
                m.Cylinder(new(0.7f, 0.36f, z), new(0.95f, 0.36f, z), 0.36f, Palette.Rubber.Fixed);
        }
    });

    [Moment("rendering-quay")]
    internal static void Quay(Photographer photo)
    {
        using var world = new TestWorld();
        world.Add().Add(new MeshRenderer(MeshBuilder.Make(ModelQuay)) { IsStatic = true });
        // The water's surface lies at -1.5, below the top of the quay at 0.
        var sea = MeshBuilder.Make(m => m.Block(new(0, -2, 0), new(3000, 1, 3000), Palette.Water));
        world.Add().Show(sea, Material.Lit with { Shading = Shading.Water });
        Color[] tints = [Palette.Red, Palette.CabYellow, Palette.Teal, Palette.Blue.WithAlpha(0.5f)];
        // Carts alternate between x = -2.5 and 2.5, 5 apart in z, and every second one faces the
        // other way. They share one mesh and differ by tint; the last tint is half transparent.
        foreach (var (i, tint) in tints.Index())
            world.Add(at: new(i % 2 * 5 - 2.5f, 0, i * 5), angles: new(0, 180 * i, 0)).Show(Cart.Value).Tint = tint;
        world.RunFrames();

        photo.Look(from: new(1, 3, -8), at: new(0, 2, 10));
        photo.Take("street");
        photo.Look(from: new(20, 8, 40), at: new(-30, 20, -20));
        photo.Take("sunward");
        photo.Look(from: new(-60, 260, 0), at: new(0, 0, 150));
        photo.Take("aloft");
    }

    [Moment("rendering-finishes")]
    internal static void Finishes(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 4);
        sheet.AddModel("Cart", Cart.Value, 0, 90, 35, 200);
        foreach (var finish in (Finish[])[Finish.Matt, Finish.Paint, Finish.Metal, Finish.Glass])
            sheet.AddModel(
                $"Gloss {finish.Gloss}",
                MeshBuilder.Make(m => m.Sphere(Vector3.Up, 1, new Paint(Palette.Red, finish), 20)),
                35
            );
    }

    private static void ModelQuay(MeshBuilder m)
    {
        m.Block(new(0, -1, 200), new(50, 2, 440), Palette.Asphalt);
        // Dashes are 3 long with gaps of 3. They rise 0.02 above the asphalt, as faces in the same
        // plane would flicker.
        for (var z = 0; z < 400; z += 6)
            m.Block(new(0, 0.01f, z), new(0.4f, 0.02f, 3), Palette.White, Faces.Top);
        m.Block(new(8, 0.08f, 200), new(4, 0.16f, 440), Palette.Pavement);
        m.Block(new(-16, 0.08f, 200), new(20, 0.16f, 440), Palette.Pavement);
        Color[] walls = [Palette.Brick, Palette.Cream, Palette.Mint, Palette.Peach, Palette.Sky];
        for (var i = 0; i < 16; i++)
        {
            // The remainder applies to i * 7, so heights run 10, 18, 26, 14, 22 and then repeat.
            // The five wall colours repeat at the same pace, so a colour comes back with the same
            // height.
            var (z, height) = (18 + i * 24, 10 + i * 7 % 5 * 4);
            m.Block(new(-17, height / 2f, z), new(14, height, 18), walls[i % walls.Length]);
            // Bands of windows stop below the roof: a height of 10 gets them at 2 and 6. They are
            // 0.1 wider than the walls, so they stand out by 0.05 on either side.
            for (var y = 2; y < height - 1; y += 4)
                m.Block(new(-17, y, z), new(14.1f, 1.8f, 14), Palette.Window.Glassy);
            m.Cylinder(new(8, 0, z - 10), new(8, 3, z - 10), 0.2f, Palette.Wood);
            m.Sphere(new(8, 4, z - 10), 1.7f, Palette.Leaf, sides: 8);
        }
    }
}
