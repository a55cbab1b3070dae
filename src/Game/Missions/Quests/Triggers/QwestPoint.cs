namespace Game.Missions;

/// <summary>A place that the hero is to reach in any way. While its quest is frozen it just stays.</summary>
public sealed class QwestPoint : TaskPoint, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (Task is not null && other.Node.Get<CharacterSensor>() is not null)
            GameEventManager.Instance.Event.PointReachedEvent(Node.Position, Task);
    }
}
