namespace Game.Inputs;

/// <summary>Turns the view by the captured mouse, on the axes of the <see cref="TouchPad"/> on its node.</summary>
public sealed class MouseLook : KeyControl
{
    private TouchPad pad = null!;

    protected override void OnCreate() => pad = Node.Require<TouchPad>();

    protected override void OnFrame() =>
        Turn(Mouse.IsCaptured ? PadControl.ShareOfScreen(Mouse.Motion) * pad.Sensitivity : default);

    protected override void OnDisable() => Turn(Vector2.Zero);

    private void Turn(Vector2 amount)
    {
        VirtualInput.SetKeyAxis(pad.HorizontalAxisName, amount.X);
        VirtualInput.SetKeyAxis(pad.VerticalAxisName, amount.Y);
    }
}
