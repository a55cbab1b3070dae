using Content.City;

namespace Content.Traffic;

/// <summary>The city's two graphs, as the traffic reads them.</summary>
public static class StreetMaps
{
    public static readonly RoadMap Cars = Of(CityPlan.Shared.RoadGraph);
    public static readonly RoadMap Sidewalks = Of(CityPlan.Shared.SidewalkGraph);

    private static RoadMap Of(IEnumerable<RoutePoint> graph) =>
        new(graph.Select(point => new RoadMapPoint(point.Position, point.SpeedLimit, [.. point.Links])));
}
