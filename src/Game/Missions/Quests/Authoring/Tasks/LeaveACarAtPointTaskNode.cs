/*
 * Builds a LeaveACarAtPointTask, setting its range and dialog before the inherited Fill runs.
 */
namespace Game.Missions;

public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public float LeaveRange = 10;
    public string? AtPointDialog;

    public override BaseTask ToPo() =>
        Fill(new LeaveACarAtPointTask { Range = LeaveRange, AtPointDialog = AtPointDialog });
}
