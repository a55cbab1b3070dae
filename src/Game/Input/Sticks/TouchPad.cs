namespace Game.Inputs;

/// <summary>The look pad: an area that turns a drag into two axes.</summary>
public sealed class TouchPad : PadControl
{
    public float Sensitivity = 1;
    public ControlStyle ControlType = ControlStyle.Look;

    protected override ControlStyle Style => ControlType;

    protected override void OnFrame()
    {
        if (Finger is not null)
            Publish(TakeDelta(Finger.Position) * Sensitivity);
    }
}
