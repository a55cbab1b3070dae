namespace Content.City;

/// <summary>What the builders note down for the game while they build.</summary>
internal sealed class Marks
{
    public Dictionary<Spot, Standpoint> Spots { get; } = [];
    public List<MetroEntrance> Metros { get; } = [];
    public List<Standpoint> ParkingBays { get; } = [];
    public List<Standpoint> Roofs { get; } = [];
    public List<Standpoint> Pavements { get; } = [];
    public List<(string Name, Standpoint Door)> Shops { get; } = [];
    public List<(PropKind Kind, Standpoint Place)> Props { get; } = [];
    public List<TrafficLightSite> TrafficLights { get; } = [];

    /// <summary>Bodies of water; the top of each box is the surface.</summary>
    public List<Bounds> Waters { get; } = [];

    /// <summary>Trees that stand alone as nodes, so that the camera can see through them, with their size and shade.</summary>
    public List<(TreeKind Kind, Standpoint Place, float Scale, Color Tint)> FadingTrees { get; } = [];

    /// <summary>Driveways and entrances, which street furniture keeps away from.</summary>
    public List<(Vector2 Center, float Radius)> KeptClear { get; } = [];

    public RouteSketch Sidewalks { get; } = new();
}
