/*
 * Tells the quest events which item was collected and for which task.
 */
namespace Game.Missions;

/// <summary>An item that a collect task has had dropped.</summary>
public sealed class QuestPickUp : PickUp
{
    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public override void DeInit()
    {
        base.DeInit();
        // The next loan of this copy must not report to the old task.
        RelatedTask = null;
    }

    public override void TakePickUp()
    {
        Announce(MessageType.QuestItem, $"{type}");
        // Comes before the base call, which ends the loan and with it the link to the task.
        GameEventManager.Events?.PickedQwestItemEvent(Node.Position, type, RelatedTask);
        base.TakePickUp();
    }
}
