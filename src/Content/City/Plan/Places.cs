namespace Content.City;

/// <summary>Where things happen: the spots that quests, spawn points and stations refer to.</summary>
public static class Places
{
    /// <summary>The radius that is free around each of the <see cref="BossSites"/>.</summary>
    public const float BossSiteRadius = 50;

    /// <summary>Floor centres for arenas, over empty sea in three corners of the grid, facing the island.</summary>
    public static IReadOnlyList<Standpoint> BossSites { get; } =
    [new(new(-410, 6, 410), 135), new(new(410, 6, 410), 225), new(new(-410, 6, -410), 45)];

    public static Standpoint HeroStart => At(Spot.HeroStart);

    /// <summary>High over <see cref="HeroStart"/>, with nothing but air in between.</summary>
    public static Standpoint SkyStart => HeroStart.Moved(up: 70);

    /// <summary>Dry land to put someone who was fished out of the sea.</summary>
    public static IReadOnlyList<Standpoint> Ports =>
        [At(Spot.Quay), At(Spot.Marina), At(Spot.Beach).Moved(0, 0, -2, turn: 90)];

    public static IReadOnlyList<MetroEntrance> Metros => Marks.Metros;

    /// <summary>Marked bays beside the kerb, clear of the lanes, facing the way the traffic goes.</summary>
    public static IReadOnlyList<Standpoint> ParkingBays => Marks.ParkingBays;

    /// <summary>A clear spot on each flat roof.</summary>
    public static IReadOnlyList<Standpoint> Roofs => Marks.Roofs;

    /// <summary>The pavement in front of each shop and hotel, by the name on its sign, facing the street.</summary>
    public static ILookup<string, Standpoint> Shops => Marks.Shops.ToLookup(shop => shop.Name, shop => shop.Door);

    private static Marks Marks => CityPlan.Shared.Marks;

    public static Standpoint At(Spot spot) => Marks.Spots[spot];

    /// <summary>Spots on the pavements of a district, one along each side of each block, facing the street.</summary>
    public static IReadOnlyList<Standpoint> In(District district) =>
        [.. Marks.Pavements.Where(place => CityLayout.DistrictAt(place.Position) == district)];

    /// <summary>The one of some places that lies nearest to a point.</summary>
    public static Standpoint NearestTo(this IEnumerable<Standpoint> places, Vector3 point) =>
        places.MinBy(place => Vector3.DistanceSquared(place.Position, point));
}
