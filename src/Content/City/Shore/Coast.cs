/*
 * Shapes the island's edge beyond the outermost streets. Stations cuts the shore into short steps,
 * each with its direction to the sea, its widths and its sandiness; Build then spans sloping bands
 * between neighbours and dresses them, with rocks here and the sandy ones in Beach. The docked
 * part gets no natural land, while Sea receives the full ring of stations.
 */
using Content.Kit;

namespace Content.City;

/// <summary>The land outside the ring road as it falls to the sea bed: a beach in the south and rocks elsewhere.</summary>
internal static class Coast
{
    /// <summary>A rectangle that holds all the streets and has dry land everywhere above it.</summary>
    public static readonly Rect Core = Rect.Between(new(-306, -236), new(296, 236));

    /// <summary>The least width of the grass between the ring road and the shore.</summary>
    public const float Verge = 14;

    private const float Step = 13;

    private const float CornerVerge = 26;

    public static void Build(Mason city, Block shore)
    {
        var stations = Stations(shore);
        // Opens the ring into a chain that starts just after the docks and ends just before them:
        // with D for docked, N1 N2 D D N3 becomes N3 N1 N2. This needs a docked run that doesn't
        // wrap round the start of the list.
        var land = stations
            .SkipWhile(station => !station.IsDocked)
            .SkipWhile(station => station.IsDocked)
            .Concat(stations.TakeWhile(station => !station.IsDocked))
            .ToList();
        foreach (var (a, b) in land.Zip(land.Skip(1)))
        {
            BuildStretch(city, a, b);
            if (a.Sandiness < 0.6f)
                DressRocks(city, a);
        }
        Beach.Build(city, land.FindAll(station => station.Sandiness > 0.9f));
        Sea.Build(city, stations);
    }

    /// <summary>Evenly spaced cuts through the shore, anticlockwise round the island.</summary>
    private static List<ShoreStation> Stations(Block shore)
    {
        var points = new List<Vector2>();
        foreach (var (from, to) in shore.Plot.Edges())
        {
            // An edge of 40 gives 4 pieces of 10. Its end point is left out, because the next edge
            // starts there.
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
                    // A station within 1 of the quay's end is not docked, so it still closes the
                    // natural land, but it faces due east like the quay.
                    var isDocked = point.X > 0 && MathF.Abs(point.Y) < Docks.Reach - 1;
                    if (point.X > 0 && MathF.Abs(point.Y) < Docks.Reach + 1)
                        seaward = Vector2.UnitX;
                    var sandiness =
                        point.Y < 0 ? Scalar.SmoothStep(Scalar.Fraction(260, 190, MathF.Abs(point.X - 10))) : 0;
                    var wobble = 1 + Noise.At(point.X / 60 + 0.4f, point.Y / 60 + 0.2f);
                    // Zero where the shore runs along an axis; on a diagonal 3 × 0.5 is clamped to
                    // 1, which gives the full corner width.
                    var corner = Scalar.Clamp01(3 * MathF.Abs(seaward.X * seaward.Y));
                    // Full sand cancels the wobble, so a straight beach has exactly the verge that
                    // the approach to the pier is built for.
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
        var dry = Color.Mix(Palette.Khaki.Lighter(0.25f), Palette.Sand.Lighter(0.25f), a.Sandiness);
        var wet = dry.Darker(0.12f);
        // Each band's upper colour is the lower colour of the band above, so no seam shows. Four
        // bands use rows 0 to 4.
        Paint[] paints = [Palette.Grass, wet.UpTo(dry), Palette.Petrol.UpTo(wet), Palette.Navy.UpTo(Palette.Petrol)];
        for (var row = 0; row < paints.Length; row++)
            city.Bank([a.Row(row), b.Row(row)], [a.Row(row + 1), b.Row(row + 1)], Surface.Soil, paints[row]);
    }

    private static void DressRocks(Mason city, ShoreStation station)
    {
        var rng = city.Rng;
        for (var i = 0; i < 2; i++)
            station
                .Stand(city, station.Verge + station.Slope + rng.Range(-3f, 1f))
                .At(rng.Range(-6f, 6f), 0)
                .Up(-0.3f)
                .Boulder(rng.Range(1f, 2.2f));
        // Next to the quay only the boulders are wanted, not plants or a bench.
        if (MathF.Abs(station.Point.Y) < Docks.Reach + 1 && station.Point.X > 0)
            return;
        station.Stand(city, station.Verge - rng.Range(1.5f, 4f)).Shrub();
        if (rng.Chance(0.15f))
            station.Stand(city, 1).Prop(PropKind.Bench);
        // A verge of 20 has places for trees at 4 and 13; the next, 22, is past the limit of 17.
        for (var inland = 4f; inland < station.Verge - 3; inland += 9)
            if (rng.Chance(0.55f))
                station
                    .Stand(city, inland)
                    .At(rng.Range(-3f, 3f), 0)
                    .Plant(rng.Pick([TreeKind.Pine, TreeKind.Pine, TreeKind.Oak, TreeKind.Poplar]), 1.25f);
    }
}
