/*
 * Builds the usual quest through the base node, then wraps it in a QuestForBuyItem with the tasks
 * and reward.
 */
namespace Game.Missions;

public sealed class QuestNodeBuyItem : QwestNode
{
    public BuyItemReward BuyItemReward = new();

    public override Qwest GetTask(List<BaseTask> tasks, int markid) =>
        new QuestForBuyItem(base.GetTask(tasks, markid)) { TasksList = [.. tasks], buyItemReward = BuyItemReward };
}
