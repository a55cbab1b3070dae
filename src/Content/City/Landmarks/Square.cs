/*
 * Lays out the central square: a town hall at the back facing a fountain, with stalls, trees,
 * benches and a metro entrance around them. Build gives each large piece a mason of its own, then
 * sets the walkers' way around the fountain and paves last. The drawn shapes and the solids that
 * stop bodies or the camera are often made by separate calls with separate numbers, so a change to
 * one has to be carried over to the other.
 */
using Content.Kit;

namespace Content.City;

/// <summary>The heart of the city: a fountain, market stalls and the town hall with its clock tower.</summary>
internal static class Square
{
    public static void Build(Mason city, Block block)
    {
        var square = city.On(block);
        MetroStairs.Build(square.At(27, -12, 180), "Clock Square");
        BuildTownHall(square.At(0, 20, 180));
        BuildFountain(square.At(0, -4));
        square.At(-5, -24).Mark(Spot.HeroStart);
        // The colours are picked by index, so the row may hold at most four stalls; a longer row
        // needs more colours.
        foreach (var (i, stall) in square.At(-28, -8, 90).Bays(27, 7).Index())
            stall.Stall(new[] { Palette.Red, Palette.Teal, Palette.Orange, Palette.Blue }[i]);
        foreach (var side in new[] { -1, 1 })
        {
            square.At(side * 18, 4).Planter(new(4, 4), TreeKind.Cherry);
            square.At(side * 18, -18).Planter(new(4, 4), TreeKind.Lime);
            square.At(side * 18, -7).Planter(new(1.8f, 6));
            square.At(side * 30, 22).Planter(new(4, 4), TreeKind.Poplar);
            square.At(side * 11, 7).Prop(PropKind.Lantern);
            foreach (var z in new[] { -9, 1 })
                square.At(side * 13, z, -side * 90).Prop(PropKind.Bench);
        }
        square.At(27, 5).CafeTable(Palette.Red);
        square.At(31, 10).CafeTable(Palette.Red);
        // People stroll in from the south and round the fountain.
        square.Walk(
            new(-9.5f, -22),
            new(-8.5f, -12.5f),
            new(-8.5f, 4.5f),
            new(8.5f, 4.5f),
            new(8.5f, -12.5f),
            new(-8.5f, -12.5f)
        );
        // A second way in from the south, ending exactly on a corner of the loop.
        square.Walk(new(9.5f, -22), new(8.5f, -12.5f));
        // Pave cuts out only the holes dug before it is called, so anything that digs has to come
        // earlier.
        city.Pave(block, Surface.Paving, Palette.Cream.Darker(0.04f));
    }

    private static void BuildFountain(Mason fountain)
    {
        fountain.In(Surface.Paving).LayDisc(12, Palette.Terracotta.Lighter(0.25f));
        fountain.In(Surface.Paving).LayDisc(10, Palette.Sand, coat: 2);
        fountain.At(0, -8.5f).Mark(Spot.Fountain);
        // The outline climbs the outside, crosses a rim 0.7 wide at 0.75, drops to 0.2 inside and
        // runs to the middle as the basin's floor.
        fountain.Form(mesh =>
            mesh.Lathe(
                default,
                [new(6, 0), new(6, 0.75f), new(5.3f, 0.75f), new(5.3f, 0.2f), new(0, 0.2f)],
                Palette.Silver.UpTo(Palette.White),
                16
            )
        );
        fountain.Solid(default, new(1.4f, 3, 1.4f));
        // The bowl, the spout and the fish over the stone are only drawn: the camera meets them as it meets the stone,
        // rather than look out from inside the spray. The jets are as thin as posts, and it passes them.
        foreach (var turn in new[] { 0f, 45f })
            fountain.At(0, 0, turn).Solid(new(0, 2.2f, 0), new(4.6f, 0.7f, 4.6f), Layers.CameraObstacle);
        // This box and the next continue upwards without a gap: 2.2 to 2.9 for the bowl, to 4.3
        // for the spout and to 6.6 for the fish, whose body ends at 6.5.
        fountain.Solid(new(0, 2.9f, 0), new(2.4f, 1.4f, 2.4f), Layers.CameraObstacle);
        fountain.Solid(new(0, 4.3f, 0), new(1.9f, 2.3f, 1.9f), Layers.CameraObstacle);
        // The water lies at 0.52, between floor and rim. Its radius of 5.5 exceeds the inner 5.3,
        // so its edge is hidden in the stone.
        fountain.In(Surface.Water).Up(0.5f).LayDisc(5.5f, Palette.Water.Lighter(0.15f));
        fountain.Draw(mesh =>
        {
            var spray = new Paint(Palette.Cyan.Lighter(0.4f), new(Gloss: 200, Glow: 140), Palette.White);
            mesh.Lathe(
                default,
                [
                    new(1.3f, 0.2f),
                    new(0.6f, 1),
                    new(0.5f, 1.9f),
                    new(2.5f, 2.6f),
                    new(2.5f, 2.8f),
                    new(0.4f, 2.7f),
                    new(0.3f, 3.7f),
                    new(1.2f, 4.2f),
                    new(0, 4.2f),
                ],
                Palette.Silver.UpTo(Palette.White)
            );
            // Around turns the builder step by step, so one jet written along Z is repeated eight
            // times. It ends at height 0.4, just under the water.
            foreach (var _ in mesh.Around(8))
                mesh.Tube(
                    MeshBuilder.Bend(new(0, 2.75f, 2.3f), new(0, 3.3f, 3.7f), new(0, 0.4f, 4), 5),
                    0.06f,
                    spray,
                    4,
                    0.14f
                );

            // A golden fish stands on its tail and spouts.
            var gold = Palette.Gold.Metallic;
            mesh.Ellipsoid(new(0, 5.5f, 0), new(0.55f, 1, 0.35f), gold, 8);
            mesh.Extrude(new(0, 4.2f, 0), Outlines.Symmetric(new(0.7f, 0), new(0.1f, 0.7f)), 0.2f, gold);
            mesh.Extrude(new(0, 5, 0), Outlines.Symmetric(new(0.95f, 0), new(0.3f, 0.8f)), 0.1f, gold);
            // These four jets leave near the top of the fish and land 1.9 from the middle, inside
            // the bowl of radius 2.5.
            foreach (var _ in mesh.Around(4))
                mesh.Tube(
                    MeshBuilder.Bend(new(0, 6.4f, 0), new(0, 9, 1.4f), new(0, 2.7f, 1.9f), 6),
                    0.04f,
                    spray,
                    4,
                    0.09f
                );
        });
    }

    private static void BuildTownHall(Mason hall)
    {
        const float height = 11.5f;
        var size = new Vector2(46, 13);
        hall.In(Surface.Bricks).Mass(default, size.AtHeight(height), Palette.Terracotta.Lighter(0.1f), Faces.Walls);
        hall.Box(new(0, height - 0.6f, 0), (size + new Vector2(0.7f)).AtHeight(0.5f), Palette.Cream, Faces.All);
        hall.Up(height).PitchedRoof(size, 4, Palette.Teal, Palette.Cream);
        foreach (var (wall, length) in hall.Walls(size))
        {
            wall.Ledge(length, 0, 1, 0.15f, Palette.Stone.UpTo(Palette.Cream));
            wall.Up(0.8f).Windows(length, 3, new(2, 3), sills: Palette.Cream);
        }

        // The tower is 9 deep and centred 4 forward, so its face stands at 8.5, 2 ahead of the
        // hall's front at 6.5.
        var tower = hall.At(0, 4);
        tower.Mass(default, new(9, 28, 9), Palette.Cream, Faces.Walls);
        // The highest band ends at 27.6 + 0.6 = 28.2 and hides the joint between the tower's walls
        // and the spire.
        foreach (var y in new[] { 12, 20.5f, 27.6f })
            tower.Box(new(0, y, 0), new(9.9f, 0.6f, 9.9f), Palette.White, Faces.All);
        // The builder's Box is placed by its middle, unlike the mason's, which stands on its
        // point: 32.2 with a height of 8 spans 28.2 to 36.2, so the ball at 36 covers the tip.
        tower.Form(mesh =>
            mesh.Box(new(0, 32.2f, 0), new(9, 8, 9), Palette.Teal.UpTo(Palette.Mint), taper: new(0.04f))
        );
        tower.Up(36).Draw(mesh => mesh.Sphere(default, 0.7f, Palette.Gold.Metallic, 8));
        foreach (var (wall, length) in tower.Walls(new(9)))
        {
            wall.Up(13).Windows(length - 2, 2, new(2, 3), sills: Palette.White);
            // With a radius of 2.7 the clock spans 21.6 to 27, which fits between the bands at
            // 20.5 and 27.6.
            wall.Up(24.3f).Draw(ClockFace);
        }

        var porch = tower.At(0, 4.5f);
        porch.Hang(new Door(DoorStyle.Glazed, Palette.Wood), 0, 3.6f, 4.2f);
        porch.Up(8.4f).Windows(7, 1, new(2, 3));
        porch.Slab(new(0, 5.6f, 1.5f), new(12, 1.3f, 3), Palette.White);
        porch.Draw(mesh =>
            mesh.Extrude(new(0, 6.9f, 1.6f), [new(-6.4f, 0), new(0, 2), new(6.4f, 0)], 3.2f, Palette.Cream)
        );
        porch.At(0, 3).Board(new("TOWN HALL", Palette.White, Palette.Petrol), 5.7f, 6.2f, depth: 0.08f);
        // The columns are 5.6 high to meet the underside of the slab. They are only drawn, so each
        // gets a Pole of the same height as its obstacle.
        foreach (var column in porch.At(0, 2.3f).Bays(13.5f, 3.4f))
        {
            column.Draw(mesh =>
                mesh.Lathe(
                    default,
                    [new(0.6f, 0), new(0.6f, 0.3f), new(0.42f, 0.45f), new(0.36f, 5.2f), new(0.6f, 5.6f)],
                    Palette.White,
                    8
                )
            );
            column.Pole(0.8f, 5.6f);
        }
        porch.At(0, 5).Mark(Spot.TownHallSteps);
    }

    /// <summary>
    /// Drawn around the origin with Z pointing out of the wall, so that each tower wall can place
    /// it. The layers rise from 0.15 to 0.3, gold, white, marks, then hands, and need that order to
    /// cover one another.
    /// </summary>
    private static void ClockFace(MeshBuilder mesh)
    {
        mesh.Cylinder(default, new(0, 0, 0.15f), 2.7f, Palette.Gold, 20);
        mesh.Cylinder(default, new(0, 0, 0.22f), 2.35f, Palette.White.Glowing, 20);
        foreach (var _ in mesh.Around(12, Vector3.Forward))
            mesh.Panel(new(0, 1.95f, 0.27f), new(0.16f, 0.45f), Palette.Ink);
        // Each hand reaches 0.15 past the pivot: the long one spans -0.15 to 1.75. Leaving the
        // using block undoes the turn, so the second hand also starts from twelve.
        foreach (var (turn, length) in new[] { (-60, 1.3f), (60, 1.9f) })
            using (mesh.Turned(roll: turn))
                mesh.Panel(new(0, length / 2 - 0.15f, 0.3f), new(0.22f, length), Palette.Ink);
    }
}
