namespace Game.Core;

/// <summary>Calls back on the first tick and then once a period. Its owner ticks it from the physics step.</summary>
public sealed class SlowUpdateProc(SlowUpdateProc.SlowUpdateDelegate slowUpdate, float updateTime)
{
    private float updateCurrentTime;

    public delegate void SlowUpdateDelegate();

    /// <summary>The period in seconds. A change made inside the callback holds for the very next wait.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>Inside the callback: the period plus however late the call is.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0)
        {
            slowUpdate();
            // Added rather than set, so that a late call shortens the next wait and the rate holds on average.
            updateCurrentTime += UpdateTime;
        }
        updateCurrentTime -= Clock.Delta;
    }
}
