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

    /// <summary>
    /// The robot's car runs its nose into a traffic light's pole, off its middle, and the player keeps the throttle down:
    /// it must not be put back right before the pole to run into it again and again.
    /// </summary>
    [Fact]
    public void A_robot_car_held_by_a_pole_is_freed_to_a_side_with_the_way_ahead_open()
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.ChangeForm();
        var car = game.Hub.LastDrivableVehicle!;
        // Along the pavement, towards the pole, half a metre off it.
        var (pole, along) = game.SetCarBeforeAPole(car);
        var passed = false;
        game.AfterFrame = () => passed |= Vector3.Dot(car.Node.Position - pole, along.Forward) > 3;

        game.Press(Forward);
        game.Wait(2.5f);
        Assert.False(passed);
        Assert.InRange(Vector3.Dot(pole - car.Node.Position, along.Forward), 2, 3);
        game.WaitUntil(() => passed, seconds: 6);
        game.Release(Forward);
        Assert.True(game.Hub.IsDrivingAVehicle());
    }

    /// <summary>
    /// Driven from the start with the throttle down, the robot's car runs into a building's wall. It stays there on its
    /// wheels, to be reversed out, rather than being set down a little way back to run into the wall again.
    /// </summary>
    [Fact]
    public void A_robot_car_driven_against_a_wall_is_left_to_back_out()
    {
        using var game = Driver.InCity(robot: true, unhurt: true);
        game.GoOffline();
        game.ChangeForm();
        var car = game.Hub.LastDrivableVehicle!;
        var jumps = 0;
        var last = car.Node.Position;
        game.AfterFrame = () =>
        {
            // Farther in one frame than its speed takes it.
            jumps +=
                Vector3.Distance(car.Node.Position, last) > car.MainRigidbody.Velocity.Length() / 30 + 0.5f ? 1 : 0;
            last = car.Node.Position;
        };

        game.Press(Forward);
        game.WaitUntil(() => car.Speed() > 30, seconds: 4);
        game.WaitUntil(() => car.Speed() < 3, seconds: 8);
        var stopped = car.Node.Position;
        game.Wait(8);
        Assert.Equal(0, jumps);
        Assert.InRange(Vector3.Distance(car.Node.Position, stopped), 0, 0.5f);
        game.Release(Forward);

        game.Hold(Backward, seconds: 2);
        Assert.True(Vector3.Distance(car.Node.Position, stopped) > 2);
    }

    /// <summary>
    /// The robot folds on the fountain's rim, facing the water, and its car sits astride the rim with its wheels in the
    /// air. The rim curves round it for metres on either side, so it must be set down farther off to drive again.
    /// </summary>
    [Fact]
    public void A_robot_car_folded_astride_the_fountains_rim_is_set_down_on_its_wheels()
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.Teleport(Places.At(Spot.Fountain).Moved(ahead: 3.5f, up: 1.4f));
        game.Wait(2);
        game.ChangeForm();
        var car = game.Hub.LastDrivableVehicle!;
        game.Wait(1);
        Assert.False(car.AreAllWheelsGrounded());

        game.Press(Forward);
        game.WaitUntil(car.AreAllWheelsGrounded, seconds: 5);
        game.Release(Forward);
        Assert.True(VehicleRescue.IsClear(car, car.Node.Position, car.Node.Rotation));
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
