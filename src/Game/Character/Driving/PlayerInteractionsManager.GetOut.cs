/*
 * Takes the hero out of a vehicle. GetOutFromVehicle is the ordinary way: LeaveInItsWay picks the
 * door or a jump by vehicle type and speed. DieInCar runs it too, unless the hero is a
 * transformer, and DropBodyFrom then replaces the way out just begun with one that ends in a
 * ragdoll that cannot wake. InstantExitVehicle does not ask IsPossibleGetOut, and PutOnFoot also
 * cuts short a running animation. GetOutFromVehicle and InstantExitVehicle both call
 * FinishGettingOut, which clears inVehicle at once, although a jump still runs on as a routine.
 */
namespace Game.Character;

// Getting out: by the door, by a jump, dead, or at once.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>In seconds.</summary>
    public const float JumpOutFromCarAnimationLenght = 1.05f;
    public const float JumpOutFromMotoAnimationLenght = 0.2f;
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    // From these speeds in m/s the hero jumps out of a car, jumps off a motorcycle, and falls in doing so.
    private const float DropFromSpeedCar = 15;
    private const float DropFromSpeedMoto = 7;
    private const float DropFromSpeedFastMoto = 20;

    public bool IsPossibleGetOut() =>
        LastDrivableVehicle is not null && inVehicle && !MovePlayerToVehicle && !animationController.tweakStart;

    /// <param name="isRaggdol">The hero has been thrown off already.</param>
    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (!IsPossibleGetOut())
            return;
        var vehicle = LastDrivableVehicle!;
        ResetCharacterHipsPlace();
        if (vehicle.GetVehicleType() == VehicleType.Bicycle)
            SwitchSkeletons(on: false, isAnimatorRebind: true);
        Player.rootModel.Active = true;
        // Depth overrides type and speed: the crash flag puts the hero out without an animation.
        if (vehicle.DeepInWater)
            Leave(vehicle, crash: true);
        else
            LeaveInItsWay(vehicle, isRaggdol);

        if (vehicle.VehicleSpecific.HasRadio)
            RadioManager.Instance.DisableRadio();
        ResetCamera(followHero: !isRaggdol);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        FinishGettingOut(vehicle);
        // If it cannot be entered again, the buttons are left to ChooseNearestVehicle, whose
        // change waits too because outFromCar is set.
        if (vehicle.IsAbleToEnter())
            SwitchInOutVehicleButtons(vehicleIn: true, vehicleOut: false, wait: true);
    }

    public void DieInCar()
    {
        if (!inVehicle)
            return;
        var vehicle = LastDrivableVehicle!;
        PlayerDieManager.Instance.dieInCar = true;
        PlayerDieManager.Instance.OnPlayerDie();
        // With the pull still on, IsPossibleGetOut would refuse and GetOutFromVehicle would do
        // nothing.
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        if (Player.IsTransformer)
        {
            PutOnFoot();
            Player.ReplaceOnRagdoll(canWakeUp: false);
        }
        else
        {
            GetOutFromVehicle();
            DropBodyFrom(vehicle);
        }
        // Comes last, because the way out resets the camera mode.
        CameraManager.Instance.SetMode(CameraType.Dead);
    }

    /// <returns>The vehicle that the hero was in.</returns>
    public DrivableVehicle InstantExitVehicle(bool isTransformer = false)
    {
        // Looked up before the hero is taken off the vehicle's node. A transformer is not put
        // under that node on entry, so LastDrivableVehicle serves then.
        var vehicle = LastDrivableVehicle = Player.Node.GetInParents<DrivableVehicle>() ?? LastDrivableVehicle!;
        vehicle.controller?.StopVehicle(inMoment: true);
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        ResetCharacterHipsPlace();
        Player.Node.SetParent(Node.Root);
        SwitchSkeletons(on: false, isAnimatorRebind: true);
        // A transformer's model stays as it is; any other hero's is shown, since entering a tank
        // or mech hides it.
        Player.rootModel.Active = !Player.IsTransformer || Player.rootModel.Active;
        Leave(vehicle, crash: false);
        // The seat of a tank or a robot's car is deep in its body, and the camera comes back to the hero from there.
        if (!Player.IsTransformer && VehicleRescue.StandingBeside(vehicle, Player) is { } aside)
            Player.Node.Position = aside;
        Player.ResetRotation();
        if (isTransformer)
            vehicle.SetCurrentDriverColliderTrigger(false);

        RadioManager.Instance.DisableRadio();
        ResetCamera(followHero: true);
        Controls.SetControlsByType(ControlsType.Character);
        FinishGettingOut(vehicle);
        return vehicle;
    }

    /// <summary>Frees the hero from a vehicle that is about to go, however far into or out of it the hero is.</summary>
    public void PutOnFoot()
    {
        Player.Transformer?.ResetToRobotForm();
        if (inVehicle)
            InstantExitVehicle();
        // The hero may be halfway in, or InstantExitVehicle may just have started an exit
        // animation, so this test comes last.
        if (animationController.IsGettingInOrOut)
            Player.EndGettingOut();
    }

    private void ResetCamera(bool followHero)
    {
        var camera = CameraManager.Instance;
        camera.ResetCameraMode();
        camera.GetCurrentCameraMode().SetCameraConfigMode(CameraSets.Default);
        if (followHero)
            camera.SetCameraTarget(Player.Node);
    }

    private void FinishGettingOut(DrivableVehicle vehicle)
    {
        MiniMap.Instance?.ResetTarget();
        vehicle.GetOut();
        Player.ProceedDriverStatus(vehicle, isGettingIn: false);
        (outFromCar, inVehicle) = (true, false);
        BoosterManager.Instance.SetEnableBooster(EBooster.RepairKit, false);
    }

    private void Leave(DrivableVehicle vehicle, bool crash) =>
        Player.GetInOutVehicle(isInOut: false, force: false, vehicle, crash);

    private void LeaveInItsWay(DrivableVehicle vehicle, bool isRagdoll)
    {
        var speed = vehicle.MainRigidbody.Velocity.Length();
        // Guarded cases must stay above the plain case of their type. A car at 15 m/s is jumped
        // from if it has an exit animation; at 14 it is stopped and left without a jump. A
        // motorcycle at 6 m/s is stopped, at 7 it is jumped from, and from 20 the hero tumbles as
        // well.
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car when speed >= DropFromSpeedCar && vehicle.HasExitAnimation():
                Player.JumpOutFromVehicle(vehicle, JumpOutFromCarAnimationLenght, isReplaceOnRagdoll: true);
                break;
            case VehicleType.Car:
                // A missing controller gives null, which is not true either, so then too the hero
                // is put out without an animation.
                var crash = vehicle.controller?.EnabledToExit() != true;
                vehicle.controller?.StopVehicle(inMoment: true);
                Leave(vehicle, crash);
                break;
            case VehicleType.Motorbike when speed >= DropFromSpeedMoto && !isRagdoll:
                // In a car the hero stays on the vehicle's node until the jump ends; here he
                // leaves it at once.
                Player.Node.SetParent(Node.Root);
                Player.ResetRotation();
                Player.JumpOutFromVehicle(vehicle, JumpOutFromMotoAnimationLenght, speed >= DropFromSpeedFastMoto);
                vehicle.MainRigidbody.Frozen = FrozenAxes.None;
                break;
            case VehicleType.Motorbike:
                Player.ResetRotation();
                vehicle.StopVehicle();
                Leave(vehicle, crash: isRagdoll);
                break;
            case VehicleType.Copter when vehicle is DrivableHelicopter { IsGrounded: false }:
                Player.JumpOutFromVehicle(
                    vehicle,
                    JumpOutFromHelicopterAnimationLenght,
                    isReplaceOnRagdoll: false,
                    jumpInAir: true
                );
                break;
            default:
                Leave(vehicle, crash: false);
                break;
        }
    }

    private void DropBodyFrom(DrivableVehicle vehicle)
    {
        if (vehicle.GetVehicleType() == VehicleType.Car)
        {
            // At 0 the ragdoll follows right after the jump's first physics step.
            var seconds = vehicle.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0;
            Player.JumpOutFromVehicle(vehicle, seconds, isReplaceOnRagdoll: true, canWakeUp: false);
            return;
        }
        // Stops the jump or clip that GetOutFromVehicle has just begun, which would otherwise run
        // on after the ragdoll has taken over.
        Player.EndGettingOut();
        Player.ReplaceOnRagdoll(canWakeUp: false);
    }
}
