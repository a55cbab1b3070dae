/*
 * Shows the panel, runs the callback behind it after two real seconds, and hides it one second
 * later.
 */
namespace Game.Quality;

/// <summary>Covers a change of quality for a moment, in real time.</summary>
public sealed class WaitingPanelController : Component
{
    private const float SecondsBefore = 2;
    private const float SecondsAfter = 1;

    public required Node PanelWaiting;

    public static WaitingPanelController Instance => Sole<WaitingPanelController>.Require();

    public void StartWaiting(Action callback)
    {
        // A new request replaces one still under way: a callback that has not run yet is dropped,
        // and the wait starts afresh.
        StopRoutines();
        Run(Cover(callback));
    }

    private IEnumerable<Wait> Cover(Action callback)
    {
        PanelWaiting.Active = true;
        yield return Wait.RealSeconds(SecondsBefore);
        callback();
        yield return Wait.RealSeconds(SecondsAfter);
        PanelWaiting.Active = false;
    }
}
