namespace Game.Missions;

/// <summary>A place that the hero is to drive to.</summary>
public sealed class QwestVehiclePoint : TaskPoint, ITriggerListener
{
    public void SetRadius(float triggerRadius) => Node.Get<SphereCollider>()?.Radius = triggerRadius;

    public void OnTriggerEnter(Collider other)
    {
        var hub = PlayerInteractionsManager.Instance;
        if (Task is null || other.Node.Get<CharacterSource>() is null || !hub.IsDrivingAVehicle())
            return;

        // Passers-by and other drivers set the trigger off too.
        var vehicle = hub.LastDrivableVehicle!;
        if (other.Node.IsUnder(vehicle.Node))
            GameEventManager.Instance.Event.PointReachedByVehicleEvent(Node.Position, Task, vehicle);
    }
}
