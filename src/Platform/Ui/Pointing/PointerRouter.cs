/*
 * Turns mouse and shortcut keys into touches, hover changes and wheel events at the Pointer stage.
 * Route first lets go of finished key touches, then presses shortcuts or hands the keys to the
 * focused text field, and routes the mouse last. The mouse has one touch, kept until its button is
 * up or it is captured; key touches have their own list, so both kinds can be down together.
 */
namespace Platform.Ui;

/// <summary>Hands the mouse, and the keys that stand in for it, to the widgets.</summary>
internal sealed class PointerRouter
{
    /// <summary>While the mouse rests, what lies under it is looked up only once in so many frames.</summary>
    private const int RestingFrames = 8;

    private readonly List<Shortcut> due = [];
    private readonly List<(Key Key, Touch Touch)> keyTouches = [];
    private Touch? touch;
    private Node? hovered;

    public PointerRouter() => World.At(Stage.Pointer, Route);

    public List<Shortcut> Shortcuts { get; } = [];
    public TextField? Focus { get; set; }

    private void Route()
    {
        ReleaseShortcuts();
        if (Focus is null)
            PressShortcuts();
        else
            Focus.ReadKeys();

        if (Mouse.IsCaptured)
        {
            touch?.Cancel();
            touch = null;
            Hover(null);
        }
        else
            RouteMouse();
    }

    private void RouteMouse()
    {
        touch?.MoveTo(Mouse.Position);
        if (!Keyboard.IsHeld(Key.MouseLeft))
        {
            touch?.Release();
            touch = null;
        }
        var isPress = Keyboard.WasPressed(Key.MouseLeft);
        // A press, a wheel turn or a movement is looked up at once. Otherwise only frames 0, 8, 16
        // and so on pass, to notice widgets that moved under a resting mouse.
        if (!isPress && Mouse.Wheel == 0 && Mouse.Motion == Vector2.Zero && Clock.FrameCount % RestingFrames != 0)
            return;

        var top = Pointer.TopAt(Mouse.Position);
        Hover(Handlers.Nearest<IPointerHover>(top));
        if (Mouse.Wheel != 0)
            Handlers.Send<IPointerWheel, float>(
                Handlers.Nearest<IPointerWheel>(top),
                Mouse.Wheel,
                static (handler, notches) => handler.OnWheel(notches)
            );
        if (!isPress)
            return;
        // A press on nothing leaves top null, which ends editing too.
        if (Focus is not null && top?.IsUnder(Focus.Node) != true)
            Focus.EndEditing();
        touch = top is null ? null : new(top, Mouse.Position, isKey: false);
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        // The old node may have been hidden since, and must still hear that the pointer left.
        Handlers.Send<IPointerHover, bool>(
            hovered,
            false,
            static (handler, isOver) => handler.OnHover(isOver),
            evenIfHidden: true
        );
        Handlers.Send<IPointerHover, bool>(hovered = node, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    /// <summary>Chooses before it presses, so that one stroke never also works the control that it brings up.</summary>
    private void PressShortcuts()
    {
        // The first uncovered shortcut in list order takes its key; later ones with that key are
        // passed over.
        foreach (var shortcut in Shortcuts)
            if (IsWanted(shortcut) && !IsDue(shortcut.Key) && Pointer.IsUncovered(shortcut.Node))
                due.Add(shortcut);
        // Press checks again, so a control that an earlier press has just covered is skipped.
        foreach (var shortcut in due)
            if (Pointer.Press(shortcut.Node) is { } press)
                keyTouches.Add((shortcut.Key, press));
        due.Clear();
    }

    private bool IsWanted(Shortcut shortcut)
    {
        if (!shortcut.TakesHeldKey)
            return Keyboard.WasPressed(shortcut.Key);
        // A held key that already has a touch is not taken again until that touch is released.
        foreach (var (key, _) in keyTouches)
            if (key == shortcut.Key)
                return false;
        return Keyboard.IsHeld(shortcut.Key);
    }

    private bool IsDue(Key key)
    {
        foreach (var shortcut in due)
            if (shortcut.Key == key)
                return true;
        return false;
    }

    private void ReleaseShortcuts()
    {
        // Backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = keyTouches.Count - 1; i >= 0; i--)
        {
            var (key, press) = keyTouches[i];
            if (Keyboard.IsHeld(key) && press.Hit.IsLive)
                continue;
            keyTouches.RemoveAt(i);
            press.Release();
        }
    }
}
