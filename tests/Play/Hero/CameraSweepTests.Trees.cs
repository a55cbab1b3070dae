using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

// The park's trees, whose leaves hang low enough to meet a camera that follows a vehicle.
public sealed partial class CameraSweepTests
{
    /// <summary>
    /// The robot folds beside the tree on the park's lawn and drives off under it. Every way back from the car's look
    /// point meets the crown, which once stopped the camera as a wall: pressed in, the lens came within a step of the
    /// hull and jumped between over the roof and in front of the bonnet. It passes into the leaves, which fade.
    /// </summary>
    [Fact]
    public void By_a_park_tree_the_robots_car_keeps_the_lens_off_its_hull_and_sees_through_the_leaves()
    {
        using var game = Driver.AsRobot(unhurt: true);
        var trunk = Driver.TreeNearest(Places.At(Spot.ParkLawn).Position);
        game.StandWithCameraBehind(new(trunk + Vector3.Right * 2.5f, 270));
        FoldDriveAndLookRound(game, [Key.W, Key.A], (360, 0, 90));
    }

    /// <summary>
    /// A tank turned on the spot right under a crown that hangs lower than its roof: the camera, kept out of the leaves,
    /// once came down beside the hull, whose side filled most of the picture.
    /// </summary>
    [Fact]
    public void A_tank_turning_under_a_park_tree_stays_in_the_picture_without_filling_it()
    {
        const float fromTrunk = 1.6f;
        using var game = Driver.InCity(unhurt: true);
        var trunk = Driver.TreeNearest(Places.At(Spot.ParkLawn).Position);
        var tank = game.Board(Fleet.Tank, new(trunk + Vector3.Right * (fromTrunk + 1.5f) + Vector3.Up * 0.3f, 0));
        Watch(game, "turning under the crown", () => game.Hold([Key.A], seconds: 5), tank);
        Watch(game, "turning back", () => game.Hold([Key.D], seconds: 5), tank);
    }

    /// <summary>
    /// A helicopter called to the hero by the square's fountain: while he takes his seat the camera once rose just over
    /// the rotor and looked down through its blades, which swept across the whole picture.
    /// </summary>
    [Fact]
    public void A_helicopter_called_by_the_fountain_keeps_its_blades_out_of_the_picture_as_he_boards()
    {
        using var game = Driver.InCity(unhurt: true);
        game.Teleport(Places.At(Spot.Fountain));
        game.Wait(1);
        var swept = new List<string>();
        Watch(
            game,
            "taking the seat",
            () =>
            {
                game.Tap(KeyTable.Helpers[3]);
                game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 8);
                game.AfterFrame += () =>
                {
                    if (swept.Count < 5 && RotorShare(game.Camera) is > MostOfPicture and var share)
                        swept.Add($"{Clock.FrameCount}: {share:P0} at {game.Camera.Node.Position}");
                };
                game.Wait(2);
            },
            () => game.Hub.LastDrivableVehicle
        );
        Assert.True(swept.Count == 0, $"the blades sweep across the picture: {string.Join("; ", swept)}");
    }
}
