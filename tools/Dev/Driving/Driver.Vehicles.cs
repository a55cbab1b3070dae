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
            .FindAll<DoubleRenderLod>()
            .Where(tree => tree.Node.Name == "Tree")
            .MinBy(tree => Vector3.Distance(tree.Node.Position, Places.HeroStart.Position))!
            .Node;

    /// <summary>
    /// Puts the robot's car, which it must be driving, on the pavement 6 m before the nearest traffic light's pole and
    /// half a metre off its line, nose towards it.
    /// </summary>
    /// <returns>The pole, and the way along the pavement towards it.</returns>
    public (Vector3 Pole, Standpoint Along) SetCarBeforeAPole(DrivableVehicle car)
    {
        var light = CityPlan.Shared.TrafficLights.MinBy(site => Vector3.Distance(site.Place.Position, HeroPosition))!;
        var pole = light.Place.Moved(right: CityLayout.FurnitureLine).Position;
        var along = light.Place.Moved(turn: 180);
        var start = along.Moved(right: 0.5f - CityLayout.FurnitureLine, ahead: -6);
        car.Node.SetPose(start.Position + Vector3.Up * 0.3f, start.Rotation);
        Wait(0.5f);
        return (pole, along);
    }

    /// <summary>The wreck of a motorcycle landed on its end 2.5 m before the hero, as a blast leaves one.</summary>
    public Node DropMotorcycleWreckAhead()
    {
        var bike = Park(Fleet.Motorcycle);
        var hero = Hero.Node;
        var wreck = PoolManager.Instance.GetFromPool(
            bike.GetVehicleStatus().DestroyReplace!,
            hero.Position + hero.Forward * 2.5f + Vector3.Up * 1.2f,
            Quaternion.Euler(-90, hero.Forward.Yaw, 0)
        );
        Wait(1);
        return wreck;
    }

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
