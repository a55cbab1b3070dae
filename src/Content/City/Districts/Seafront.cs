/*
 * Builds a row of shops on one side of a block and a line of hotels on the opposite side, with
 * palms and café tables scattered between. Each hotel takes its name and colours from a table
 * according to how many hotels are already recorded among the city's shops, and then records
 * itself. That shared list carries the sequence on from one block to the next.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Pastel hotels that face the beach, with a row of shops behind them.</summary>
internal static class Seafront
{
    /// <summary>
    /// Hotels are recognised among the shops by these names, so a shop of another kind with the
    /// same name would shift the choice.
    /// </summary>
    private static readonly (string Name, Color Paint, Color Accent)[] Hotels =
    [
        ("THE FLAMINGLOW", Palette.Pink.Lighter(0.3f), Palette.Magenta),
        ("HOTEL LULL", Palette.Mint, Palette.Teal),
        ("SANDPIPER INN", Palette.Yellow.Lighter(0.4f), Palette.Orange),
        ("THE HIGH TIDE", Palette.Sky.Lighter(0.2f), Palette.Blue),
        ("VILLA SORBET", Palette.Peach, Palette.Coral),
    ];

    public static void Build(Mason city, Block block)
    {
        var sides = city.On(block).Walls(block.Area.Size);
        Townhouse.Row(sides[0].Wall, sides[0].Length, turnsCorners: true, fewestStoreys: 1);
        // Set back 13, a hotel 16 deep has its front 5 behind the block's edge, which leaves room
        // for the palms and the door.
        foreach (var lot in sides[2].Wall.At(0, -13).Bays(sides[2].Length, 32))
            BuildHotel(lot, city.Rng.Range(4, 8));
        foreach (var spot in city.On(block).At(0, 5).Bays(block.Area.Width - 4, 10))
            if (city.Rng.Chance(0.5f))
                spot.Plant(TreeKind.Palm);
            else
                spot.CafeTable(city.Rng.Pick(Gardening.Blooms));
        city.Pave(block, Surface.Paving, Palette.Sand.Lighter(0.3f));
    }

    private static void BuildHotel(Mason lot, int storeys)
    {
        // With six hotels recorded, 6 % 5 picks the second entry; the table repeats once it is
        // used up.
        var (name, paint, accent) = Hotels[
            lot.Marks.Shops.Count(shop => Hotels.Any(hotel => hotel.Name == shop.Name)) % Hotels.Length
        ];
        var (size, height) = (new Vector2(25, 16), Facades.ShopStorey + storeys * Facades.Storey + 0.7f);
        lot.Mass(default, size.AtHeight(height), paint, Faces.Walls);
        lot.Up(height).FlatRoof(size, Palette.White, overhang: 0.7f);
        lot.Up(height).Clutter(size);
        var walls = lot.Walls(size);
        // The front is left out because it gets its own windows, balconies and entrance below.
        foreach (var (wall, length) in walls[1..])
        {
            // Starting one ordinary storey below the top of the shop floor, with one extra row,
            // keeps the upper rows level with the storeys.
            wall.Up(Facades.ShopStorey - Facades.Storey).Windows(length, storeys + 1, new(2, 1), spacing: 3.2f);
            for (var storey = 0; storey < storeys; storey++)
                wall.Ledge(length, Facades.ShopStorey + storey * Facades.Storey + 0.3f, 0.55f, 0.2f, Palette.White);
            wall.Ledge(length, 0, 1.2f, 0.1f, accent.Darker(0.25f).UpTo(accent));
        }

        var (front, sign) = (walls[0].Wall, new Signboard(name, Palette.White, accent.Darker(0.2f)));
        front.Entrance(accent, sign, 8);
        // Must come after the count above, and is what makes the next hotel take the next entry.
        lot.Marks.Shops.Add((name, front.At(0, 4).Place));
        // The pier starts at 5.5 and is height - 3 tall, so it ends 2.5 above the roof and backs
        // the sign there. The solid below repeats its measures, so change both together.
        front.Ledge(3, 5.5f, height - 3, 0.5f, accent);
        front.Solid(new(0, 5.5f, 0.25f), new(3, height - 3, 0.5f));
        front.Up(height + 0.5f).At(0, 0.5f).Board(sign, 0, 13, depth: 0.4f);
        foreach (var side in new[] { -1, 1 })
        {
            var wing = front.At(side * 7, 0);
            wing.At(side * 1.2f, 0).Hang(new Display(Wares.Tables), 0.7f, 5, 2.8f);
            // Windows 10.5 wide around 7 run from 1.75 to 12.25, between the pier's edge at 1.5
            // and the hotel's corner at 12.5.
            wing.Up(Facades.ShopStorey).Windows(10.5f, storeys, new(2, 1));
            for (var storey = 0; storey < storeys; storey++)
                wing.Up(Facades.ShopStorey + storey * Facades.Storey).Balcony(10, accent, Palette.White);
            wing.At(side * 3, 3).Planter(new(2.2f), TreeKind.Palm);
        }
    }
}
