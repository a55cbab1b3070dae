namespace Game.Missions;

/// <summary>The end of a test drive, after which the car is taken back.</summary>
[DataRecord(Qwest.Tag + nameof(FinishDrivingBuyTask))]
public sealed class FinishDrivingBuyTask : ReachPointTaskBuyTask
{
    protected override void MoveOn()
    {
        base.MoveOn();
        if (NextTask is null)
            StartSpontaiousQuest.Instance.HideTheCar();
    }
}
