namespace Game.Character;

// Handing the camera and the controls to the hero's ragdoll, and taking them back.
public sealed partial class Player
{
    /// <summary>The camera is set up to follow feet, and hips are this many metres higher.</summary>
    private const float HipsHeight = 1;

    private bool isCameraLowered;

    public override void ReplaceOnRagdoll(bool canWakeUp, out Node initRagdoll, bool isDrowning = false)
    {
        canWakeUp &= !Dead;
        EndFlinch();
        ShakeForSprint(false);
        if (!animController.KeepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
        CameraManager.Instance.SetCameraTarget(GetHipsTransform(initRagdoll));
        if (canWakeUp)
            LowerCamera(true);
        else
            LookDownOnTheDead();
    }

    /// <summary>Takes over again from a ragdoll that has got up.</summary>
    public void RiseFromRagdoll()
    {
        ClearCurrentRagdoll();
        TakeCameraBack();
        ResetRotation();
        Enabled = true;
        animController.ResetCollisionNormal();
        CheckReloadOnWakeUp();
        Node.Active = true;
    }

    /// <summary>Ends a ragdoll at once and puts the hero in its place.</summary>
    public void ResetRagdoll() =>
        LiveRagdollStatus?.wakeUper.DeInitRagdoll(Dead, callOnDieEvent: false, instantly: true);

    private static void LookDownOnTheDead() => CameraManager.Instance.SetMode(CameraType.Dead, fastTranslation: true);

    private void TakeCameraBack()
    {
        var camera = CameraManager.Instance;
        LowerCamera(false);
        camera.SetCameraTarget(Node);
        if (camera.GetCurrentCameraMode() != camera.ActivateModeOnStart)
            camera.ResetCameraMode();
        camera.ActivateModeOnStart.SetCameraConfigMode(CameraSets.Default);
    }

    private void LowerCamera(bool lower)
    {
        if (lower != isCameraLowered)
            CameraManager.Instance.SetCamSkill(Vector3.Down * (lower ? HipsHeight : 0));
        isCameraLowered = lower;
    }
}
