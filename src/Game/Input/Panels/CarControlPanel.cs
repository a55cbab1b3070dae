namespace Game.Inputs;

/// <summary>A panel whose sticks simply run while it is open.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => EnableSticks(true);

    public override void OnClose() => EnableSticks(false);

    private void EnableSticks(bool enabled)
    {
        foreach (var control in Node.GetAllInChildren<AnalogControl>(includeInactive: true))
            if (control is Joystick or JoyPad)
                control.Enabled = enabled;
    }
}
