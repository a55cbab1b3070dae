namespace Game.Traffic;

// Stopping beside a hero who has stopped, and letting the officer out.
public partial class Autopilot
{
    /// <summary>The target must be slower than so many km/h, and the vehicle than so many m/s.</summary>
    private const float MaxTargetVelocityToDrop = 5;
    private const float MaxOwnSpeedToDrop = 5;

    /// <summary>Seconds between two looks at whether the driver can get out.</summary>
    private const float ExitBlockedCheckFreq = 2;

    /// <summary>Nobody gets out if the path is in the water so many metres on.</summary>
    private const float PathSampleDistance = 50;

    public LayerMask DropPassengersBlockingLayer;
    public float MaxDistanceToDrop = 20;

    private float exitBlockTime;
    private HitEntity? instanceDriver;

    public bool DriverExit { get; protected set; }

    /// <summary>Whether the driver has died, in the seat or after getting out.</summary>
    public bool DriverWasKilled { get; private set; }

    /// <summary>The police car's slot passes to the officer, or is freed at once if there is none alive.</summary>
    public virtual void DropPassangers()
    {
        if (DriverExit || Vehicle is not { } vehicle)
            return;
        DriverExit = true;
        Halt();
        if (vehicle.DummyDriver is { driverOnVehicle: true } dummy)
        {
            DriverWasKilled = dummy.DriverDead;
            // Officers who come too late for a hero already forgiven get out with no quarrel to pick.
            var quarrel = TrafficManager.IsOnPoliceRecord ? PlayerManager.Instance.Player : null;
            dummy.InitOutOfVehicle(force: false, quarrel, isReplaceOnRagdoll: false);
            vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
            instanceDriver = dummy.InitedStatusNPC;
            instanceDriver?.DiedEvent.Add(DropedCopKillEvent);
        }
        var traffic = TrafficManager.Instance;
        if (DriverWasKilled || instanceDriver is null)
            traffic.FreeCopVehicleSlot();
        else
            PoolManager.Instance.AddBeforeReturnEvent(instanceDriver, _ => traffic.FreeCopVehicleSlot());
    }

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>Stops listening for the death of whoever got out.</summary>
    public virtual void ChangeDropedCopKillEvent() => instanceDriver?.DiedEvent.Remove(DropedCopKillEvent);

    private Controls PullUp(Body target)
    {
        var controls = ProceedSensors((Root.Rotation.Inverted * target.Rotation.Forward).X, shouldBe: 0);
        if (speed < MaxOwnSpeedToDrop && exitBlockTime <= 0)
        {
            exitBlockTime = ExitBlockedCheckFreq;
            if (CanDrop())
                DropPassangers();
        }
        return controls;
    }

    private bool CanDrop() =>
        Vehicle is not DrivableTank
        && !Vehicle!.IsDoorBlockedOffset(
            DropPassengersBlockingLayer,
            PlayerManager.Instance.Player,
            out _,
            horizontalCheckOnly: true
        )
        && Agent.SampleAhead(PathSampleDistance) is not { Area: NavArea.Water };
}
