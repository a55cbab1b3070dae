using Content.City;
using Content.Traffic;
using Content.Vehicles;

namespace Dev;

// Arranging traffic.
public sealed partial class Driver
{
    public TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>A four-way crossing with lights, south-east of the square.</summary>
    public static Vector3 BusyCrossing => new(45, 0, -75);

    /// <summary>Stands the hero on the pavement at a corner of the <see cref="BusyCrossing"/>, looking at its middle.</summary>
    public void StandAtCrossing() => Teleport(new Standpoint(BusyCrossing + new Vector3(-7.2f, 0.2f, -17), 20));

    /// <summary>Starts a vehicle at the road point nearest to a place, going the way that is nearest to a heading.</summary>
    public DrivableVehicle SendVehicle(VehicleDesign design, Vector3 near, Vector3 heading, Template? driver = null)
    {
        var (map, from) = (Traffic.m_RoadMapCars, Traffic.FindClosestRoadPointFullSearch(near)!);
        var to = from
            .LinkedPointIndexes.Select(link => map[link])
            .MinBy(next => Vector3.Angle(next.Point - from.Point, heading))!;
        WaitUntil(() => SectorManager.Instance.IsInActiveSector(from.Point), seconds: 5);
        return Traffic.PlaceVehicle(design.Template, driver ?? Chauffeurs.Civilian, from, to)
            ?? throw new InvalidOperationException($"The lane at {from.Point} is not free.");
    }

    /// <summary>Stands the hero in the lane until a car of the traffic has stopped for him and can be taken.</summary>
    public DrivableVehicle StopTrafficCarBesideHero(VehicleDesign? design = null)
    {
        Teleport(new Standpoint(BusyCrossing + new Vector3(1.2f, 0.1f, 52), 180));
        var vehicle = SendVehicle(design ?? Fleet.Taxi, BusyCrossing + Vector3.Forward * 13, Vector3.Forward);
        var driver = (TrafficDriver)vehicle.ComputerDriver!;
        WaitUntil(
            () =>
                driver.IsBlocked
                && vehicle.Speed() < 1
                && Hub.LastDrivableVehicle == vehicle
                && Hub.GetInVehicleButton!.IsLive,
            seconds: 25
        );
        return vehicle;
    }

    public void MakeWanted(int stars) =>
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -2 * stars - PoliceRelation);
}
