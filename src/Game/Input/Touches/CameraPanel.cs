/*
 * Scales the finger's movement by Sensitivity on each axis, and hands the filter's value to
 * SideControl as the input of this frame.
 */
namespace Game.Inputs.Touches;

/// <summary>Gives the finger's movement, smoothed.</summary>
[Kept(Because.Offered, "Controls of the raw touch layer, on which the game places none")]
public sealed class CameraPanel : SideControl
{
    public Vector2 Sensitivity = new(0.5f);

    private readonly InputFilter cameraFilter = new(10, 0.5f);

    protected override Vector2 Read(SimTouch touch)
    {
        cameraFilter.AddSample(touch.DeltaPosition * Sensitivity);
        return cameraFilter.GetValue();
    }
}
