/*
 * Builds a DriveToPointBuyCarTask from the authored node, using the inherited Fill.
 */
namespace Game.Missions;

public sealed class DriveToPointTaskNodeBuyItem : DriveToPointTaskNode
{
    public override BaseTask ToPo() => Fill(new DriveToPointBuyCarTask());
}
