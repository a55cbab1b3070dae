namespace Content.City;

/// <summary>The named places, each marked by whatever builds the thing it belongs to; see <see cref="Places.At"/>.</summary>
public enum Spot
{
    /// <summary>In the middle of an open street, looking at the square and the towers.</summary>
    HeroStart,

    HospitalDoor,
    HospitalRoof,
    PoliceDoor,

    /// <summary>Two bays in the police station's yard.</summary>
    PoliceYardWest,
    PoliceYardEast,

    /// <summary>Inside the garage's open hall, facing out, with room for any vehicle.</summary>
    GarageBay,
    GarageForecourt,
    Helipad,

    /// <summary>Open concrete beside the helipad, wide enough for a tank.</summary>
    HeliportApron,

    Fountain,
    TownHallSteps,
    SpireDoor,

    /// <summary>The highest place to stand.</summary>
    SpireRoof,

    Bandstand,
    PondShore,
    Playground,
    ParkLawn,

    Quay,
    Marina,
    ContainerYard,
    ShipDeck,
    Lighthouse,

    Beach,
    PierEnd,
}
