/*
 * Digs a hole and builds a metro entrance in it, with the top step at z = 0 and the stairs going
 * down towards -z. The flight drops by Depth over 7.5, then a landing of 3 leads to a door in the
 * end wall. Build opens the ground first, has the flight, well and canopy built around the same
 * constants, then reserves the approach and records the places of the entrance in Marks.Metros.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A metro entrance: a walled stairwell under a glass roof, open towards +z.</summary>
internal static class MetroStairs
{
    private const float Run = 7.5f;
    private const float Landing = 3;
    private const float Length = Run + Landing;
    private const int Steps = 16;
    private const float Width = MetroEntrance.Width;
    private const float Depth = MetroEntrance.Depth;

    /// <summary>Builds one with its top step at the mason's feet. It must follow the axes, as the bedrock does.</summary>
    public static void Build(Mason top, string name)
    {
        top.Dig(new Rect(-Width / 2, -Length, Width, Length).Corners());
        BuildFlight(top);
        BuildWell(top);
        BuildCanopy(top, name);
        // The circle spans z = -2 to 10, and Furnishing leaves out whatever would stand inside
        // such a circle.
        top.At(0, 4).KeepClear(6);
        top.Marks.Metros.Add(
            new(name, top.At(0, 0, 180).Place, top.At(0, -Run - 1).Up(-Depth).Place, top.At(0, 4.5f).Place)
        );
    }

    private static void BuildFlight(Mason top)
    {
        for (var step = 1; step <= Steps; step++)
        {
            var shade = Palette.Pavement.Darker(0.5f * step / Steps);
            // The half steps put the middle of each tread on the straight line from the top to the
            // landing. Step 1 has its top at Depth / 32 down and step 16 at 31 / 32 of Depth.
            var foot = new Vector3(0, -Depth * (step + 0.5f) / Steps, -Run * (step - 0.5f) / Steps);
            top.Near.Box(foot, new(Width, Depth / Steps, Run / Steps), shade, Faces.Top | Faces.Back);
            top.Near.At(0, foot.Z - Run / Steps / 2 + 0.05f).Up(foot.Y + Depth / Steps).Lay(Width, 0.1f, Palette.Gold);
        }
        top.Slab(new(0, -Depth - 1, -Length / 2), new(Width, 1, Length), Palette.Slate);
        // An unseen ramp is what feet meet instead of the steps. It crosses each tread at its
        // middle, so it is never more than half a riser off.
        top.Shell(
            mesh =>
                mesh.Quad(
                    new(-Width / 2, -Depth, -Run),
                    new(-Width / 2, 0, 0),
                    new(Width / 2, 0, 0),
                    new(Width / 2, -Depth, -Run),
                    Palette.Stone
                ),
            Layers.Terrain
        );
        // Closes the end of the well under the street, whose edge shows above the first tread.
        top.Box(new(0, -Depth, 0.1f), new(Width, Depth, 0.2f), Palette.Pavement, Faces.Back);
    }

    private static void BuildWell(Mason top)
    {
        const float thickness = 0.4f;
        // The extra 0.9 rises above the ground as a parapet, and the canopy's posts start at that
        // height.
        const float height = Depth + 0.9f;
        var tiles = Palette.Petrol.UpTo(Palette.Mint.Lighter(0.4f));
        var walls = top.In(Surface.Bricks);
        foreach (var side in new[] { -1, 1 })
            walls.Slab(new(side * (Width + thickness) / 2, -Depth, -Length / 2), new(thickness, height, Length), tiles);
        walls.Slab(new(0, -Depth, -Length - thickness / 2), new(Width + 2 * thickness, height, thickness), tiles);
        foreach (var side in new[] { -1, 1 })
            top.At(side * Width / 2, 2.2f - Length, -side * 90).Hang(top.Rng.Pick(Poster.All), -2, 3.2f, 1.5f);
        top.At(0, -Length).Hang(new Door(DoorStyle.Glazed, Palette.Teal), -Depth, 3, 2.7f);
    }

    private static void BuildCanopy(Mason top, string name)
    {
        const float height = 3.3f;
        top.Draw(mesh =>
        {
            foreach (var _ in mesh.BothSides())
            foreach (var z in new[] { -0.3f, -Length / 2, -Length })
                mesh.Block(
                    new(Width / 2 + 0.2f, (height + 0.9f) / 2, z),
                    new(0.2f, height - 0.9f, 0.2f),
                    Palette.Petrol,
                    Faces.Walls
                );
        });
        // The span of 5.4 is written out here and does not follow Width, so the two have to be
        // changed together.
        Vector2[] arch = [new(-2.7f, 0), new(-1.6f, 0.75f), new(0, 1), new(1.6f, 0.75f), new(2.7f, 0)];
        top.Form(mesh => mesh.Extrude(new(0, height, -Length / 2 - 0.2f), arch, Length + 0.4f, Palette.Teal.Glossy));
        top.Board(new Signboard(name.ToUpperInvariant(), Palette.Navy, Palette.White), height - 0.3f, 4.8f);
        var badge = top.At(0, -0.6f).Up(height + 0.9f);
        // Only the top is drawn, since the four signs hung below form the sides of the cube.
        badge.Box(default, new(1.4f, 1.4f, 1.4f), Palette.Red, Faces.Top);
        foreach (var (wall, length) in badge.Walls(new(1.4f)))
            wall.Hang(new Signboard("M", Palette.Red, Palette.White), 0, length, length, proud: 0);
    }
}
