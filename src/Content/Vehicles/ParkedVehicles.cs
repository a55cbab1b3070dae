using Content.City;

namespace Content.Vehicles;

/// <summary>The vehicles that stand waiting in the city.</summary>
public static class ParkedVehicles
{
    /// <summary>In the bays nearest to where the hero starts, in this order.</summary>
    private static readonly VehicleDesign[] NearTheStart =
    [
        Fleet.SportsCar,
        Fleet.Taxi,
        Fleet.Motorcycle,
        Fleet.Bicycle,
    ];

    public static IEnumerable<(VehicleDesign Design, Standpoint Place)> All =>
        [
            .. NearTheStart.Zip(BaysRound(Spot.HeroStart)),
            (Fleet.Police, BaysRound(Spot.PoliceDoor).First()),
            (Fleet.Scrambler, BaysRound(Spot.Beach).First()),
            (Fleet.Helicopter, Places.At(Spot.Helipad)),
            (Fleet.Tank, Places.At(Spot.HeliportApron)),
        ];

    private static IEnumerable<Standpoint> BaysRound(Spot spot) =>
        Places.ParkingBays.OrderBy(bay => Vector3.Distance(bay.Position, Places.At(spot).Position));
}
