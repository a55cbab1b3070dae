namespace Game.Missions;

/// <summary>Cuts to a fixed place, from which the camera watches the hero until the frame ends.</summary>
public sealed class CustscenCameraControl : Cutscene
{
    public required Template CameraMode;
    public required Node CameraPosition;

    private CameraMode? cameraMode;

    private static CameraManager Cameras => CameraManager.Instance;

    private bool IsFollowedByAnother =>
        mainManager is { Inited: true, NextFrame: { } next } && next.Scenes.OfType<CustscenCameraControl>().Any();

    public override void StartScene()
    {
        base.StartScene();
        var (hero, lens) = (PlayerManager.Instance.Player.Node, Cameras.MainCamera.Node);
        // Placed before the switch, which would otherwise glide there through the walls.
        lens.Position = CameraPosition.Position;
        lens.LookAt(hero.Position + Vector3.Up);
        cameraMode = PoolManager.Instance.GetFromPool<CameraMode>(CameraMode);
        Cameras.SetMode(cameraMode);
        Cameras.SetCameraTarget(hero);
    }

    protected override void LetGo()
    {
        PoolManager.Instance.ReturnToPool(cameraMode);
        if (!IsFollowedByAnother)
            Cameras.ResetCameraMode();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Cameras.MainCamera.Node.Position = CameraPosition.Position;
    }
}
