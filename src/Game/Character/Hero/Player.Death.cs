/*
 * Runs the hero's death and return. OnDie ignores a hero who is already Dead and otherwise calls
 * OnDieAction, which leaves a death in a vehicle to the interactions manager and takes one on foot
 * through the base class and PlayerDieManager. OnDieSpecific settles which ragdoll lies there, and
 * Resurrect restores body, health, motor, camera and controls in that order.
 */
namespace Game.Character;

// The body's side of dying and coming back; PlayerDieManager runs the rest.
public sealed partial class Player
{
    public override void OnDie()
    {
        if (!Dead)
            OnDieAction(notDie: false);
    }

    public void OnDieAction(bool notDie)
    {
        if (notDie)
            return;
        // Set before the branches, so that an OnDie raised while they run does nothing and
        // ReplaceOnRagdoll refuses to let the body wake up.
        Dead = true;
        if (Interactions.inVehicle)
            Interactions.DieInCar();
        else
        {
            Interactions.PutOnFoot();
            base.OnDie();
            PlayerDieManager.Instance.OnPlayerDie();
        }
        Transformer?.DeInit();
        Interactions.SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false, wait: false);
        AchievementManager.Report(EAchievement.Die);
        SubMissionsManager.Report(ESubMission.Die);
    }

    /// <summary>The body is made whole first, because the motor and the camera reset themselves from it.</summary>
    public override void Resurrect(bool registerInManager = true)
    {
        base.Resurrect(registerInManager: true);
        ClearCurrentRagdoll();
        StopRoutines();
        MoveToCar = false;
        RestoreBody();
        Health.Setup();
        stats.stamina.Setup();
        CheckReloadOnWakeUp();
        RestoreMotor();
        Sole<TrafficManager>.Find()?.ResetTransformersSpawnTime();
        // Must precede the Reset below, which acts on whichever camera mode is current: this call
        // first drops any mode but the starting one.
        TakeCameraBack();
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        UIGame.Instance.bloodSplash.Restore();
        MiniMap.Instance?.ResetTarget();
        BoosterManager.Instance.PlayFirstAidKitSuggestAnimation(false);
        ResetMoveState();
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        SurfaceSensor.Reset();
        animController.ResetCollisionNormal();
        Transformer?.Init(TransformerForm.Robot);
        ExtraMissionGamePlay.Instance.ResetSecondChance();
    }

    /// <summary>An arrest or a drowning would cost the weapon in hand, but for now the hero keeps it.</summary>
    public void LostCurrentWeapon()
    {
        if (GameManager.ShowDebugs)
            Log.Info("Need implement this function in weapon controlle");
    }

    protected override void OnDieSpecific()
    {
        // A hero who dies while already lying as a ragdoll, say after a hard fall, keeps that
        // body; only a standing one needs a new ragdoll.
        if (CurrentRagdoll is null)
        {
            ReplaceOnRagdoll(canWakeUp: false, IsSwimming);
            return;
        }
        LiveRagdollStatus?.wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        LookDownOnTheDead();
    }

    /// <summary>The hero drops nothing.</summary>
    protected override void DropPickup() { }

    private void RestoreMotor()
    {
        // Fitting the hero to a seat switches this animator off, so a death at the wheel can leave
        // it disabled.
        animController.MainAnimator?.Enabled = true;
        animController.MainAnimator?.Rebind();
        animController.Enabled = true;
        animController.Reset();
        animController.ClimbEnd();
    }

    private void RestoreBody()
    {
        Node.SetParent(Node.Root);
        Node.Active = true;
        collider.Enabled = true;
        rigidbody.IsKinematic = false;
        rigidbody.Velocity = Vector3.Zero;
        Enabled = true;
    }
}
