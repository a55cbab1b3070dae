using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Dev;

// Arranging vehicles, and getting in and out of them by the keys.
public sealed partial class Driver
{
    public PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    /// <summary>The middle of a long, straight street near the start, looking along it.</summary>
    public static Standpoint OpenRoad =>
        Places.ParkingBays.NearestTo(Places.HeroStart.Position).Moved(right: -3, ahead: -25);

    /// <summary>The tree nearest the hero's start, whose trunk and crown a vehicle put down on it would be caught in.</summary>
    public static Node TreeNearStart() =>
        World
            .FindAll<SphereCollider>()
            .Where(crown => crown.Node.Name == "Tree")
            .MinBy(crown => Vector3.Distance(crown.Node.Position, Places.HeroStart.Position))!
            .Node;

    /// <summary>Puts a vehicle down, with the hero a few steps from its door.</summary>
    public DrivableVehicle Park(VehicleDesign design, Standpoint? place = null)
    {
        var at = place ?? OpenRoad;
        // A vehicle left standing there would be thrown into the air by one put down on top of it.
        while (World.FindAll<DrivableVehicle>().Exists(other => Vector3.Distance(other.Node.Position, at.Position) < 6))
            at = at.Moved(ahead: 8);
        Teleport(at.Moved(right: -3, ahead: -1));
        WaitUntil(() => SectorManager.Instance.IsInActiveSector(at.Position), seconds: 5);
        var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(design.Template, at.Position, at.Rotation);
        WaitUntil(
            () =>
                Hub.LastDrivableVehicle == vehicle
                && Hub.GetInVehicleButton!.IsLive
                && Hero.animController.AnimOnGround,
            seconds: 8
        );
        return vehicle;
    }

    /// <summary>Parks a vehicle, and gets in as far as the seat.</summary>
    public DrivableVehicle Board(VehicleDesign design, Standpoint? place = null)
    {
        var vehicle = Park(design, place);
        Tap(KeyTable.Vehicle);
        WaitUntil(() => Hub.inVehicle, seconds: 5);
        Wait(5.2f);
        return vehicle;
    }

    public void GetOut()
    {
        Tap(KeyTable.Vehicle);
        WaitUntil(() => !Hub.inVehicle && Hero.IsRunning, seconds: 12);
    }
}
