namespace Game.Inputs;

/// <summary>A control that reads the pointer's movement in every frame of a press.</summary>
[RunOrder(KeyControl.RunOrder)]
public abstract class PadControl : AnalogControl
{
    private const float ShortestDirection = 0.00001f;

    private Vector2 onDownPosition;
    private Vector2 previousTouchPos;

    protected abstract ControlStyle Style { get; }

    /// <summary>Turns pixels into the unit of the look axes.</summary>
    public static Vector2 ShareOfScreen(Vector2 pixels) => pixels / Math.Max(Screen.Width, Screen.Height);

    public override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        previousTouchPos = touch.Position;
        onDownPosition = Style == ControlStyle.Absolute ? Node.Widget.ScreenRect.Center : touch.Position;
    }

    /// <summary>The reading for this frame, after which the next frame's movement counts from here.</summary>
    protected Vector2 TakeDelta(Vector2 position)
    {
        var from = Style is ControlStyle.Look or ControlStyle.Swipe ? previousTouchPos : onDownPosition;
        var delta = position - from;
        previousTouchPos = position;
        if (Style == ControlStyle.Look)
            return ShareOfScreen(delta);
        return delta.Length() > ShortestDirection ? Vector2.Normalize(delta) : Vector2.Zero;
    }
}
