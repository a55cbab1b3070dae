namespace Game.Inputs;

/// <summary>The panel of a two-wheeler.</summary>
public sealed class BikeControlPanel : BoardedControlPanel
{
    public required Joystick[] Joysticks;

    /// <summary>The axis of the pedals, on a machine that has them.</summary>
    public ControlButtonManager? ButtonManager;

    public override void OnOpen()
    {
        EnableControls(true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        EnableControls(false);
        base.OnClose();
    }

    private void EnableControls(bool enabled)
    {
        foreach (var stick in Joysticks)
            stick.Enabled = enabled;
        ButtonManager?.Enabled = enabled;
    }
}
