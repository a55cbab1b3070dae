/*
 * Builds one random house with its roof, porch, garden and either a garage or a tree, on a lot
 * centred on the mason. Build draws the style from lot.Rng, then BuildShell raises the walls and
 * returns a mason on top of them, which the roof and chimney need. The porch starts from the foot
 * of the front wall instead. A single sign, side, mirrors the plan, so offsets along x must be
 * multiplied by it or by driveSide.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A family house in its garden, on a lot whose street side is +z.</summary>
internal static class House
{
    /// <summary>
    /// Offsets below assume this size: x runs from -8 to 8 and z from -9.5 at the back to 9.5 at
    /// the street.
    /// </summary>
    public static readonly Vector2 Lot = new(16, 19);

    public static readonly Color[] Tiles =
    [
        Palette.Terracotta,
        Palette.Brick,
        Palette.Slate.Lighter(0.15f),
        Palette.Denim,
        Palette.Teal.Darker(0.15f),
        Palette.Red.Darker(0.1f),
    ];

    private static readonly Color[] Paints =
    [
        Palette.White,
        Palette.Cream,
        Palette.Yellow.Lighter(0.45f),
        Palette.Sky.Lighter(0.35f),
        Palette.Pink.Lighter(0.45f),
        Palette.Mint.Lighter(0.2f),
        Palette.Peach,
    ];

    private static readonly Color[] Accents = [Palette.Teal, Palette.Denim, Palette.Red];

    public static void Build(Mason lot)
    {
        var rng = lot.Rng;
        var (paint, tiles, accent) = (rng.Pick(Paints), rng.Pick(Tiles), rng.Pick(Accents));
        // With side = 1 the 9.5 wide house spans x -6.55 to 2.95, and the 4.5 wide garage at 5.2
        // starts at that same 2.95. Changing one width or offset opens a gap or an overlap.
        var side = rng.Chance(0.5f) ? 1 : -1;
        var house = lot.At(-side * 1.8f, -0.5f);
        var size = new Vector2(9.5f, 8);
        var storeys = rng.Chance(0.6f) ? 2 : 1;
        var top = BuildShell(house, size, storeys, paint, new(2, 2, Shutters: accent));
        if (rng.Chance(0.5f))
            BuildRidgeRoof(top, size, tiles, paint);
        else
        {
            // PitchedRoof runs its ridge along x, so the quarter turn points a gable at the
            // street; width and depth swap to suit the turned axes.
            top.At(0, 0, 90).PitchedRoof(new(size.Y, size.X), 3.1f, tiles, paint);
            top.At(0, size.Y / 2).Hang(new Window(2, 2), 0.5f, 1, 1.3f);
        }
        top.At(side * 2.6f, -1.8f).Chimney(3.3f);
        BuildPorch(house.At(0, size.Y / 2), tiles, accent);

        var beside = lot.At(side * 5.2f, -0.8f);
        if (rng.Chance(0.55f))
            BuildGarage(beside, paint, tiles);
        else
            beside.At(side * 0.6f, 4.5f).Plant(rng.Pick(TreeKind.Broadleaves), 0.85f);
        BuildFrontGarden(lot, -side * 1.8f, side);
    }

    private static Mason BuildShell(Mason house, Vector2 size, int storeys, Color paint, Window window)
    {
        var height = storeys * Facades.Storey + 0.2f;
        house.Mass(default, size.AtHeight(height), paint, Faces.Walls);
        house.Near.Box(default, (size + new Vector2(0.16f)).AtHeight(0.45f), Palette.Stone);
        // Side 0 is the street front. Its middle bay starts one storey up to leave room for the
        // door, so a one-storey house has no window there.
        foreach (var (side, (wall, length)) in house.Walls(size).Index())
            if (side > 0)
                wall.Windows(length, storeys, new(2, 2), spacing: 4);
            else
                foreach (var (i, bay) in wall.Bays(length - 0.3f, 3).Index())
                    for (var storey = i == 1 ? 1 : 0; storey < storeys; storey++)
                        bay.Up(storey * Facades.Storey).Window(window, Palette.White);
        return house.Up(height);
    }

    private static void BuildRidgeRoof(Mason top, Vector2 size, Color tiles, Color paint)
    {
        top.PitchedRoof(size, 2.7f, tiles, paint);
        foreach (var dormer in top.Middle.At(0, 2.2f).Bays(size.X, 4.5f))
        {
            // The box spans z 1.1 to 3.3. Its foot at 0.4 lies under the slope, which is 2.7 * (1
            // - 3.3 / 4) = 0.47 high at the front.
            dormer.Box(new(0, 0.4f, 0), new(1.6f, 1.5f, 2.2f), paint, Faces.Walls);
            dormer.At(0, 1.1f).Hang(new Window(2, 1), 0.85f, 1, 1);
            dormer.Draw(mesh =>
                mesh.Extrude(new(0, 1.9f, -0.35f), [new(-1.1f, 0), new(0, 0.7f), new(1.1f, 0)], 3.4f, tiles)
            );
        }
    }

    private static void BuildPorch(Mason front, Color tiles, Color accent)
    {
        front.Hang(new Door(DoorStyle.Panelled, accent), 0.1f, 1.3f, 2.4f, proud: 0.1f);
        front.Near.Draw(mesh =>
        {
            mesh.Block(new(0, 0.05f, 0.8f), new(2.6f, 0.1f, 1.6f), Palette.Concrete, Faces.NoBottom);
            mesh.Extrude(new(0, 2.7f, 0.8f), [new(-1.5f, 0), new(0, 0.75f), new(1.5f, 0)], 1.6f, tiles);
            // The body runs once per mirrored side, so one post becomes two. Each reaches from the
            // slab's top at 0.1 to the canopy's foot at 2.7.
            foreach (var _ in mesh.BothSides())
                mesh.Block(new(1.1f, 1.4f, 1.35f), new(0.17f, 2.6f, 0.17f), Palette.White, Faces.Walls);
        });
    }

    private static void BuildGarage(Mason spot, Color paint, Color tiles)
    {
        spot.Mass(default, new(4.5f, 2.8f, 6.5f), paint, Faces.Walls);
        spot.Box(new(0, 2.6f, 0), new(4.9f, 0.22f, 7), tiles, Faces.All);
        spot.At(0, 3.25f).Hang(new Door(DoorStyle.Roller, Palette.Cloud), 0, 3.3f, 2.3f);
        // Begins at the garage door, 7.3 - 8.1 / 2 = 3.25, and ends about 1 past the lot's front
        // edge.
        spot.In(Surface.Paving).At(0, 7.3f).Lay(3.4f, 8.1f, Palette.Pavement);
        spot.At(0, 15).KeepClear(3);
    }

    private static void BuildFrontGarden(Mason lot, float gate, int driveSide)
    {
        var front = lot.At(0, Lot.Y / 2 - 0.5f);
        lot.In(Surface.Paving).At(gate, 7.8f).Lay(1.5f, 5.4f, Palette.Sand);
        var style = lot.Rng.Range(0, 3);
        // With driveSide = 1 and gate = -1.8 the runs are -2.8 to -7.7 and -0.8 to 3.2: a gap of 2
        // for the path, and nothing in front of the drive. Mirrored lots reverse from and to,
        // hence the Abs.
        foreach (
            var (from, to) in new[] { (gate - driveSide, -driveSide * 7.7f), (gate + driveSide, driveSide * 3.2f) }
        )
        {
            var (run, length) = (front.At((from + to) / 2, 0), MathF.Abs(to - from));
            if (style == 0)
                run.Hedge(length);
            else
                run.Fence(length, style == 1 ? Palette.White : Palette.Cream);
        }
        lot.At(-driveSide * 7.7f, 0, 90).Hedge(Lot.Y - 3);
        lot.At(gate - driveSide * 3, 5).Flowers(new(2.6f, 1.2f));
        lot.At(gate + driveSide * 3, 4.6f).Shrub();
        if (lot.Rng.Chance(0.7f))
            lot.At(lot.Rng.Range(-4f, 4f), -8)
                .Plant(lot.Rng.Pick([.. TreeKind.Broadleaves, TreeKind.Pine, TreeKind.Poplar]));
        else
            lot.At(0, -8).Washing(6);
    }
}
