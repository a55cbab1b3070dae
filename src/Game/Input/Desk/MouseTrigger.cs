namespace Game.Inputs;

/// <summary>
/// Holds a virtual button for as long as a button of the captured mouse is down. The press must begin while the mouse
/// is captured, so a click on a widget never also fires.
/// </summary>
public sealed class MouseTrigger : KeyControl
{
    public required string ButtonName;
    public required Key[] Keys;

    private bool isHeld;

    protected override void OnFrame()
    {
        var isDown = Array.Exists(Keys, isHeld ? Keyboard.IsHeld : Keyboard.WasPressed);
        Hold(isDown && Mouse.IsCaptured && (isHeld || IsInReach));
    }

    protected override void OnDisable() => Hold(false);

    private void Hold(bool holds)
    {
        if (holds != isHeld)
            VirtualInput.SetKeyButton(ButtonName, isHeld = holds);
    }
}
