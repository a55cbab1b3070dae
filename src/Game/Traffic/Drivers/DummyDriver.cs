namespace Game.Traffic;

/// <summary>
/// The figure in a vehicle's seat: a posed model with something to hit, far cheaper than a person. A real person takes
/// its place when it climbs out or is thrown out.
/// </summary>
public sealed partial class DummyDriver : Component
{
    public required Template DriverModel;
    public required Template DriverNPC;
    public required Template DriverVehStatusTemplate;

    private Node? initedDriverModel;
    private DrivableVehicle vehicle = null!;

    public bool DriverDead { get; private set; }

    /// <summary>What can be hit. It is gone once the driver is dead.</summary>
    public DriverStatus? DriverStatus { get; private set; }

    /// <summary>Raised once, when the driver has left the vehicle.</summary>
    public Signal DummyExitEvent { get; } = new();

    public bool HaveDriver => initedDriverModel is not null;

    /// <summary>Whether it sits, with no way out begun.</summary>
    public bool driverOnVehicle { get; private set; }

    private static PoolManager Pool => PoolManager.Instance;

    public void InitDriver(DrivableVehicle drivenVehicle)
    {
        (vehicle, driverOnVehicle, DriverDead) = (drivenVehicle, true, false);
        initedDriverModel = Pool.GetFromPool(DriverModel, vehicle.Node.Position, vehicle.Node.Rotation);
        initedDriverModel.SetParent(Node);
        CopyTransformRecurse(vehicle.VehicleSpecific.Skeleton, initedDriverModel);
        AddSeat(initedDriverModel.Require(Human.HipsPath));
        vehicle.SetDummyDriver(this);
    }

    public void DeInitDriver()
    {
        // Somebody who is half out goes wherever the vehicle goes.
        if (InitedStatusNPC is { } person && person.Node.IsUnder(vehicle.Node))
            Pool.ReturnToPool(person);
        Pool.ReturnToPool(DriverStatus);
        Pool.ReturnToPool(initedDriverModel);
        (initedDriverModel, InitedStatusNPC, driverOnVehicle) = (null, null, false);
        DummyExitEvent.Clear();
    }

    public void DriverDie()
    {
        var (damage, killer) = (DriverStatus!.LastDamage, DriverStatus.LastHitOwner);
        CopyTransformRecurse(vehicle.VehicleSpecific.SkeletonDead, initedDriverModel);
        DriverDead = true;
        if (vehicle.ComputerDriver is Autopilot autopilot)
            autopilot.DropPassangers();
        else
            Pool.ReturnToPool(vehicle.ComputerDriver);
        StopVehicle();
        // The seat will be back in its pool before it can report this last hit.
        vehicle.OnDriverStatusDamageEvent(damage, killer);
    }

    public static void CopyTransformRecurse(Node? ideal, Node? model)
    {
        if (ideal is not null && model is not null)
            Utils.CopyTransforms(ideal, model);
    }

    private void AddSeat(Node hips)
    {
        var (model, owner) = (vehicle.VehicleSpecific, vehicle);
        var seat = DriverStatus = Pool.GetFromPoolUnder<DriverStatus>(DriverVehStatusTemplate, hips);
        seat.Node.SetLocalPose(model.DriverStatusPosition, Quaternion.Euler(model.DriverStatusRotation));
        seat.Init(Node, vehicle.DriverIsVulnerable);
        seat.DamageEvent += owner.OnDriverStatusDamageEvent;
        Pool.AddBeforeReturnEvent(
            seat,
            _ =>
            {
                seat.DamageEvent -= owner.OnDriverStatusDamageEvent;
                DriverStatus = null;
            }
        );
    }

    /// <summary>Unless the hero has taken it meanwhile.</summary>
    private void StopVehicle()
    {
        if (vehicle.controller is null)
            vehicle.StopVehicle();
    }
}
