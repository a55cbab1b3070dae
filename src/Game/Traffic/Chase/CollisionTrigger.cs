namespace Game.Traffic;

/// <summary>Tells the <see cref="Autopilot"/> above it what is in one of its boxes.</summary>
public sealed class CollisionTrigger : Component, ITriggerListener
{
    public Sensor SensorType;

    private Autopilot? autopilot;

    void ITriggerListener.OnTriggerStay(Collider other) =>
        (autopilot ??= Node.GetInParents<Autopilot>())?.OnSensorStay(other, SensorType);
}
