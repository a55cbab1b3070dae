/*
 * Counts how often ReplacedScenes calls back: once for each scene loaded in place of another, and
 * not for one that is added beside it or unloaded.
 */
using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class ReplacedScenesTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_a_scene_that_another_replaces_lets_go_of_the_graphics_cards_copies()
    {
        var replacements = 0;
        var scenes = new ReplacedScenes(() => replacements++);
        Scene.Load(new ScenePlan("City", scene => scene.Add("Street")));

        // Every picture follows the world, and listens to it only once.
        scenes.Follow();
        scenes.Follow();
        Scene.Load(new ScenePlan("Room", scene => scene.Add("Shelf")), additive: true);
        world.RunFrames();
        Scene.Unload("Room");
        Assert.Equal(0, replacements);

        Scene.Load(new ScenePlan("Menu", scene => scene.Add("Title")));
        // If the second Follow had registered another listener, this would be 2.
        Assert.Equal(1, replacements);
        Scene.Load(new ScenePlan("City", scene => scene.Add("Street")));
        Assert.Equal(2, replacements);
    }
}
