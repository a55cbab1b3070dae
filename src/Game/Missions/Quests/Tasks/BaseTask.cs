namespace Game.Missions;

/// <summary>One step of a quest. It hears of the world's events while it is current, and moves its quest on itself.</summary>
[DataRecord(Qwest.Tag + nameof(BaseTask))]
public class BaseTask : IEvent
{
    /// <summary>What the quest list says is to be done.</summary>
    public string TaskText = "";

    /// <summary>Without one, the quest is complete after this task.</summary>
    public BaseTask? NextTask;

    /// <summary>Where the quest falls back to when the hero loses what this task needs.</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds that a timed quest gains when this task starts.</summary>
    public float AdditionalTimer;
    public string? DialogData;
    public string? EndDialogData;

    /// <summary>Whether another quest runs against the clock, so that nothing may count for this one.</summary>
    public bool IsFrozen => Quests.IsFrozen(CurrentQwest);

    protected static GameEventManager Quests => GameEventManager.Instance;

    protected Qwest CurrentQwest { get; private set; } = null!;

    /// <summary>Where the markers point; null for a task without a place.</summary>
    protected Node? Target { get; set; }

    /// <summary>Called on every task whenever the quest starts.</summary>
    public virtual void Init(Qwest quest) => CurrentQwest = quest;

    public virtual void TaskStart()
    {
        if (!Quests.MassacreTaskActive)
            Qwest.StartSelectedDialog(DialogData);
    }

    /// <summary>Called however the task is left: forwards, backwards or by the quest's failure.</summary>
    public virtual void Finished()
    {
        Qwest.StartSelectedDialog(EndDialogData);
        Target = null;
    }

    public virtual string TaskStatus() => TaskText;

    public virtual Node? TaskTarget() => Target;

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void BuyItemEvent(GameItem item) { }

    public virtual void DefenseCompleteEvent(BaseTask task) { }

    protected virtual void MoveOn() => CurrentQwest.MoveToTask(NextTask);
}
