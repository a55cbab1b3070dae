using Content.Vehicles;
using static Content.Screens.KeyTable;

namespace Tests.Play;

public sealed partial class VehicleTests
{
    /// <summary>
    /// A taxi with a motorcycle parked a step from its side. Where the hero stands, the button names one of them, with
    /// what sort of vehicle it is, and F takes that one. By the taxi's door he is nearer the motorcycle's middle than
    /// the taxi's, but a good deal nearer the taxi's side.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 1.3f, 150, "Taxi")]
    [InlineData(-1.5f, -1.6f, 40, "Taxi")]
    [InlineData(-4.1f, -1.2f, 90, "Motorcycle")]
    [InlineData(-3.7f, 1.8f, 200, "Motorcycle")]
    public void The_button_names_the_vehicle_that_F_takes(float right, float ahead, float turn, string taken)
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        var motorcycle = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Motorcycle.Template,
            taxi.Node.ToWorldPoint(new(-3.2f, 0, 0)),
            taxi.Node.Rotation
        );
        game.Teleport(taxi.Node.ToWorldPoint(new(right, 0, ahead)), taxi.Node.EulerAngles.Y + turn);
        var offered = taken == "Taxi" ? taxi : motorcycle;
        game.WaitUntil(() => game.Hub.LastDrivableVehicle == offered, seconds: 1);

        Assert.True(game.Hub.GetInVehicleName!.Node.IsLive);
        var named = (game.Hub.GetInVehicleKind!.Text, game.Hub.GetInVehicleName.Text);
        Assert.Equal(taken == "Taxi" ? ("Car", "Taxi") : ("Motorcycle", "Shadow Fighter"), named);
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 8);
        Assert.True(offered.HoldsHero);
        Assert.False((offered == taxi ? motorcycle : taxi).HoldsHero);
    }

    /// <summary>
    /// The button is clicked when F comes up. A motorcycle set down at the hero's side while the key is held is nearer
    /// than the taxi that the button named when it went down: the name stands, and the taxi is taken.
    /// </summary>
    [Fact]
    public void F_takes_the_vehicle_that_was_named_when_it_went_down()
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        game.Press(Vehicle);
        game.Wait(0.1f);
        var motorcycle = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Motorcycle.Template,
            game.HeroPosition + game.Hero.Node.Right * 1.2f,
            taxi.Node.Rotation
        );
        game.Wait(0.5f);
        Assert.Equal("Taxi", game.Hub.GetInVehicleName!.Text);
        game.Release(Vehicle);

        game.WaitUntil(() => game.Hub.inVehicle, seconds: 8);
        Assert.True(taxi.HoldsHero);
        Assert.False(motorcycle.HoldsHero);
    }

    /// <summary>F held down while the hero lies knocked over is refused, and letting it go once he is up takes nothing.</summary>
    [Fact]
    public void F_pressed_while_the_hero_is_down_and_let_go_once_he_is_up_takes_no_vehicle()
    {
        using var game = Driver.InCity();
        game.Park(Fleet.Taxi);
        var getIn = game.Hub.GetInVehicleButton!.Require<Button>();
        game.KnockDownHero();
        game.Press(Vehicle);
        game.WaitUntil(() => game.Hero.IsRunning && getIn.IsUsable, seconds: 6);
        game.Release(Vehicle);
        game.Wait(0.5f);
        Assert.False(game.Hero.MoveToCar || game.Hub.inVehicle);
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
