/*
 * Hands control from the ragdoll back to the hero, camera first and body last.
 */
namespace Game.Character;

public sealed partial class Player
{
    /// <summary>Takes over again from a ragdoll that has got up.</summary>
    public void RiseFromRagdoll()
    {
        ClearCurrentRagdoll();
        var cameras = CameraManager.Instance;
        if (cameras.GetCurrentCameraMode() != cameras.ActivateModeOnStart)
            cameras.ResetCameraMode();
        cameras.SetCameraTarget(Node);
        cameras.GetCurrentCameraMode().SetCameraConfigMode(CameraSets.Default);
        ResetRotation();
        Enabled = true;
        animController.ResetCollisionNormal();
        CheckReloadOnWakeUp();
        // Activated at the end, so the hero reappears already upright and with the camera on him.
        Node.Active = true;
    }
}
