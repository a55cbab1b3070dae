/*
 * Packs houses along a block's streets and then plants trees in the gaps. Each house that is
 * accepted leaves its outline in a shared list, and later houses and trees are tested against that
 * list, so the order is metro, houses, trees. The scattering of points also serves the park's
 * woods.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Houses along winding streets, with trees on whatever land is left between them.</summary>
internal static class Gardens
{
    private const string MetroBlock = "g3";

    public static void Build(Mason city, Block block)
    {
        // Stays in the city's own coordinates, only raised to the kerb, so the block's map
        // positions can be used as they are.
        var ground = city.Up(CityLayout.KerbHeight);
        var lots = new List<Vector2[]>();
        if (block.Label == MetroBlock)
            lots.Add(BuildMetro(ground.At(block.Area.Center.X, block.Area.Y + 4, 180)));
        // Advances by 1 whether or not a house fitted, so the next one lands at the first step
        // that clears its neighbours.
        foreach (var street in block.Streets)
            for (var along = CityLayout.BuildingLine + House.Lot.X / 2 + 0.5f; along < street.Length; along++)
            {
                var lot = ground.Beside(street, along, CityLayout.BuildingLine + House.Lot.Y / 2 + 0.7f).At(0, 0, -90);
                var outline = OutlineOf(lot);
                if (!outline.All(block.Plot.Encloses) || lots.Exists(other => Polygon.Overlap(other, outline)))
                    continue;
                lots.Add(outline);
                House.Build(lot);
            }
        foreach (var point in Scatter(block, city.Rng, spacing: 9))
        {
            var crown = Polygon.Ellipse(point, new(2), 4);
            if (!lots.Exists(lot => Polygon.Overlap(lot, crown)))
                ground.Middle.At(point).Plant(city.Rng.Pick([.. TreeKind.Broadleaves, TreeKind.Pine]), 1.1f);
        }
        city.Pave(block, Surface.Soil, Palette.Grass);
    }

    private static Vector2[] OutlineOf(Mason lot) => [.. Rect.Around(default, House.Lot).Corners().Select(lot.ToMap)];

    private static Vector2[] BuildMetro(Mason top)
    {
        MetroStairs.Build(top, "Linden Lanes");
        top.In(Surface.Paving).At(0, 2.1f).Lay(5, 4.2f, Palette.Pavement);
        // Reserves a house-sized area around the stairs, so that no house or tree is put there.
        return OutlineOf(top.At(0, -4));
    }

    /// <summary>Points of a shaken grid that lie well inside a block's plot.</summary>
    public static IEnumerable<Vector2> Scatter(Block block, Rng rng, float spacing)
    {
        // The points are made lazily, so these draws alternate with those the caller makes from
        // the same generator. Collecting the points first would change the layout.
        for (var x = block.Area.X + spacing / 2; x < block.Area.Max.X; x += spacing)
        for (var z = block.Area.Y + spacing / 2; z < block.Area.Max.Y; z += spacing)
        {
            var point = new Vector2(x, z) + rng.InCircle() * spacing * 0.35f;
            // Four points 3 out from the candidate must be inside the plot, which keeps trunks off
            // its edge.
            if (Polygon.Ellipse(point, new(3), 4).All(block.Plot.Encloses))
                yield return point;
        }
    }
}
