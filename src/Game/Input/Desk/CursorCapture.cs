namespace Game.Inputs;

/// <summary>
/// The one rule for the cursor: the mouse looks round exactly while play runs and a control panel's look pad is on top
/// in the middle of the screen. Whatever covers or hides that pad thereby frees the cursor.
/// </summary>
public sealed class CursorCapture : Component
{
    /// <summary>Holds the control panels. A pad that a tutorial has lifted out of here does not count.</summary>
    public required Node ControlPanels;

    /// <summary>Frees the cursor while it is held.</summary>
    public required Key FreeKey;

    private bool IsLookPadOnTop =>
        Pointer.TopAt(Screen.Area.Center) is { } top && top.Get<TouchPad>() is not null && top.IsUnder(ControlPanels);

    protected override void OnLateFrame() =>
        Mouse.IsCaptured = !GameplayUtils.OnPause && !Keyboard.IsHeld(FreeKey) && IsLookPadOnTop;

    protected override void OnDisable() => Mouse.IsCaptured = false;
}
