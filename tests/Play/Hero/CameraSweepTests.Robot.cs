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
        game.StandBehindStreetTree(behind: 10, towardsRoad: 2.5f);
        FoldDriveAndLookRound(game, [Key.W], (150, 0, 30), (150, -20, 30));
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

    /// <summary>
    /// Watches the robot fold where it stands, drive off for 3 s on the keys and the player turn the view, each by so
    /// many degrees right and up over so many frames.
    /// </summary>
    private static void FoldDriveAndLookRound(
        Driver game,
        Key[] drive,
        params (float Right, float Up, int Frames)[] looks
    )
    {
        var car = CarFormOf(game);
        Watch(game, "folding", game.ChangeForm, car);
        Watch(game, "driving off", () => game.Hold(drive, seconds: 3), car);
        foreach (var (right, up, frames) in looks)
            Watch(game, $"looking {right} right, {up} up", () => game.TurnCamera(right, up, frames), car);
    }

    /// <summary>The robot's car while it is folded into one, for the sweep to follow; nothing while it walks.</summary>
    private static Func<DrivableVehicle?> CarFormOf(Driver game) =>
        () => game.Hero.IsInCarForm ? game.Hub.LastDrivableVehicle : null;
}
