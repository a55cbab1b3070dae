/*
 * Adds the camera rig, the speed effects and the detail-level managers, once AddHero has filled
 * playerManager.
 */
using Content.Cameras;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private readonly Made<CameraManager> cameras = new(nameof(AddCamera));

    private void AddCamera()
    {
        var hero = playerManager.Value.playerSetupHelper.Node;
        cameras.Set(CameraRig.Add(scene, hero));
        SpeedLines.Add(managers);
        FlightTrail.AddTo(hero);
        // The list is copied here, so a CustomLod added to the world later is not in it.
        var lods = AddManager(new CustomLodHelper { Entities = [.. world.GetAllInChildren<CustomLod>()] });
        AddManager(new CustomLodManager { lodHelper = lods });
    }
}
