namespace Game.Missions;

/// <summary>A place to reach in a quest that ends in an offer.</summary>
[DataRecord(Qwest.Tag + nameof(ReachPointTaskBuyTask))]
public class ReachPointTaskBuyTask : ReachPointTask
{
    protected override void MoveOn() => QuestForBuyItem.Of(CurrentQwest).MoveToTask(NextTask);
}
