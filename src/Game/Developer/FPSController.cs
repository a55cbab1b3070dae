/*
 * Moves a running frame time a tenth of the way towards each new one, so single spikes show only
 * faintly, and writes it with its reciprocal.
 */
namespace Game.Developer;

/// <summary>Shows a developer the smoothed frame time.</summary>
public sealed class FPSController : Component
{
    private const float Smoothing = 0.1f;

    public required Label readout;

    private float deltaTime = Clock.FixedFrame;

    protected override void OnCreate() => readout.Enabled = Enabled = Application.IsDevelopment;

    protected override void OnFrame()
    {
        // Unscaled time keeps the reading going during a pause, when the clock's scale is 0.
        deltaTime += (Clock.UnscaledDelta - deltaTime) * Smoothing;
        readout.Write($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
