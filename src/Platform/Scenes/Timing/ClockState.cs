namespace Platform.Scenes;

/// <summary>The numbers behind <see cref="Clock"/>. Totals are doubles, so that they do not drift over hours.</summary>
internal sealed class ClockState
{
    /// <summary>Frame lengths are floats, so sums of them miss round numbers by about this much.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>A stall is played as one frame of this length rather than caught up in a burst of steps.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public double SceneLoadTime { get; set; }
    public int FrameCount { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime { get; private set; }
    public double PhysicsTime { get; private set; }
    public bool IsInStep { get; private set; }

    public double Now => IsInStep ? PhysicsTime : Time;

    public void BeginFrame(float realSeconds, bool suspended)
    {
        FrameCount++;
        RealTime += realSeconds;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        UnscaledTime += UnscaledDelta;
        Delta = suspended ? 0 : UnscaledDelta * Scale;
        Time += Delta;
    }

    public void PassRealTime(float seconds) => RealTime += seconds;

    /// <summary>Enters the next physics step if one is due.</summary>
    public bool BeginStep()
    {
        if (Scale == 0 || PhysicsTime + Clock.Step > Time + Tolerance)
            return false;
        PhysicsTime += Clock.Step;
        return IsInStep = true;
    }

    public void EndStep() => IsInStep = false;
}
