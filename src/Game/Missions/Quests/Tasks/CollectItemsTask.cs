/*
 * Turns each death in TargetFaction into a pooled pickup tied to this task, and counts those
 * pickups until there are enough to move the quest on. The markers cover both the people who may
 * drop an item and the items themselves.
 */
namespace Game.Missions;

/// <summary>Every member of one side who dies drops an item, of which the hero needs a number.</summary>
[DataRecord(Qwest.Tag + nameof(CollectItemsTask))]
public sealed class CollectItemsTask : SearchTask
{
    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;
    public int MarksCount;
    public string MarksTypeNPC = "";
    public string MarksTypePickUp = "";

    private int itemsCollected;

    public override void TaskStart()
    {
        Mark<QuestPickUp>(MarksCount, MarksTypePickUp, item => item.type == PickupType);
        Mark<HumanoidStatusNPC>(MarksCount, MarksTypeNPC, person => person.Faction == TargetFaction);
        base.TaskStart();
        itemsCollected = 0;
    }

    public override string TaskStatus() => $"{TaskText}\nItem collected {itemsCollected}/{InitialCountToCollect}";

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // The killer is not looked at, so a death that the hero did not cause drops an item too.
        if (npcFaction == TargetFaction)
            DropItem(position + Dice.InCircle().AtHeight(1));
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The count rises only after both checks pass. With 3 needed, the third matching pickup
        // makes it 3 and ends the task.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
            MoveOn();
    }

    private void DropItem(Vector3 position)
    {
        // With no template of this type, or none that the pool can lend, the death simply drops
        // nothing.
        var template = Array.Find(Quests.questPickUps, each => each.Read<QuestPickUp>().type == PickupType);
        if (template is not null && PoolManager.Instance.CanLend(template))
            Quests.PutTrigger<QuestPickUp>(template, position).RelatedTask = this;
    }
}
