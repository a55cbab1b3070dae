namespace Game.Vehicles;

/// <summary>The space round a rider's body. Whatever enters it sweeps the hero off.</summary>
public sealed class BikeTrigger : Component, ITriggerListener
{
    private VehicleController? controller;

    /// <summary>Switches the trigger on for the controller that has just been attached.</summary>
    public void Init()
    {
        Node.Active = true;
        controller = Node.Parent!.Require<DrivableVehicle>().controller;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Node.GetInParents<Player>() is not null)
            return;
        if (PlayerInteractionsManager.Instance.inVehicle && controller is { IsRunning: true })
            controller.DropFrom();
    }
}
