/*
 * Turns its settings into a CollectItemsTask, which QwestNode links to its neighbours once the
 * quest's tasks have all been made.
 */
namespace Game.Missions;

public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;
    public int MarksCount = 2;
    /// <summary>
    /// The two mark types are names from MarkListBase, one for the NPCs and one for the dropped
    /// items.
    /// </summary>
    public string MarksTypeNPC = MarkListBase.Kill;
    public string MarksTypePickUp = MarkListBase.Pickup;

    public override BaseTask ToPo() =>
        ToPoBase(
            new CollectItemsTask
            {
                InitialCountToCollect = ItemCount,
                PickupType = QwestPickupType,
                TargetFaction = TagetFaction,
                MarksCount = MarksCount,
                MarksTypeNPC = MarksTypeNPC,
                MarksTypePickUp = MarksTypePickUp,
            }
        );
}
