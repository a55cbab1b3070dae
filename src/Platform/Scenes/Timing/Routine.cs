/*
 * Steps an iterator from wait to wait: Resume tests the stored wait, runs the body on if it is
 * over, then records the next wait with its starting frame and due time.
 */
namespace Platform.Scenes;

/// <summary>A procedure spread over time, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    /// <summary>
    /// Copied at construction, so a change of the owner's number ends the routine without a call to
    /// Stop.
    /// </summary>
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private bool isOver;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !isOver && generation == owner.RoutineGeneration;

    public void Stop() => isOver = true;

    /// <summary>Runs up to the next wait, if the present one ends in this phase. Null starts the routine.</summary>
    internal void Resume(Phase? phase, ClockState clock)
    {
        try
        {
            if (phase is not null && (phase != wait.Phase || !IsWaitOver(clock)))
                return;
            // The |= keeps a Stop that the body calls on its own routine; a condition that already
            // holds is passed without waiting.
            do isOver |= !steps.MoveNext();
            while (IsRunning && steps.Current.Condition?.Invoke() == true);
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception, owner);
        }
        wait = steps.Current;
        waitingSinceFrame = clock.FrameCount;
        dueTime = (wait.IsRealTime ? clock.RealTime : clock.Time) + wait.Duration;
    }

    /// <summary>
    /// Outside Phase.Frame the matching phase is enough; a Frame wait of 0 seconds still lasts
    /// until a later frame.
    /// </summary>
    private bool IsWaitOver(ClockState clock) =>
        wait.Phase != Phase.Frame
        || (
            clock.FrameCount > waitingSinceFrame
            && (wait.IsRealTime ? clock.RealTime : clock.Time) + ClockState.Tolerance >= dueTime
            && (wait.Condition?.Invoke() ?? true)
        );
}
