/*
 * Builds a FinishDrivingBuyTask, which takes its point and radius through ReachPointTaskNode.Fill.
 */
namespace Game.Missions;

public sealed class FinishDrivingAndBuyingQuestNode : ReachPointTaskNode
{
    public override BaseTask ToPo() => Fill(new FinishDrivingBuyTask());
}
