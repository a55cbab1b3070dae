namespace Game.Missions;

/// <summary>An item that a collect task has had dropped.</summary>
public sealed class QuestPickUp : Component, ITriggerListener
{
    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CharacterSensor>() is null)
            return;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestItem, $"{type}");
        GameEventManager.Events?.PickedQwestItemEvent(Node.Position, type, RelatedTask);
        PoolManager.Instance.ReturnToPool(this);
    }

    protected override void OnDisable() => RelatedTask = null;
}
