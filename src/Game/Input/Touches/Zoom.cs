/*
 * Turns the change in the distance between two fingers into ZoomDelta, by way of a smoothed
 * distance that trails the real one.
 */
namespace Game.Inputs.Touches;

/// <summary>A pinch of two fingers; closing them is positive.</summary>
[Kept(Because.Offered, "Controls of the raw touch layer, on which the game places none")]
public sealed class Zoom : BaseControl
{
    private const float SmoothingPerSecond = 10;
    private const float ZoomPerPixel = 0.01f;

    public float Sensitivity = 1;
    public bool ReverseZoom;

    private float lastDistance;

    public float ZoomDelta { get; private set; }

    protected override bool GameUpdate(TouchProcessor touches)
    {
        ZoomDelta = 0;
        if (!touches.BothStartedIn(Area))
            return false;
        var distance = Vector2.Distance(touches.First.Position, touches.Second.Position);
        // Active still tells of the last frame, so a new pinch starts from its own distance and
        // gives 0.
        var previous = Active ? lastDistance : distance;
        // Closing from 200 to 100 pixels in a frame of 0.02 seconds moves the smoothed distance to
        // 180, which gives 0.2 at a sensitivity of 1.
        lastDistance = Scalar.Mix(previous, distance, SmoothingPerSecond * Clock.Delta);
        ZoomDelta = (previous - lastDistance) * ZoomPerPixel * (ReverseZoom ? -Sensitivity : Sensitivity);
        return true;
    }
}
