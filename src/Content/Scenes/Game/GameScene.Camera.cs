using Content.Cameras;
using Content.City;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddCamera()
    {
        var hero = world.Tree().Find(node => node.Tag == Tags.Player);
        CameraRig.Add(scene, hero ?? world.Child("Start", Places.HeroStart.Position, Places.HeroStart.Angles));
    }
}
