namespace Tests.Play;

// The robot and its car, where the camera met the leaves and trunks of street trees.
public sealed partial class CameraSweepTests
{
    /// <summary>
    /// A car under the trees of a street once had the lens drawn in onto its roof, or into the leaves, whose look point
    /// was among them; and a trunk that the lens swung behind hid the robot. The camera now comes down under the leaves
    /// and in front of the trunks, as the robot folds by the trees, drives along under them and the player looks round.
    /// </summary>
    [Fact]
    public void Under_street_trees_the_robots_car_keeps_the_lens_out_of_the_leaves_and_off_its_roof()
    {
        using var game = Driver.AsRobot(unhurt: true);
        DrivableVehicle? Car() => game.Hero.IsInCarForm ? game.Hub.LastDrivableVehicle : null;
        game.StandBehindStreetTree(behind: 10, towardsRoad: 2.5f);
        Watch(game, "folding by the trees", game.ChangeForm, Car);
        Watch(game, "driving along under them", () => game.Hold(Key.W, seconds: 3), Car);
        Watch(game, "looking round there", () => game.TurnCamera(right: 150, frames: 30), Car);
        Watch(game, "looking back along them", () => game.TurnCamera(right: 150, up: -20, frames: 30), Car);
    }
}
