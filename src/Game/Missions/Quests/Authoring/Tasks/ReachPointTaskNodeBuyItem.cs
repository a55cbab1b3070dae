/*
 * Builds a ReachPointTaskBuyTask with the same point and radius as its base node.
 */
namespace Game.Missions;

public sealed class ReachPointTaskNodeBuyItem : ReachPointTaskNode
{
    public override BaseTask ToPo() => Fill(new ReachPointTaskBuyTask());
}
