namespace Game.Inputs;

/// <summary>The three analogue controls of a panel that moves, looks and fires.</summary>
public sealed record AimingControls(JoyPad AimJoystick, TouchPad RotatePad, Joystick MoveJoystick)
{
    /// <summary>The aim pad is off either way: it runs only while the fire button is held.</summary>
    public void SetOpen(bool isOpen)
    {
        AimJoystick.Enabled = false;
        RotatePad.Enabled = MoveJoystick.Enabled = isOpen;
    }
}
