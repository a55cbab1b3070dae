/*
 * Turns the street network into ground to see, ground to stand on and routes to follow. Build lays
 * asphalt, paint and pavements, then solid bedrock under the street plan. RoadGraph and
 * SketchSidewalks place nothing and only trace lines, along street centres and pavements. Streets
 * is used for work done once per street, BothWays for work done once per direction. Holes must be
 * complete before Build runs, because the bedrock is cut around those recorded by then.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Asphalt and markings, kerbs and pavements, and the two graphs that follow them.</summary>
internal static class Roads
{
    private const float KerbWidth = 0.35f;

    /// <summary>How far out into the road the unseen slope up each kerb begins.</summary>
    private const float KerbSlope = 0.5f;

    private static readonly Color Tarmac = Palette.Asphalt.Lighter(0.2f);

    public static IReadOnlyList<RoutePoint> RoadGraph(StreetNetwork network)
    {
        var sketch = new RouteSketch();
        foreach (var street in network.Streets)
            sketch.Draw(street.Line(0, shortBy: 0));
        // The tests run in order, so a point with more than two links gets 30 even in the gardens.
        // Other points get 35 there and 50 elsewhere.
        return sketch.Finish(
            0,
            (point, links) =>
                links > 2 ? 30
                : IsQuiet(point) ? 35
                : 50
        );

        static bool IsQuiet(Vector2 point) => CityLayout.DistrictAt(point.AtHeight(0)) == District.Gardens;
    }

    public static void SketchSidewalks(RouteSketch sketch, StreetNetwork network)
    {
        foreach (var block in network.Blocks)
        {
            var loop = block.Streets.SelectMany(WalkOf).ToList();
            // The first point is added again to close the loop around the block.
            sketch.Draw(loop.Append(loop[0]));
        }
        // A twin runs the other way, so its last point lies across the road from this street's
        // first. That makes one crossing per direction, and so one at either end of a street.
        foreach (var street in network.BothWays)
            sketch.Draw(WalkOf(street)[0], WalkOf(street.Twin)[^1]);

        static Vector2[] WalkOf(Street street) => street.Line(CityLayout.WalkLine, CityLayout.WalkLine);
    }

    public static void Build(Mason city, StreetNetwork network)
    {
        var asphalt = city.In(Surface.Soil);
        foreach (var junction in network.Junctions)
            asphalt.At(junction.Key).Lay(2 * CityLayout.StraightRun, 2 * CityLayout.StraightRun, Tarmac, coat: 0);
        foreach (var street in network.Streets)
        {
            asphalt.Strip(
                Raised(street.Line(-CityLayout.KerbLine), 0),
                Raised(street.Line(CityLayout.KerbLine), 0),
                Tarmac
            );
            PaintCentreLine(city, street);
        }
        foreach (var street in network.BothWays)
            PaintHalf(city, street);
        foreach (var block in network.Blocks)
            BuildPavement(city, block);
        BuildBedrock(city);
    }

    private static Vector3[] Raised(IEnumerable<Vector2> line, float height) =>
        [.. line.Select(point => point.AtHeight(height))];

    private static void PaintCentreLine(Mason city, Street street)
    {
        const float clearOfJunction = 15;
        var length = street.Length - 2 * clearOfJunction;
        // Dashes are 3 long and about 6 apart, stretched to fit. A street of 100 leaves 70, which
        // gives 12 steps of 5.83 and 13 dashes, as both ends get one.
        var dashes = Scalar.RoundToInt(length / 6);
        for (var dash = 0; dash <= dashes; dash++)
            city.Middle.Beside(street, clearOfJunction + length * dash / dashes, 0).Lay(0.22f, 3, Palette.Gold);
        var manhole = city.Near.Beside(street, city.Rng.Range(20, street.Length - 20), 1.5f);
        manhole.Lay(Polygon.Ellipse(default, new(0.55f), 10), Palette.Slate);
        // The higher coat keeps the lid above the slate disc it lies on, whose edge shows as a
        // rim.
        manhole.Lay(Polygon.Ellipse(default, new(0.44f), 10), Palette.Steel, coat: 2);
    }

    private static void PaintHalf(Mason city, Street street)
    {
        city.Middle.LayBand(street.Line(CityLayout.LaneWidth + 0.3f), 0.14f, Palette.Cloud);
        // The 0.7 centres the eight stripes on the road, from -4.9 to 4.9. They lie at WalkLine,
        // where the crossings of SketchSidewalks run.
        for (var stripe = -4; stripe < 4; stripe++)
            city.Middle.Beside(street, CityLayout.WalkLine, 0.7f + stripe * 1.4f).Lay(0.75f, 3.2f, Palette.White);
        // The offset is to the left because traffic coming up to this end of the street drives on
        // the twin's right.
        city.Near.Beside(street, CityLayout.StopLine + 0.3f, -1.8f).Lay(3.2f, 0.45f, Palette.White);
    }

    /// <summary>A mason some way along a street and right of its centre line, facing along it.</summary>
    public static Mason Beside(this Mason city, Street street, float along, float right)
    {
        var (point, heading) = street.At(along, right);
        return city.At(point, heading);
    }

    private static void BuildPavement(Mason city, Block block)
    {
        const float top = CityLayout.KerbHeight;
        var (edge, behindKerb) = (Ring(CityLayout.KerbLine, top), Ring(CityLayout.KerbLine + KerbWidth, top));
        var color = block.Label is { } label ? PavementOf(CityLayout.UseOf(label).District) : Palette.Pavement;
        city.Strip(Ring(CityLayout.KerbLine - 0.04f, 0), edge, Palette.Stone);
        city.Strip(edge, behindKerb, Palette.Cloud);
        city.In(Surface.Paving).Strip(behindKerb, Ring(CityLayout.BuildingLine, top), color);

        var tread = city.BuildingSite.Shell(block.Area.Center.AtHeight(0), Layers.Terrain);
        // This slope lets wheels and feet glide up the kerb, where the drawn kerb is almost
        // upright.
        Join(Ring(CityLayout.KerbLine - KerbSlope, 0), edge);
        // A block without a label gets walkable ground only as far as the building line. A
        // labelled one is floored right across, in pieces from Unbroken.
        if (block.Label is null)
            Join(edge, Ring(CityLayout.BuildingLine, top));
        else
            foreach (var piece in city.Unbroken(block.Outline(CityLayout.KerbLine), block.Area.Center))
                tread.Floor(piece, top, color);

        Vector3[] Ring(float inset, float height) => Mason.Loop(block.Outline(inset), height);

        void Join(Vector3[] outer, Vector3[] inner)
        {
            // Joins the rings point by point without wrapping round, so both need the same number
            // of points and the last must repeat the first.
            for (var i = 1; i < outer.Length; i++)
                tread.Quad(outer[i - 1], outer[i], inner[i], inner[i - 1], color);
        }
    }

    private static Color PavementOf(District district) =>
        district switch
        {
            District.Downtown => Palette.Silver.Lighter(0.3f),
            District.Market => Color.Mix(Palette.Pavement, Palette.Peach, 0.45f),
            District.Seafront => Palette.Cream,
            District.Harbour => Palette.Concrete.Lighter(0.2f),
            _ => Palette.Pavement,
        };

    /// <summary>Thick boxes under the whole street plan, whose tops are the road that wheels roll on.</summary>
    private static void BuildBedrock(Mason city)
    {
        const float thickness = 6;
        // Starts from one rectangle and cuts each hole out of every piece left so far. Holes count
        // as their bounding rectangles, because the pieces become boxes along the axes.
        var pieces = city.BuildingSite.Holes.Aggregate(
            (IEnumerable<Vector2[]>)[Coast.Core.Corners()],
            (left, hole) => left.SelectMany(piece => piece.Without(Polygon.Around(hole).Corners()))
        );
        // Drops slivers no more than 0.01 across. The boxes start 6 down and are 6 thick, which
        // puts their tops at 0, level with the asphalt.
        foreach (var area in pieces.Select(Polygon.Around).Where(area => area.Width > 0.01f && area.Height > 0.01f))
            city.Solid(area.Center.AtHeight(-thickness), area.Size.AtHeight(thickness), Layers.Terrain);
    }
}
