namespace Platform.Scenes;

public abstract partial class Component
{
    /// <summary>Routines remember this number; raising it ends them all.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. The routine dies when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (Node.IsLive && !IsDestroyed)
            World.Current.Scheduler.Start(routine);
        else
        {
            Log.Warning($"{this} is not active, so its routine was not started.");
            routine.Stop();
        }
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls back after some game time, even if the node is inactive by then, unless it is destroyed.</summary>
    public void CallAfter(float seconds, Action call) => World.Current.Scheduler.Call(this, seconds, call);

    /// <summary>As <see cref="CallAfter"/>, and then again every <paramref name="period"/> until cancelled.</summary>
    public void CallEvery(float period, Action call, float firstAfter = 0) =>
        World.Current.Scheduler.Call(this, firstAfter, call, period);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Current.Scheduler.Cancel(this, call);
}
