namespace Game.Inputs.Touches;

/// <summary>A control with two axes, which takes the first finger that lands on its side of the screen.</summary>
public abstract class SideControl : BaseControl
{
    public ControlSide Side;

    private SimTouch? touch;
    private Vector2 input;

    public enum ControlSide
    {
        Left,
        Right,
        Arbitrary,
    }

    private Rect SideArea =>
        Side == ControlSide.Arbitrary
            ? Screen.Area
            : new(Side == ControlSide.Left ? 0 : Screen.Width / 2f, 0, Screen.Width / 2f, Screen.Height);

    public Vector2 GetInputAxis() => input;

    protected sealed override bool GameUpdate(TouchProcessor touches)
    {
        if (touch is not { IsDown: true })
            touch = touches.StartedIn(SideArea);
        input = touch is null ? Vector2.Zero : Read(touch);
        return touch is not null;
    }

    protected abstract Vector2 Read(SimTouch touch);
}
