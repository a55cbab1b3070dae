/*
 * Lines all four sides of a block with terraces and furnishes the yard they enclose. The even
 * sides get full rows that turn the corners; the odd sides get two shorter wings with an alley
 * between them, and a paved band runs through both alleys.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Blocks of shops, terraced around a yard that two alleys lead into.</summary>
internal static class Market
{
    private const float Alley = 5;

    public static void Build(Mason city, Block block)
    {
        var ground = city.On(block);
        foreach (var (side, (line, length)) in ground.Walls(block.Area.Size).Index())
        {
            // The corner-turning rows already fill a house's depth at both ends, so the wings
            // share what is left beside the alley. A wing of 17.5 is centred 11.25 out, which puts
            // its inner end at 2.5, half the alley.
            var wing = (length - 2 * Townhouse.Depth - Alley) / 2;
            if (side % 2 == 0)
                Townhouse.Row(line, length, turnsCorners: true);
            else
                foreach (var end in new[] { -1, 1 })
                    Townhouse.Row(line.At(end * (Alley + wing) / 2, 0), wing, turnsCorners: false, fewestStoreys: 1);
        }
        BuildYard(ground);
        ground.In(Surface.Paving).Lay(block.Area.Width, 3, Palette.Terracotta.Lighter(0.3f));
        city.Pave(block, Surface.Paving, Palette.Khaki.Lighter(0.2f));
    }

    private static void BuildYard(Mason yard)
    {
        yard.At(0, 7).Planter(new(4, 4), TreeKind.Oak);
        yard.At(-12, 11).Skip(Palette.Forest);
        yard.At(11, -11).Skip(Palette.Denim);
        yard.At(14.5f, -10.5f, 20).Crate(Gardening.LowLedge);
        yard.At(-9, -8).CafeTable(Palette.Coral);
        yard.At(-4, -9).CafeTable(Palette.Teal);
        yard.At(10, 9, 10).Washing(8);
        yard.At(-9, 6, -15).Washing(6);
        // Stands 1.2 before the oak's planter, which begins at 5, and faces away from it.
        yard.At(0, 3.8f, 180).Prop(PropKind.Bench);
        yard.At(4, -11).Planter(new(5, 1.6f));
    }
}
