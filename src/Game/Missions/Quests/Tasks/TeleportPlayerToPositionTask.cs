/*
 * Teleports the hero as it starts and moves on at once if that succeeds.
 */
namespace Game.Missions;

[DataRecord(Qwest.Tag + nameof(TeleportPlayerToPositionTask))]
public sealed class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition;
    public Quaternion targetRotarion = Quaternion.Identity;

    public override void TaskStart()
    {
        base.TaskStart();
        // Without a manager this is null, not true, so the task does not move on.
        if (Sole<PlayerInteractionsManager>.Find()?.TeleportPlayerToPosition(targetPosition, targetRotarion) == true)
            MoveOn();
    }
}
