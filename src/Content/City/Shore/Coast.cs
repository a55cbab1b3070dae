using Content.Kit;

namespace Content.City;

/// <summary>The land outside the ring road as it falls to the sea bed: a beach in the south and rocks elsewhere.</summary>
internal static class Coast
{
    /// <summary>A rectangle that holds all the streets and has dry land everywhere above it.</summary>
    public static readonly Rect Core = Rect.Between(new(-306, -236), new(296, 236));

    private const float Step = 13;
    private const float Verge = 14;
    private const float CornerVerge = 26;

    public static void Build(Mason city, Block shore)
    {
        var stations = Stations(shore);
        var land = stations
            .SkipWhile(station => !station.IsDocked)
            .SkipWhile(station => station.IsDocked)
            .Concat(stations.TakeWhile(station => !station.IsDocked))
            .ToList();
        foreach (var (a, b) in land.Zip(land.Skip(1)))
        {
            BuildStretch(city, a, b);
            if (a.Sandiness > 0.9f)
                DressBeach(city, a);
            else if (a.Sandiness < 0.1f)
                DressRocks(city, a);
        }
        BuildPromenade(city.Up(CityLayout.KerbHeight));
        Sea.Build(city, stations);
    }

    /// <summary>A boardwalk on piles, lying along z.</summary>
    public static void BuildJetty(Mason deck, float width, float length)
    {
        deck.In(Surface.Ribs).At(0, 0, 90).Box(new(0, -0.35f, 0), new(length, 0.35f, width), Palette.Tan, Faces.All);
        deck.Solid(new(0, -0.35f, 0), new(width, 0.35f, length), Layers.Terrain);
        foreach (var bay in deck.At(0, 0, 90).Bays(length, 7))
        foreach (var side in new[] { -1, 1 })
            bay.Box(new(0, -8, side * width / 2), new(0.4f, 8.5f, 0.4f), Palette.Cocoa.UpTo(Palette.Wood));
    }

    /// <summary>Evenly spaced cuts through the shore, anticlockwise round the island.</summary>
    private static List<ShoreStation> Stations(Block shore)
    {
        var points = new List<Vector2>();
        foreach (var (from, to) in shore.Plot.Edges())
        {
            var pieces = Scalar.CeilToInt(Vector2.Distance(from, to) / Step);
            points.AddRange(Enumerable.Range(0, pieces).Select(piece => Vector2.Lerp(from, to, (float)piece / pieces)));
        }
        return
        [
            .. points.Select(
                (point, i) =>
                {
                    var seaward = (points[(i + 1) % points.Count] - points[(i + points.Count - 1) % points.Count])
                        .Normalized
                        .ToRight;
                    var isDocked = point.X > 0 && MathF.Abs(point.Y) < Docks.Reach - 1;
                    if (point.X > 0 && MathF.Abs(point.Y) < Docks.Reach + 1)
                        seaward = Vector2.UnitX;
                    var sandiness =
                        point.Y < 0 ? Scalar.SmoothStep(Scalar.Fraction(260, 190, MathF.Abs(point.X - 10))) : 0;
                    var wobble = 1 + Noise.At(point.X / 60 + 0.4f, point.Y / 60 + 0.2f);
                    var corner = Scalar.Clamp01(3 * MathF.Abs(seaward.X * seaward.Y));
                    var verge = float.Lerp(Verge, CornerVerge, corner) + wobble * 9 * (1 - sandiness);
                    return new ShoreStation(
                        point,
                        seaward,
                        verge,
                        float.Lerp(5, 30 + wobble * 6, sandiness),
                        sandiness,
                        isDocked
                    );
                }
            ),
        ];
    }

    private static void BuildStretch(Mason city, ShoreStation a, ShoreStation b)
    {
        var (dry, wet) = (
            Color.Mix(Palette.Stone, Palette.Sand, a.Sandiness),
            Color.Mix(Palette.Slate, Palette.Khaki, a.Sandiness)
        );
        Paint[] paints =
        [
            Palette.Grass,
            Color.Mix(dry, wet, 0.7f).UpTo(dry),
            Palette.Petrol.UpTo(wet),
            Palette.Navy.UpTo(Palette.Petrol),
        ];
        for (var row = 0; row < paints.Length; row++)
            city.Bank([a.Row(row), b.Row(row)], [a.Row(row + 1), b.Row(row + 1)], Surface.Soil, paints[row]);
    }

    private static void DressRocks(Mason city, ShoreStation station)
    {
        var rng = city.Rng;
        for (var i = 0; i < 2; i++)
            Stand(city, station, station.Verge + rng.Range(2f, 6f), -1.3f)
                .At(rng.Range(-6f, 6f), 0, rng.Range(0f, 360f))
                .Stamp(TreeKind.Rock, rng.Range(1.1f, 2.4f));
        if (MathF.Abs(station.Point.Y) < Docks.Reach + 1 && station.Point.X > 0)
            return;
        for (var inland = 4f; inland < station.Verge - 3; inland += 9)
            if (rng.Chance(0.55f))
                Stand(city, station, inland, CityLayout.KerbHeight)
                    .At(rng.Range(-3f, 3f), 0)
                    .Plant(rng.Pick([TreeKind.Pine, TreeKind.Pine, TreeKind.Oak, TreeKind.Poplar]), 1.25f);
    }

    private static void DressBeach(Mason city, ShoreStation station)
    {
        var rng = city.Rng;
        if (MathF.Abs(station.Point.X - 45) < 22)
            return;
        Stand(city, station, rng.Range(3f, 6f), CityLayout.KerbHeight).Plant(TreeKind.Palm, 1.2f);
        if (rng.Chance(0.35f))
        {
            var (hut, paint) = (Stand(city, station, 11, CityLayout.KerbHeight), rng.Pick(Gardening.Blooms));
            hut.In(Surface.Ribs).Mass(default, new(3, 2.6f, 3), paint, Faces.Walls);
            hut.Up(2.6f).At(0, 0, 90).PitchedRoof(new(3), 1, Palette.White, paint, eaves: 0.3f);
            hut.At(0, 1.5f).Hang(new Door(DoorStyle.Panelled, Palette.Teal), 0, 1.2f, 2.2f);
        }
        var share = rng.Range(0.15f, 0.6f);
        var pitch = Stand(
            city,
            station,
            station.Verge + station.Slope * share,
            float.Lerp(CityLayout.KerbHeight, CityLayout.SeaLevel, share)
        );
        pitch.Parasol(rng.Pick([Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Magenta]));
        foreach (var lounger in pitch.Near.Bays(4.4f, 2.2f))
            lounger.Draw(mesh =>
                mesh.Profile(
                    default,
                    [new(1, -0.1f), new(1, 0.3f), new(-0.4f, 0.3f), new(-1, 0.75f), new(-0.8f, -0.1f)],
                    0.75f,
                    rng.Pick(Gardening.Blooms)
                )
            );
    }

    private static void BuildPromenade(Mason ground)
    {
        const float line = -230 - CityLayout.BuildingLine;
        var pier = ground.At(45, line - Verge - 45, 180);
        BuildJetty(pier, 8, 90);
        ground.In(Surface.Paving).At(45, line - Verge / 2).Lay(8, Verge, Palette.Cream);
        ground.At(45, line).KeepClear(7);
        foreach (var side in new[] { -1, 1 })
        {
            pier.At(side * 3.8f, 4, 90).Railing(82, Palette.White);
            foreach (var lamp in pier.At(side * 3.2f, 0, 90).Bays(88, 22))
                lamp.Prop(PropKind.Lantern);
        }
        pier.At(0, 44.8f).Railing(7.4f, Palette.White);
        pier.At(0, 40, 180).Mark(Spot.PierEnd);
        ground.Walk(new(45, line), new(45, line - Verge - 84));
        ground.At(20, line - Verge + 1).Mark(Spot.Beach);
    }

    private static Mason Stand(Mason city, ShoreStation station, float seaward, float height) =>
        city.At(station.Point + station.Seaward * seaward, station.Seaward.Heading).Up(height);
}
