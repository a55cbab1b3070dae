/*
 * Drives routines by phase and runs delayed calls when their game time comes. Within a frame,
 * World calls RunDueCalls just before it resumes the Frame phase. Both passes fix their count
 * first and remove finished entries only after the loop, so indexes hold while callbacks add more.
 */
namespace Platform.Scenes;

/// <summary>Keeps the routines and delayed calls. Whatever is added during a pass waits for the next one.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        // The first resume happens at once, without a phase, so a routine that finishes in it is
        // never listed.
        routine.Resume(null, World.Current.Time);
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Resume(Phase phase)
    {
        var clock = World.Current.Time;
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                routines[i].Resume(phase, clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Call(Component? owner, float seconds, Action action, float? period = null) =>
        calls.Add(new DelayedCall(owner, action, period) { DueTime = World.Current.Time.Time + seconds });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public void RunDueCalls()
    {
        var now = World.Current.Time.Time + ClockState.Tolerance;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsPending || call.DueTime > now)
                continue;
            // Set before the action runs, so that a cancel from inside it sticks. A repeating call
            // moves on one period a pass: due at 10 with period 0.5, at time 12 it runs once and
            // is next due at 10.5.
            call.IsOver = call.Period is null;
            call.DueTime += call.Period ?? 0;
            Guard.Run(call.Action);
        }
        calls.RemoveAll(static call => !call.IsPending);
    }

    private sealed record DelayedCall(Component? Owner, Action Action, float? Period)
    {
        public double DueTime { get; set; }
        public bool IsOver { get; set; }
        public bool IsPending => !IsOver && Owner is not { IsDestroyed: true };
    }
}
