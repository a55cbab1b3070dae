/*
 * Surrounds the island with water to look at, volumes that mark where water is, a solid bed and
 * four tall walls. The visible surface is one mesh, stitched from the ring of shore stations,
 * while the volumes and the bed are plain boxes cut from a square grid. The two share only the sea
 * level, so a change to the shoreline moves the surface but not the volumes. Islets are drawn
 * without any solid.
 */
using Content.Kit;

namespace Content.City;

/// <summary>The water around the island, its bed, and the unseen walls that keep everything over the grid.</summary>
internal static class Sea
{
    private const float Horizon = 1600;
    private const float WallThickness = 25;
    private const float WallHeight = 400;

    /// <summary>The water's colour by distance from the waterline: foam, shallows, then the deep.</summary>
    private static readonly (float Distance, Color Color)[] Bands =
    [
        (-1, Palette.White),
        (0.7f, Palette.White),
        (1.6f, Color.Mix(Palette.Cyan, Palette.Mint, 0.4f)),
        (14, Palette.Water),
        (60, Color.Mix(Palette.Water, Palette.DeepWater, 0.6f)),
        (Horizon, Palette.DeepWater),
    ];

    /// <summary>Hills beyond the walls, which give the horizon a shape.</summary>
    private static readonly Vector2[] Islets =
    [
        new(-120, -580),
        new(210, -600),
        new(610, -120),
        new(620, 190),
        new(60, 580),
        new(-590, 40),
    ];

    /// <summary>The streets, the quay and the metro under them stay dry: the sea's volumes lie around this.</summary>
    private static readonly Rect Dry = Rect.Between(Coast.Core.Min, Coast.Core.Max + new Vector2(20, 0));

    public static void Build(Mason city, List<ShoreStation> stations)
    {
        city.In(Surface.Water).Draw(mesh => mesh.Append(SurfaceAround(stations)));
        foreach (var at in Islets)
            BuildIslet(city.At(at, at.Heading).Up(CityLayout.SeaLevel));
        var grid = Rect.Around(default, new(2 * (CityLayout.Limit + WallThickness)));
        // Each piece is turned into its bounding rectangle, which loses nothing because both the
        // grid and the dry area follow the axes. The volumes reach 2 below the bed, so something
        // resting on it is still inside.
        foreach (var area in grid.Corners().Without(Dry.Corners()).Select(Polygon.Around))
            city.Marks.Waters.Add(
                new(area.Min.AtHeight(CityLayout.SeaBed - 2), area.Max.AtHeight(CityLayout.SeaLevel))
            );
        city.Solid(new(0, CityLayout.SeaBed - 10, 0), grid.Size.AtHeight(10), Layers.Terrain);
        city.In(Surface.Soil).Up(CityLayout.SeaBed).Lay(grid.Width, grid.Height, Palette.Navy, coat: 0);
        // The walls stand outside the limit, and the extra thickness at both ends closes the
        // corners. The grid above is wider by the same thickness, so the bed runs on beneath them.
        foreach (var (wall, length) in city.Walls(new(2 * CityLayout.Limit)))
            wall.Solid(
                new(0, CityLayout.SeaBed, WallThickness / 2),
                new(length + 2 * WallThickness, WallHeight, WallThickness),
                Layers.ComplexStaticObject
            );
    }

    private static Mesh SurfaceAround(List<ShoreStation> stations)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (i, station) in stations.Index())
        foreach (var (band, (distance, color)) in Bands.Index())
        {
            // Along the quay the shallows lie hidden under it, and the basin shows the deeper colours.
            var cut = station.IsDocked ? station with { Verge = 15, Slope = 5 } : station;
            vertices.Add(new(cut.OffShore(distance, CityLayout.SeaLevel), Vector3.Up, color.Packed));
            // Vertices are stored station by station, six bands each, and the last station wraps
            // round to the first. For station 2 and band 3, here is 15 and next is 21, giving the
            // triangles 14, 20, 21 and 14, 21, 15.
            var (here, next) = (i * Bands.Length + band, (i + 1) % stations.Count * Bands.Length + band);
            if (band > 0)
                indices.AddRange([here - 1, next - 1, next, here - 1, next, here]);
        }
        return new([.. vertices], [.. indices]);
    }

    private static void BuildIslet(Mason islet)
    {
        foreach (var hill in islet.Bays(150, 50))
            hill.Draw(mesh =>
            {
                // Even the smallest radius, 40, is most of the 50 asked for between hills, so
                // neighbours merge into one ridge. The sand starts at -0.5, under the water, to
                // leave no gap at the waterline.
                var (radius, height) = (islet.Rng.Range(40f, 62f), islet.Rng.Range(16f, 48f));
                using var facets = mesh.Faceted();
                mesh.Lathe(default, [new(radius * 1.12f, -0.5f), new(radius, 2.5f)], Palette.Sand, 7);
                mesh.Lathe(
                    default,
                    [
                        new(radius, 2.5f),
                        new(radius * 0.62f, height * 0.5f),
                        new(radius * 0.25f, height * 0.92f),
                        new(0, height),
                    ],
                    Palette.Forest.UpTo(Palette.Grass),
                    7
                );
            });
    }
}
