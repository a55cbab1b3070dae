using Content.Cameras;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddCamera() => CameraRig.Add(scene, Earlier<PlayerManager>().playerSetupHelper.Node);
}
