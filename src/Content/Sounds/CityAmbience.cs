using Content.City;
using static Content.Sounds.AmbienceSounds;
using static Content.Sounds.AmbientZones;

namespace Content.Sounds;

/// <summary>
/// What the island sounds like: traffic everywhere, half as loud under the square's fountain, the park's birds, the
/// harbour and the shores.
/// </summary>
public static class CityAmbience
{
    public static void Add(Node parent)
    {
        var city = Bed(parent, "CityAmbience", Vector3.Zero, radius: 440, quietest: 0.5f, AmbienceSounds.Traffic);
        Sphere(city, "Square", Places.At(Spot.Fountain).Position, radius: 30, Fountain);
        Sphere(city, "Gardens", new(-215, 0, 160), radius: 80, Birds);
        Box(city, "Park", new(-130, 0, 0), size: new(150, 120, 130), Birds);
        Box(city, "Harbour", new(390, 0, 0), size: new(190, 300, 470), Harbour);
        Box(city, "WestShore", new(-395, 0, 0), size: new(180, 300, 470), Surf);
        Box(city, "SouthShore", new(0, 0, -360), size: new(970, 400, 250), Surf);
        Box(city, "NorthShore", new(0, 0, 360), size: new(970, 400, 250), Surf);
    }
}
