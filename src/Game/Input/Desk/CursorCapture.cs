namespace Game.Inputs;

/// <summary>
/// The one rule for the cursor: the mouse looks round exactly while play runs, or while a paused lesson on looking round
/// turns the view, and a control panel's look pad is on top in the middle of the screen. Whatever covers or hides that
/// pad thereby frees the cursor.
/// </summary>
public sealed class CursorCapture : Component
{
    /// <summary>Holds the control panels.</summary>
    public required Node ControlPanels;

    /// <summary>Frees the cursor while it is held.</summary>
    public required Key FreeKey;

    /// <summary>
    /// The tutorials' canvas, whose dimming covers the look pad without taking it away: under it, or lifted onto it,
    /// the pad still looks round while play runs.
    /// </summary>
    public Canvas? SeeThrough;

    protected override void OnLateFrame() =>
        Mouse.IsCaptured =
            (!GameplayUtils.OnPause || Sole<CameraManager>.Registered?.TurnsInPause == true)
            && !Keyboard.IsHeld(FreeKey)
            && IsLookPadOnTop();

    protected override void OnDisable() => Mouse.IsCaptured = false;

    private bool IsLookPadOnTop()
    {
        var center = Screen.Area.Center;
        if (Pointer.TopAt(center) is not { } top)
            return false;
        if (SeeThrough is not { IsRunning: true } dimming || !top.IsUnder(dimming.Node))
            return IsLookPad(top);
        return top.Get<TouchPad>() is not null || IsLookPad(Pointer.TopAt(center, except: dimming));
    }

    private bool IsLookPad(Node? node) => node?.Get<TouchPad>() is not null && node.IsUnder(ControlPanels);
}
