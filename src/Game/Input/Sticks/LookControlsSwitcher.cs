namespace Game.Inputs;

/// <summary>
/// The fire button. While it is held the hero aims and fires, and its aim pad has the look axes in place of the look pad.
/// </summary>
public sealed class LookControlsSwitcher : Component, IPointerDown, IPointerUp
{
    public required TouchPad TouchPad;
    public required JoyPad JoyPad;
    public string[] InputButtons = [ThirdPersonInput.AimName, ThirdPersonInput.FireName];

    private bool isHeld;

    public void OnPointerDown(Touch touch)
    {
        isHeld = true;
        TouchPad.Enabled = false;
        JoyPad.Enabled = true;
        JoyPad.OnPointerDown(touch);
        Array.ForEach(InputButtons, VirtualInput.Press);
    }

    public void OnPointerUp(Touch touch) => ResertLookControlsSwitcher();

    public void ResertLookControlsSwitcher()
    {
        if (!isHeld)
            return;
        isHeld = false;
        JoyPad.Enabled = false;
        TouchPad.Enabled = true;
        Array.ForEach(InputButtons, VirtualInput.Release);
    }

    protected override void OnEnable() => Application.FocusChanged.Add(OnFocusChanged);

    protected override void OnDisable()
    {
        Application.FocusChanged.Remove(OnFocusChanged);
        ResertLookControlsSwitcher();
    }

    private void OnFocusChanged(bool hasFocus) => ResertLookControlsSwitcher();
}
