namespace Game.Missions;

/// <summary>Something that a task puts into the world while it is current, and that reports back to it.</summary>
public abstract class TaskPoint : Component
{
    public BaseTask? Task;

    protected override void OnDisable() => Task = null;
}
