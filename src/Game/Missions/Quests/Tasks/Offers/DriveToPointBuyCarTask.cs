namespace Game.Missions;

/// <summary>A leg of a test drive.</summary>
[DataRecord(Qwest.Tag + nameof(DriveToPointBuyCarTask))]
public sealed class DriveToPointBuyCarTask : DriveToPointTask
{
    protected override void MoveOn() => QuestForBuyItem.Of(CurrentQwest).MoveToTask(NextTask);
}
