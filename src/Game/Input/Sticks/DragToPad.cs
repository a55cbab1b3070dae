namespace Game.Inputs;

/// <summary>
/// Hands a drag begun on its node to a pad, as if it had begun there: a message that lies over the look pad still lets
/// the player look round through it, while a plain click works the message's own button.
/// </summary>
public sealed class DragToPad : Component, IPointerDrag
{
    /// <summary>The pad that takes the drags; none while null.</summary>
    public PadControl? Pad;

    private (PadControl Pad, Touch Touch)? handed;

    public void OnBeginDrag(Touch touch)
    {
        if (Pad is null)
            return;
        Pad.OnPointerDown(touch);
        handed = (Pad, touch);
    }

    public void OnDrag(Touch touch) { }

    public void OnEndDrag(Touch touch) => LetGo();

    protected override void OnFrame()
    {
        if (handed is { Touch.IsDown: false })
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (handed is not { } drag)
            return;
        handed = null;
        if (drag.Pad.IsHeld)
            drag.Pad.Rest();
    }
}
