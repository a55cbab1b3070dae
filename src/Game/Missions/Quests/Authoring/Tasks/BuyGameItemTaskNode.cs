/*
 * Copies its settings into a BuyGameItemTask; ToPoBase adds the text, timer and dialogs, and
 * QwestNode links it to other tasks afterwards.
 */
namespace Game.Missions;

public sealed class BuyGameItemTaskNode : TaskNode
{
    public int AddMoneyBeforeStartTask;
    public int ItemID;
    public bool InGems;

    public override BaseTask ToPo() =>
        ToPoBase(
            new BuyGameItemTask
            {
                AddMoneyBeforeStartTask = AddMoneyBeforeStartTask,
                ItemID = ItemID,
                InGems = InGems,
            }
        );
}
