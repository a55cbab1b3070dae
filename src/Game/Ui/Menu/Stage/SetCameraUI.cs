namespace Game.Ui;

/// <summary>While it runs, the front end's camera draws the scene from this node.</summary>
public sealed class SetCameraUI : Component
{
    private Camera? lens;

    protected override void OnEnable()
    {
        lens = UIManager.Instance.cameraUI;
        lens.Node.SetPose(Node.Position, Node.Rotation);
        lens.Enabled = true;
    }

    protected override void OnDisable() => lens?.Enabled = false;
}
