namespace Game.Quality;

/// <summary>One measurement of the machine, scored from 0 to about 100.</summary>
public abstract class PerformanceTest : Component
{
    /// <summary>For a test that only adds to the load.</summary>
    public bool IsNotReturnResults;

    public float DetectingTime;
    public float Result;

    public event Action<float, PerformanceTest>? EndTestingEvent;

    public bool IsEnd { get; private set; }

    protected bool IsMeasuring { get; private set; }

    /// <summary>Starts a run.</summary>
    public virtual void Init() => (IsMeasuring, IsEnd) = (true, false);

    public virtual float GetResult() => Result;

    public void EndTesting()
    {
        (IsMeasuring, IsEnd) = (false, true);
        Log.Info($"{GetType().Name}: {GetResult()}");
        EndTestingEvent?.Invoke(GetResult(), this);
    }
}
