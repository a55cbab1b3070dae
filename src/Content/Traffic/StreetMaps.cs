using Content.City;

namespace Content.Traffic;

/// <summary>The city's two graphs, as the traffic reads them.</summary>
public static class StreetMaps
{
    public static readonly RoadMap Cars = Of(CityPlan.Shared.RoadGraph);
    public static readonly RoadMap Sidewalks = Of(CityPlan.Shared.SidewalkGraph);

    /// <summary>Both lanes, and not the strips where cars are parked.</summary>
    private const float CarriagewayWidth = 2 * CityLayout.LaneWidth + 0.5f;

    private static readonly Lazy<NavMap> LazyCarriageways = new(SurveyCarriageways);

    /// <summary>For chasing vehicles, which the walkers' map would lead into alleys and against every post.</summary>
    public static NavMap Carriageways => LazyCarriageways.Value;

    private static NavMap SurveyCarriageways()
    {
        var builder = new NavMapBuilder();
        foreach (var (index, from) in Cars.Index())
        foreach (var link in from.LinkedPointIndexes.Where(link => link > index))
        {
            var way = Cars[link].Point - from.Point;
            builder.Box(
                from.Point + way / 2 + Vector3.Down / 2,
                new(CarriagewayWidth, 1, way.Length() + CarriagewayWidth),
                Quaternion.Looking(way)
            );
        }
        return builder.Build();
    }

    private static RoadMap Of(IEnumerable<RoutePoint> graph) =>
        new(graph.Select(point => new RoadMapPoint(point.Position, point.SpeedLimit, [.. point.Links])));
}
