/*
 * Aims and fires the tank's gun for the player. The physics step casts the camera's aim and turns
 * the barrel towards the point it hits, while each frame shows the reload and fires as long as the
 * key is held. Both do nothing without a tank whose controller has its engine on.
 */
namespace Game.Vehicles;

/// <summary>The hero's turret: it follows the crosshair for as long as the engine runs.</summary>
public sealed class TankGunController : TurretController
{
    private bool IsManned => Tank?.controller is { EngineEnabled: true };

    protected override void OnPhysicsStep()
    {
        // Only the point that was hit matters here; the direction is dropped because the barrel
        // has to turn there itself.
        if (IsManned && TankWeapon is { } gun)
            MoveBarrel(
                TargetManager
                    .Instance.ShootFromCamera(
                        gun.WeaponOwner,
                        gun.ScatterVector,
                        out _,
                        gun.AttackDistance,
                        gun,
                        humanoidShoot: false
                    )
                    .HitPosition
            );
    }

    protected override void OnFrame()
    {
        if (!IsManned)
            return;
        TankControlPanel.Instance.ReloadIndicator.Fill = 1 - TankWeapon!.GetRechargeStatus();
        if (VirtualInput.IsHeld(ThirdPersonInput.FireName))
            Fire();
    }
}
