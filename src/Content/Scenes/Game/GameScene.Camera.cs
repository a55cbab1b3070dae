using Content.Cameras;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddCamera()
    {
        var hero = Earlier<PlayerManager>().playerSetupHelper.Node;
        CameraRig.Add(scene, hero);
        SpeedLines.Add(managers);
        FlightTrail.AddTo(hero);
        var lods = AddManager(new CustomLodHelper { Entities = [.. world.GetAllInChildren<CustomLod>()] });
        AddManager(new CustomLodManager { lodHelper = lods });
    }
}
