using Content.City;

namespace Dev;

/// <summary>Every place on the ground that the game sends someone to must be within a walk of the hero's start.</summary>
public sealed class WalkingCheck : ContentCheck
{
    /// <summary>How far from a place a walk may end: paths keep up to a metre from a wall or a lamp post.</summary>
    private const float Tolerance = 1.5f;

    private static readonly Spot[] Aloft = [Spot.HospitalRoof, Spot.SpireRoof, Spot.ShipDeck];

    public override IEnumerable<string> InTheWhole() => Unreachable(GroundPlaces());

    /// <summary>A finding for each of some places of the city that cannot be walked to. Needs a thread with no world.</summary>
    public static List<string> Unreachable(IEnumerable<(string Name, Vector3 Position)> places)
    {
        using var world = new TestWorld();
        world.Add().Add(new NavGround(CityWays.Map));
        var path = new NavPath();
        return
        [
            .. from place in places
            let gap = Navigator.FindPath(Places.HeroStart.Position, place.Position, path)
                ? Vector3.Distance(path[^1], place.Position)
                : float.PositiveInfinity
            where gap > Tolerance
            select $"{place.Name} at {place.Position:0.0} cannot be walked to: the way ends {gap:0.0} m short",
        ];
    }

    private static IEnumerable<(string, Vector3)> GroundPlaces() =>
        [
            .. Enum.GetValues<Spot>().Except(Aloft).Select(spot => ($"{spot}", Places.At(spot).Position)),
            .. Places.Metros.Select(metro => ($"The foot of {metro.Name} station", metro.Bottom.Position)),
            .. Places.Metros.Select(metro => ($"The exit of {metro.Name} station", metro.Outside.Position)),
            .. Places.Shops.SelectMany(shop => shop.Select(door => ($"The door of {shop.Key}", door.Position))),
            .. Places.ParkingBays.Select(bay => ("A parking bay", bay.Position)),
            .. Enum.GetValues<District>().SelectMany(Places.In).Select(spot => ("A pavement spot", spot.Position)),
            .. CityPlan.Shared.SidewalkGraph.Select(point => ("A sidewalk point", point.Position)),
            .. CityPlan.Shared.RoadGraph.Select(point => ("A road point", point.Position)),
        ];
}
