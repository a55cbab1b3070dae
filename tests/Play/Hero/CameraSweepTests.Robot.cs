using Content.Characters;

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

    /// <summary>
    /// A passer-by a step or two from the lens, off the line to the robot, fills the corner of the picture as in the
    /// square by the town hall, and fades; one as far to the side but beside the robot stays.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 1.3f, true)]
    [InlineData(1.8f, -1.4f, true)]
    [InlineData(4.6f, 1.6f, false)]
    public void A_passer_by_by_the_lens_fades_in_front_of_the_robot(float ahead, float right, bool fades)
    {
        using var game = Driver.AsRobot();
        game.Wait(1.2f);
        var lens = game.Lens;
        var person = game.PlacePerson(People.Clerk, ahead: lens.Z + ahead, right: lens.X + right);
        var looks = person.Node.GetInChildren<TransparentCollision>()!.Node;
        game.Wait(0.5f);

        var alpha = TransparencyManager.GetAlpha(looks);
        Assert.True(fades ? alpha < Opaque / 2 : alpha > Opaque, $"alpha {alpha:0.00}");
    }
}
