namespace Game.Vehicles;

/// <summary>A bicycle. Its own animator plays the rider, and its crashes cost it nothing.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    /// <summary>The rig that the <see cref="animator"/> plays until the hero's own takes its place.</summary>
    public required Node metarig;
    public required Animator animator;
    public BikeTrigger? BikeTrigger;

    public override Node DriverRig => metarig;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init() { }

    public override void StandUp()
    {
        Node.EulerAngles = Node.EulerAngles with { Z = 0 };
        MainRigidbody.Frozen = FrozenAxes.RotationZ;
    }

    public override void Drive(Player player)
    {
        base.Drive(player);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Node.Active = false;
    }

    public override void OnImpact(in Contact contact)
    {
        if (controller is BikeController pedals && PlayerInteractionsManager.Instance.inVehicle)
            pedals.DropFromSpeed(ClosingSpeed(contact));
    }
}
