/*
 * Adds doors, roll stabilization and rules for entering to a drivable vehicle. When nobody
 * controls the car, OpenVehicleDoor swaps the simple model for a borrowed full body, and SwingDoor
 * times its return. Drive and DeInit can end the loan early. Each way back leads to OnDoorShut,
 * which clears the shared door state.
 */
namespace Game.Vehicles;

/// <summary>A vehicle on four wheels, with doors.</summary>
public class DrivableCar : DrivableVehicle
{
    public bool HasEnterAnim = true;
    public bool HasExitAnim = true;

    /// <summary>The full body, on loan while a computer driver's door is open.</summary>
    private VehicleSpecific? doorBody;
    private Routine? doorSwing;
    /// <summary>
    /// Held for the first half of the swing only, so the car can be entered while the door is still
    /// shutting.
    /// </summary>
    private bool whileDoorOpenLock;

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;

    public override void CheckLocationOnGround() => OnGround = IsAnyWheelGrounded();

    /// <summary>Rolls the body back towards the side whose wheels hang lower.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;
        var (center, roll) = (VehiclePoints.CenterOfMass.Position, 0f);
        // Each wheel pulls by how far its spring hangs out, on the lever from the middle to where it is mounted.
        foreach (var wheel in AllWheels)
            roll += (1 - wheel.Compression) * Vector3.Dot(center - wheel.Node.ToWorldPoint(wheel.Center), Node.Right);
        // Equal sides cancel out. With levers of 0.8, two left wheels at compression 0.5 and two
        // right ones at 1 give a roll of 2 * 0.5 * 0.8 = 0.8.
        MainRigidbody.AddLocalTorque(Vector3.Forward * (roll * force));
    }

    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller is not null || doorBody is not null)
            return;
        doorBody = Attach<VehicleSpecific>(VehicleSpecificTemplate);
        doorBody.PaintLike(this);
        PoolManager.Instance.AddBeforeReturnEvent(doorBody, OnDoorShut);
        whileDoorOpenLock = true;
        SimpleModel?.Active = false;
        var car = doorBody as CarSpecific;
        car?.OpenDoor(door, isGettingIn, isOccupied: true);
        // With 3 seconds, the lock lifts after 1.5 and the body goes back after 3.
        doorSwing = Run(SwingDoor(car?.GetOutAnimationTime ?? 1));
    }

    public override void Drive(Player player)
    {
        PoolManager.Instance.ReturnToPool(doorBody);
        base.Drive(player);
    }

    public override void DeInit()
    {
        PoolManager.Instance.ReturnToPool(doorBody);
        base.DeInit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only a warning, since CarController then falls back to an empty list and the car drives
        // without turning its wheels.
        if (Node.Get<SteeringWheels>() is null)
            Log.Warning("Drivable car without steeringWheels");
    }

    private IEnumerable<Wait> SwingDoor(float seconds)
    {
        yield return Wait.Seconds(seconds / 2);
        whileDoorOpenLock = false;
        yield return Wait.Seconds(seconds / 2);
        PoolManager.Instance.ReturnToPool(doorBody);
    }

    private void OnDoorShut(Node body)
    {
        // After an early return, a routine left running would go on to lift the lock and return a
        // body lent for a later swing.
        doorSwing?.Stop();
        (whileDoorOpenLock, doorBody) = (false, null);
        if (controller is null)
            SimpleModel?.Active = true;
    }
}
