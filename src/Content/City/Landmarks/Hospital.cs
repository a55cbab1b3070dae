/*
 * Builds a seven-storey main block between two three-storey wings that reach forward around an
 * entrance court. The whole plan is turned 180 degrees, so positive Z in here points to the
 * opposite side of the map. The main roof is kept free of clutter for the helipad, and Heliport
 * paints it.
 */
using Content.Kit;

namespace Content.City;

internal static class Hospital
{
    public static void Build(Mason city, Block block)
    {
        var grounds = city.On(block).At(0, 0, 180);
        var main = grounds.At(0, -14);
        var roof = Civic.Wing(main, new(30, 22), 7, Palette.White, Palette.Mint);
        roof.Mark(Spot.HospitalRoof);
        Heliport.PaintPad(roof, 8);
        roof.At(0, 10.6f)
            .Board(new("KINDLY HOSPITAL", Palette.White, Palette.Teal.Darker(0.25f)), 0.3f, 22, depth: 0.5f);
        foreach (var side in new[] { -1, 1 })
        {
            // At 22.5 out and 15 wide, the wings start at X 15, flush with the sides of the
            // 30-wide main block.
            var size = new Vector2(15, 38);
            Civic.Wing(grounds.At(side * 22.5f, -5), size, 3, Palette.Cloud, Palette.Mint).Clutter(size);
            grounds.At(side * 22.5f, 20).Planter(new(12, 3));
            grounds.At(side * 10, 12).Planter(new(3, 3), TreeKind.Cherry);
            grounds.At(side * 13, 4, -side * 90).Prop(PropKind.Bench);
        }

        var front = main.At(0, 11);
        front.Entrance(Palette.Teal, new("EMERGENCY", Palette.Red, Palette.White), 11, 5);
        front.Ledge(7, 7, 17, 0.4f, Palette.Teal);
        front.Draw(mesh =>
        {
            mesh.Block(new(0, 20, 0.5f), new(5, 1.6f, 0.2f), Palette.White.Glowing);
            // The upright sits 0.02 further out than the crossbar, or the two would flicker where
            // they cross.
            mesh.Block(new(0, 20, 0.52f), new(1.6f, 5, 0.2f), Palette.White.Glowing);
        });
        front.At(0, 10).Mark(Spot.HospitalDoor);
        front.In(Surface.Paving).At(0, 15).Lay(8, 30, Palette.Mint);
        foreach (var side in new[] { -1, 1 })
        {
            front.In(Surface.Soil).At(side * 9.5f, 23).Lay(8, 10, Palette.Grass);
            front.At(side * 9.5f, 23).Flowers(new(3, 5));
            front.At(side * 5, 28).Prop(PropKind.Lantern);
        }
        // The path starts at Z -3 and is 30 long, so this clear area lies at its far end.
        grounds.At(0, 27).KeepClear(9);
        city.Pave(block, Surface.Paving, Palette.Cloud);
    }
}
