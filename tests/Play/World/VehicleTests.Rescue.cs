using Content.City;
using Content.Vehicles;
using static Content.Screens.KeyTable;

namespace Tests.Play;

public sealed partial class VehicleTests
{
    [Fact]
    public void A_motorcycle_wedged_between_two_cars_frees_itself_and_rides_on()
    {
        using var game = Driver.InCity();
        var at = Driver.OpenRoad;
        var bike = game.Park(Fleet.Motorcycle, at);
        var ahead = ParkTaxi(at.Moved(ahead: 3.6f));
        var behind = ParkTaxi(at.Moved(ahead: -3.6f));
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
        game.Wait(5.2f);
        var wedged = bike.Node.Position;

        game.Press(Forward);
        game.Wait(2);
        Assert.InRange(Vector3.Distance(bike.Node.Position, wedged), 0, 0.5f);
        game.Wait(2);
        game.Release(Forward);
        Assert.True(Vector3.Distance(bike.Node.Position, wedged) > 1);
        Assert.True(bike.HoldsHero);
        Assert.True(VehicleRescue.IsClear(bike, bike.Node.Position, bike.Node.Rotation));
        game.Hold(Forward, seconds: 2);
        Assert.True(bike.Speed() > 10);
        Assert.InRange(Vector3.Distance(ahead.Node.Position, at.Moved(ahead: 3.6f).Position), 0, 0.5f);
        Assert.InRange(Vector3.Distance(behind.Node.Position, at.Moved(ahead: -3.6f).Position), 0, 0.5f);

        static DrivableVehicle ParkTaxi(Standpoint place) =>
            PoolManager.Instance.GetFromPool<DrivableVehicle>(Fleet.Taxi.Template, place.Position, place.Rotation);
    }

    [Fact]
    public void A_bicycle_left_lying_on_a_van_roof_is_put_back_on_the_ground_beside_it()
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Van);
        var bike = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Bicycle.Template,
            taxi.Node.Position + Vector3.Up * (taxi.VehicleSpecific.MaxHeight + 0.2f),
            taxi.Node.Rotation
        );
        game.Wait(2);
        Assert.True(bike.Node.Position.Y > taxi.Node.Position.Y + 1);

        game.WaitUntil(() => bike.Node.Position.Y < taxi.Node.Position.Y + 0.5f, seconds: 22);
        game.Wait(1);
        Assert.True(VehicleRescue.IsClear(bike, bike.Node.Position, bike.Node.Rotation));
        Assert.InRange(Vector3.Distance(bike.Node.Position, taxi.Node.Position), 1, 5);
    }

    /// <summary>A vehicle put down inside a wall, a tree or a lamp post is wedged from the start.</summary>
    [Fact]
    public void No_vehicle_parked_in_the_city_stands_inside_anything()
    {
        using var game = Driver.InCity();
        Cases.Each(
            ParkedVehicles.All,
            parked => $"{parked.Design.Title} at {parked.Place.Position}",
            parked =>
            {
                var place = parked.Place;
                game.Teleport(place.Moved(right: -4));
                game.WaitUntil(() => SectorManager.Instance.IsInActiveSector(place.Position), seconds: 5);
                var vehicle = World
                    .FindAll<DrivableVehicle>()
                    .MinBy(each => Vector3.Distance(each.Node.Position, place.Position))!;
                Assert.True(VehicleRescue.IsClear(vehicle, place.Position, Quaternion.Euler(0, place.Yaw, 0)));
            }
        );
    }
}
