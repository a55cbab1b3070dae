/*
 * Init needs process to be set; it starts the search and creates the timer that physics steps
 * drive, and before it they do nothing.
 */
namespace Game.Missions;

/// <summary>Repeats a search for as long as its node lives.</summary>
public sealed class SearchProcessing : Component
{
    private const float PeriodSeconds = 0.3f;

    public required ISeachProcess process;

    private SlowUpdateProc? updateProcess;

    public void Init()
    {
        process.Initialize();
        updateProcess = new(process.Processing, PeriodSeconds);
    }

    protected override void OnPhysicsStep() => updateProcess?.ProceedOnFixedUpdate();

    protected override void OnDestroy()
    {
        // Without Init there is nothing to release.
        if (updateProcess is not null)
            process.Release();
    }
}
