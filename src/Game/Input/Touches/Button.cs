/*
 * Follows one finger from its landing in the area until it lifts or is dragged too far. GameUpdate
 * looks for a finger through AwaitPress while it has none, and lets go of it through Drop. Begin
 * and End last a single update, because the next one sets State anew.
 */
namespace Game.Inputs.Touches;

/// <summary>An area that a finger presses by landing in it.</summary>
[Kept(Because.Offered, "Controls of the raw touch layer, on which the game places none")]
public sealed class Button : BaseControl
{
    /// <summary>
    /// In square pixels, to match DistanceSquared: a drag of 3 pixels (9) is kept, one of 4 (16) is
    /// dropped.
    /// </summary>
    private const float SquaredDragLimit = 10;

    /// <summary>Each press turns it on or off.</summary>
    public bool Toggle;

    /// <summary>Even a press longer than <see cref="HoldTimeout"/> seconds ends as a click.</summary>
    public bool HoldDrag;
    public bool InvalidateOnDrag;
    public float HoldTimeout = 0.3f;

    private SimTouch? touch;

    public enum ButtonState
    {
        Pressed,
        Begin,
        End,
        None,
    }

    public ButtonState State { get; private set; } = ButtonState.None;

    public bool IsPressed { get; private set; }

    protected override bool GameUpdate(TouchProcessor touches)
    {
        // With the default timeout, a lift after 0.2 seconds gives End and one after 0.5 gives
        // None, unless HoldDrag is set. Only a toggle stays pressed after the lift.
        if (touch is null)
            AwaitPress(touches);
        else if (!touch.IsDown)
            Drop(HoldDrag || touch.PressTime <= HoldTimeout ? ButtonState.End : ButtonState.None, IsPressed && Toggle);
        else if (InvalidateOnDrag && Vector2.DistanceSquared(touch.Position, touch.StartPosition) > SquaredDragLimit)
            Drop(ButtonState.None, staysPressed: false);
        else
            State = ButtonState.Pressed;
        return touch is not null;
    }

    private void AwaitPress(TouchProcessor touches)
    {
        State = ButtonState.None;
        // Only a finger in its first frame counts, so one that was dropped for dragging has to
        // lift and land again.
        if (touches.StartedIn(Area) is { Status: SimTouch.TouchStatus.Start } landed)
            (touch, State, IsPressed) = (landed, ButtonState.Begin, !Toggle || !IsPressed);
    }

    private void Drop(ButtonState state, bool staysPressed) => (touch, State, IsPressed) = (null, state, staysPressed);
}
