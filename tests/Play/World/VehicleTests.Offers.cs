using Content.Vehicles;
using static Content.Screens.KeyTable;

namespace Tests.Play;

public sealed partial class VehicleTests
{
    [Fact]
    public void Beside_a_taxis_door_with_a_motorcycle_a_step_away_the_button_names_the_taxi_and_takes_it()
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        // Nearer the motorcycle's middle than the taxi's, but a good deal nearer the taxi's side than the motorcycle.
        var door = taxi.Node.ToWorldPoint(new(-1.5f, 0, 1.3f));
        var motorcycle = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Motorcycle.Template,
            door + taxi.Node.Right * -1.7f,
            taxi.Node.Rotation
        );
        game.Teleport(door, taxi.Node.EulerAngles.Y);
        game.Wait(1);
        Assert.True(Vector3.Distance(motorcycle.Node.Position, door) < Vector3.Distance(taxi.Node.Position, door));

        Assert.Same(taxi, game.Hub.LastDrivableVehicle);
        Assert.True(game.Hub.GetInVehicleName!.Node.IsLive);
        Assert.Equal("Taxi", game.Hub.GetInVehicleName.Text);

        game.Teleport(motorcycle.Node.ToWorldPoint(new(-0.9f, 0, 0)), taxi.Node.EulerAngles.Y);
        game.WaitUntil(() => game.Hub.LastDrivableVehicle == motorcycle, seconds: 1);
        Assert.Equal("Shadow Fighter", game.Hub.GetInVehicleName.Text);

        game.Teleport(door, taxi.Node.EulerAngles.Y);
        game.WaitUntil(() => game.Hub.LastDrivableVehicle == taxi, seconds: 1);
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 8);
        Assert.True(taxi.HoldsHero);
        Assert.False(motorcycle.HoldsHero);
    }

    [Fact]
    public void A_car_that_rolls_out_of_reach_while_the_hero_walks_to_its_door_is_no_longer_offered()
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hero.MoveToCar, seconds: 1);

        taxi.Node.Position += taxi.Node.Forward * 9;
        game.Wait(0.3f);
        Assert.True(game.Hero.MoveToCar);
        Assert.False(game.Hub.GetInVehicleButton!.IsLive);
    }
}
