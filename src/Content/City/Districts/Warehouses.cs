/*
 * Fills one city block with a row of sheds, or with three round tanks if any of its streets is not
 * straight. Build paves the plot, spaces lots 42 apart along it and gives each lot's mason to
 * BuildShed, which places everything relative to that mason, so turning a lot turns its shed, yard
 * and cargo together. The tanks and the optional smokestack are likewise placed from the mason
 * they are given.
 */
using Content.Kit;

namespace Content.City;

/// <summary>The sheds and yards behind the docks.</summary>
internal static class Warehouses
{
    /// <summary>
    /// Build wraps its index by the length of this list, so firms can come and go as long as one is
    /// left.
    /// </summary>
    private static readonly (string Name, Color Paint)[] Firms =
    [
        ("BARNACLE FREIGHT", Palette.Denim.Lighter(0.15f)),
        ("COD & SONS", Palette.Rust.Lighter(0.1f)),
        ("KEEL SUPPLY", Palette.Teal.Darker(0.1f)),
        ("NORTH NET WORKS", Palette.Mustard),
    ];

    public static void Build(Mason city, Block block)
    {
        var ground = city.On(block);
        city.Pave(block, Surface.Soil, Palette.Khaki.Lighter(0.25f));
        if (!block.Streets.All(street => street.IsStraight))
        {
            BuildTankFarm(ground);
            return;
        }
        var lots = ground.At(0, 0, 90).Bays(block.Area.Height, 42).ToList();
        // Every second lot is turned half round, so neighbours meet yard to yard or back to back.
        // The block's position shifts the first firm: a middle at Y -57.5 gives 57, and 57 % 4
        // starts at COD & SONS. Without Abs a negative remainder would index outside the list.
        foreach (var (i, lot) in lots.Index())
            BuildShed(
                lot.At(0, 0, i % 2 * 180),
                Firms[(i + (int)MathF.Abs(block.Area.Center.Y)) % Firms.Length],
                hasStore: lots.Count == 1
            );
    }

    /// <param name="hasStore">A shed alone on its block has room for a store behind it.</param>
    private static void BuildShed(Mason lot, (string Name, Color Paint) firm, bool hasStore)
    {
        const float height = 8.5f;
        var size = new Vector2(26, 38);
        var shed = lot.At(-4, -4);
        shed.In(Surface.Ribs).Mass(default, size.AtHeight(height), firm.Paint, Faces.Walls);
        // The plinth is 0.1 wider than the shed, so its faces stand 0.05 proud of the ribbed walls
        // instead of flickering in the same plane.
        shed.In(Surface.Bricks)
            .Box(
                default,
                (size + new Vector2(0.1f)).AtHeight(1.4f),
                Palette.Brick.Darker(0.25f).UpTo(Palette.Brick),
                Faces.Walls
            );
        // The mason is turned 90 degrees, so width and depth swap here to keep the roof over the
        // same 26 by 38 footprint.
        shed.Up(height)
            .At(0, 0, 90)
            .PitchedRoof(new(size.Y, size.X), 4, lot.Rng.Pick(House.Tiles).Lighter(0.15f), firm.Paint, eaves: 0.8f);
        foreach (var (side, (wall, length)) in shed.Walls(size).Index())
        {
            // Even sides are the 26-wide ends, with sign and roller doors; odd sides are the long
            // ones and get only high windows.
            if (side % 2 == 1)
            {
                wall.Up(4.6f).Windows(length, 1, new(3, 3, HasCurtains: false), spacing: 3.6f);
                continue;
            }
            wall.Board(new(firm.Name, Palette.Cream, firm.Paint.Darker(0.45f)), 6.6f, 13);
            foreach (var bay in wall.Bays(length - 2, 8))
            {
                bay.Hang(new Door(DoorStyle.Roller, Palette.Cloud), 0, 5.5f, 5, proud: 0.12f);
                bay.Ledge(6.2f, 5, 0.3f, 1, Palette.Gold);
            }
        }
        foreach (var vent in shed.Middle.Up(height + 3.8f).At(0, 0, 90).Bays(size.Y - 6, 8))
            vent.Draw(mesh =>
                mesh.Lathe(default, [new(0.6f, 0), new(0.6f, 1.3f), new(1, 1.3f), new(0, 2)], Palette.Silver, 6)
            );
        // Each line is 10 long and centred 5 beyond the end wall, so it starts at the wall and
        // runs outward between the doors' bays.
        foreach (var line in shed.Middle.At(0, size.Y / 2 + 5).Bays(32, 8))
            line.Lay(0.25f, 10, Palette.Gold);
        if (lot.Rng.Chance(0.6f))
            BuildSmokestack(lot.At(13, -21));
        var yard = lot.At(14, 0);
        Cargo.Stack(yard.At(0, -10), 2);
        Cargo.Stack(yard.At(0, 4), 1);
        Cargo.Clutter(lot.At(12, 19));
        if (!hasStore)
            return;
        // The strip behind the shed is a store too, or it would lie bare beside the avenue.
        var store = lot.At(-22, 0);
        Cargo.Stack(store.At(0, -13), 2);
        Cargo.Stack(store.At(0, 1), 1);
        Cargo.Clutter(store.At(0, 13));
    }

    private static void BuildTankFarm(Mason ground)
    {
        foreach (
            var (at, band) in new[]
            {
                (new Vector2(-14, -16), Palette.Red),
                (new(9, -16), Palette.Blue),
                (new(-14, 8), Palette.Gold),
            }
        )
        {
            var tank = ground.At(at);
            tank.Form(mesh =>
                mesh.Lathe(
                    default,
                    [new(8.5f, 0), new(8.5f, 11), new(5, 12.2f), new(0, 12.6f)],
                    Palette.Silver.UpTo(Palette.White),
                    16
                )
            );
            // The band's radius is 0.08 larger than the tank's, which keeps it visible over the
            // silver.
            tank.Draw(mesh => mesh.Lathe(default, [new(8.58f, 7.5f), new(8.58f, 9.3f)], band, 16));
            tank.Draw(mesh =>
                mesh.Tube([new(6, 0, 6.8f), new(6, 11.4f, 6.8f), new(3, 12.8f, 3.4f)], 0.3f, Palette.Slate, 5)
            );
        }
        Cargo.Clutter(ground.At(3, 1));
    }

    private static void BuildSmokestack(Mason foot)
    {
        foot.In(Surface.Bricks).Mass(default, new(4, 5, 4), Palette.Brick);
        foot.Form(mesh =>
            mesh.Lathe(default, [new(1.7f, 5), new(1.1f, 26), new(0, 26)], Palette.Brick.UpTo(Palette.Terracotta), 8)
        );
        // The stack narrows from 1.7 to 1.1, so at height 22 it is about 1.21 wide in radius; the
        // band's 1.3 clears it. Change the taper and these radii must follow.
        foot.Draw(mesh => mesh.Lathe(default, [new(1.3f, 22), new(1.25f, 24)], Palette.White, 8));
    }
}
