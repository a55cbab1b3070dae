namespace Tests.Core;

public sealed class StoredNumberTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("backflow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_tutorial_step_is_on_disk_by_the_end_of_the_frame_and_outlasts_a_killed_game()
    {
        var world = new TestWorld(new WorldOptions { ProfileFolder = folder });
        Tutorial.UserTutorialStep = 7;
        world.RunFrames();
        // Read while the game still runs, as a kill would leave it: nothing is written on the way out.
        Preferences.Settle();
        Assert.Contains($"\"{Tutorial.StepKey}\": 7", File.ReadAllText(Path.Combine(folder, PreferenceFile.FileName)));
        world.Dispose();
    }
}
