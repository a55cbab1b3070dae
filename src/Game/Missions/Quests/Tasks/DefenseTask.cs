namespace Game.Missions;

/// <summary>A number of waves to be beaten, wherever the hero stands.</summary>
[DataRecord(Qwest.Tag + nameof(DefenseTask))]
public sealed class DefenseTask : PointTask
{
    public int RequiredWaves;
    public bool HasBossWave;

    public override void TaskStart()
    {
        base.TaskStart();
        PutPoint<QwestDefensePoint>(Quests.qwestDefensePointTemplate, Vector3.Zero)
            .Initialize(RequiredWaves, HasBossWave);
    }

    public override void DefenseCompleteEvent(BaseTask task)
    {
        if (task == this)
            MoveOn();
    }
}
