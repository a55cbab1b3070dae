/*
 * Feeds the brain's target list from a trigger volume: entering colliders are resolved to their
 * whole HitEntity and added, leaving ones removed. A vehicle is examined as well, because its
 * driver or its status may be the thing to attack.
 */
namespace Game.Npc;

/// <summary>The sight of a fighting person: offers whoever comes into it as a target.</summary>
public sealed class NPCSensor : Component, ITriggerListener
{
    public bool DebugLog;
    public required SmartHumanoidController SmartNpcController;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!SmartNpcController.IsInited)
            return;
        SmartNpcController.AddTarget(other.Node.GetInParents<HitEntity>()?.Whole);
        if (other.Node.GetInParents<DrivableVehicle>() is { } vehicle)
            Notice(vehicle);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Node.GetInParents<HitEntity>()?.Whole is not { } entity)
            return;
        SmartNpcController.RemoveTarget(entity, fromSighnLine: true);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info(entity.Node.Name);
    }

    private void Notice(DrivableVehicle vehicle)
    {
        var status = vehicle.Node.GetInChildren<VehicleStatus>();
        // A vulnerable driver is added as a secondary target; otherwise the vehicle's status
        // stands in for the driver, as a primary one. An empty vehicle adds nothing here, and
        // counts only if VehiclesAsTargets is set.
        if (vehicle.CurrentDriver is { } driver)
            SmartNpcController.AddTarget(
                vehicle.DriverIsVulnerable ? driver : status,
                toSecondary: vehicle.DriverIsVulnerable
            );
        if (!SmartNpcController.VehiclesAsTargets)
            return;
        SmartNpcController.AddTarget(status, toSecondary: true);
        if (status is null && GameManager.ShowDebugs)
            Log.Info("Vehicle has no status");
    }
}
