namespace Content.City;

/// <summary>
/// Everything about the city as plain data, built once from the <see cref="CityLayout"/> and shared by all worlds. Named
/// spots are in <see cref="Places"/>, and <see cref="CityScene"/> puts it all into a scene.
/// </summary>
public sealed class CityPlan
{
    private static readonly Lazy<CityPlan> Lazy = new(() => new CityPlan());

    private readonly Lazy<Texture> map;

    private CityPlan()
    {
        var (network, site) = (new StreetNetwork(), new BuildingSite());
        var city = new Mason(site);
        Marks = site.Marks;
        Roads.SketchSidewalks(Marks.Sidewalks, network);
        foreach (var block in network.Blocks.Where(block => block != network.Shore))
            CityLayout.UseOf(block.Label!).Build(city, block);
        Roads.Build(city, network);
        Coast.Build(city, network.Shore);
        Docks.Build(city);
        Furnishing.Build(city, network);

        RoadGraph = Roads.RoadGraph(network);
        SidewalkGraph = Marks.Sidewalks.Finish(CityLayout.KerbHeight, (_, _) => 5);
        (Solids, Shells, Batches) = (site.Solids, site.FinishShells(), site.FinishBatches());
        map = new(() => CityMap.Paint(Batches));
    }

    public static CityPlan Shared => Lazy.Value;

    /// <summary>Along the streets' centre lines, at height 0.</summary>
    public IReadOnlyList<RoutePoint> RoadGraph { get; }

    /// <summary>Along the pavements, over the crossings, and through the park, the docks and the pier.</summary>
    public IReadOnlyList<RoutePoint> SidewalkGraph { get; }

    public IReadOnlyList<TrafficLightSite> TrafficLights => Marks.TrafficLights;

    public IReadOnlyList<(PropKind Kind, Standpoint Place)> Props => Marks.Props;

    /// <summary>Bodies of water; the top of each box is the surface.</summary>
    public IReadOnlyList<Bounds> Waters => Marks.Waters;

    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>The solid things that are no boxes: pavements, shores, pitched roofs, hulls.</summary>
    public IReadOnlyList<(Mesh Mesh, Layer Layer)> Shells { get; }

    public IReadOnlyList<Batch> Batches { get; }

    /// <summary>The island from above, north at the top, covering <see cref="CityMap.Area"/>.</summary>
    public Texture Map => map.Value;

    internal Marks Marks { get; }
}
