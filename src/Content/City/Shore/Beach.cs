/*
 * Furnishes the sandy shore at the stations it is given. Build first lays the approach to the pier
 * in line with one street, then dresses the other stations by their place in the list: palms and
 * sunshades at each, huts and lookouts at intervals. Distances run from the street outwards,
 * across the grass verge and then down the slope of sand.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Palms, huts and sunshades along the south shore.</summary>
internal static class Beach
{
    /// <summary>The pier continues this street.</summary>
    private const float PierAvenue = 45;

    private static readonly Color[] Cloths = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Magenta];

    /// <summary>
    /// Needs at least one station, since the first one gives the line on which the pier's approach
    /// starts.
    /// </summary>
    public static void Build(Mason city, List<ShoreStation> stations)
    {
        var gate = city.Up(CityLayout.KerbHeight).At(PierAvenue, stations[0].Point.Y, 180);
        gate.KeepClear(7);
        gate.In(Surface.Paving).At(0, Coast.Verge / 2).Lay(8, Coast.Verge, Palette.Cream);
        gate.Walk(default, new(0, Coast.Verge + 84));
        gate.At(25, Coast.Verge - 1, 180).Mark(Spot.Beach);
        Pier.Build(gate.At(0, Coast.Verge));
        // Stations are numbered before those within 10 of the pier drop out, so the gap doesn't
        // shift the rhythm of huts and lookouts.
        foreach (var (i, station) in stations.Index().Where(stop => MathF.Abs(stop.Item.Point.X - PierAvenue) > 10))
            Dress(city, station, i);
    }

    private static void Dress(Mason city, ShoreStation station, int index)
    {
        var rng = city.Rng;
        station.Stand(city, rng.Range(3f, 6f)).Plant(TreeKind.Palm, 1.2f);
        if (index % 4 == 1)
            foreach (var hut in station.Stand(city, 10).Bays(12, 4))
                BuildHut(hut, rng.Pick(Cloths).Lighter(0.25f));
        if (index % 9 == 3)
            BuildLookout(station.Stand(city, station.Verge + station.Slope * 0.7f));
        // With the random shift, the two rows lie at 0.12 to 0.28 and 0.37 to 0.53 of the slope,
        // so they never merge.
        foreach (var share in new[] { 0.2f, 0.45f })
        {
            var pitch = station.Stand(city, station.Verge + station.Slope * (share + rng.Range(-0.08f, 0.08f)));
            BuildPitch(pitch.At(rng.Range(-4f, 4f), 0, rng.Range(-25f, 25f)));
        }
    }

    private static void BuildHut(Mason hut, Color paint)
    {
        hut.In(Surface.Ribs).Mass(default, new(3, 2.6f, 3), paint, Faces.Walls);
        hut.Up(2.6f).At(0, 0, 90).PitchedRoof(new(3), 1, Palette.White, paint, eaves: 0.3f);
        hut.At(0, 1.5f).Hang(new Door(DoorStyle.Panelled, Palette.Teal), 0, 1.2f, 2.2f);
    }

    private static void BuildPitch(Mason pitch)
    {
        var rng = pitch.Rng;
        pitch.Parasol(rng.Pick(Cloths));
        Vector2[] lounger = [new(1, -0.2f), new(1, 0.3f), new(-0.4f, 0.3f), new(-1, 0.75f), new(-0.8f, -0.2f)];
        foreach (var side in pitch.Near.Bays(4.4f, 2.2f))
            side.Draw(mesh =>
            {
                if (rng.Chance(0.7f))
                    mesh.Profile(default, lounger, 0.75f, rng.Pick(Gardening.Blooms));
                else
                    mesh.Ellipsoid(new(0, 0.8f, 0), new(0.33f, 1.25f, 0.06f), rng.Pick(Cloths).UpTo(Palette.White), 8);
            });
    }

    private static void BuildLookout(Mason foot)
    {
        // The legs run from 0.3 under the sand up to 2.4, where the floor slab starts; its top,
        // 2.4 + 0.2 = 2.6, carries the hut.
        foreach (var leg in Rect.Around(default, new(2.4f)).Corners())
            foot.Box(leg.AtHeight(-0.3f), new(0.35f, 2.7f, 0.35f), Palette.Wood, Faces.Walls);
        foot.Slab(new(0, 2.4f, 0.4f), new(3.4f, 0.2f, 4), Palette.White);
        BuildHut(foot.Up(2.6f), Palette.Red);
    }
}
