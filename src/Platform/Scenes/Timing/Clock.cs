using System.Diagnostics;

namespace Platform.Scenes;

/// <summary>Every kind of time the game reads, in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>The length of a frame without a window, and of the shortest frame with one.</summary>
    public const float FixedFrame = 1f / 60;

    /// <summary>Game time since the previous frame; inside a physics step, the step's length.</summary>
    public static float Delta => State.IsInStep ? Step : State.Delta;

    /// <summary>Time since the previous frame, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Game time since the program started; inside a physics step, that step's time.</summary>
    public static float Time => (float)State.Now;

    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>The time of the latest physics step. It does not restart with a scene.</summary>
    public static float PhysicsTime => (float)State.PhysicsTime;

    /// <summary>Time since the program started, stalls and suspensions included.</summary>
    public static float RealTime => (float)State.RealTime;

    public static float SinceSceneLoad => (float)Math.Max(0, State.Now - State.SceneLoadTime);

    /// <summary>How far the frame lies between the latest physics step (0) and the next (1).</summary>
    public static float StepFraction => Scalar.Clamp01((float)((State.Time - State.PhysicsTime) / Step));

    public static bool IsInPhysicsStep => State.IsInStep;

    public static int FrameCount => State.FrameCount;

    /// <summary>Game seconds per real second; 0 pauses play.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value > 0 ? value : 0;
    }

    /// <summary>The frames per second that a window aims for.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => WallClock.DateTime;

    public static DateTime UtcNow => WallClock.UtcDateTime;

    /// <summary>The local wall clock with its offset from universal time, read at one instant.</summary>
    public static DateTimeOffset NowWithOffset => WallClock;

    private static ClockState State => World.Current.Time;

#pragma warning disable RS0030 // The one place that reads the machine's clocks.
    private static DateTimeOffset WallClock =>
        World.Current.Options.StartDate?.AddSeconds(State.RealTime) ?? DateTimeOffset.Now;

    /// <summary>How long the machine takes over some work. No two runs agree, so no rule should hang on it.</summary>
    public static TimeSpan Measure(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
#pragma warning restore RS0030
}
