namespace Platform.Ui;

/// <summary>What the pointer would touch.</summary>
public static class Pointer
{
    /// <summary>Whether the free cursor is over something that catches it.</summary>
    public static bool IsOverWidget => !Mouse.IsCaptured && TopAt(Mouse.Position) is not null;

    /// <summary>Whether a text field has the keys, so that they should work nothing else.</summary>
    public static bool IsTyping => World.Service<PointerRouter>().Focus is not null;

    /// <summary>The node of the topmost graphic that catches the pointer at a pixel.</summary>
    public static Node? TopAt(Vector2 pixel) => TopAt(pixel, except: null);

    /// <summary>The node of the topmost graphic that catches the pointer at a pixel, as if one canvas were not there.</summary>
    public static Node? TopAt(Vector2 pixel, Canvas? except)
    {
        LayoutQueue.Settle();
        (Canvas Canvas, Node Hit)? best = null;
        foreach (var canvas in Canvas.All)
            if (
                canvas != except
                && (canvas.WorksWhileSuspended || !World.Current.IsSuspended)
                && (best is null || canvas.IsAbove(best.Value.Canvas))
            )
                if (TopIn(canvas.Node, pixel) is { } hit)
                    best = (canvas, hit);
        return best?.Hit;
    }

    /// <summary>Whether a press on the middle of a widget would land on it or on one of its parts.</summary>
    public static bool IsUncovered(Node control) =>
        control.IsLive && (TopAt(MiddleOf(control))?.IsUnder(control) ?? false);

    /// <summary>
    /// Presses a control as the pointer would, even while the mouse is captured; null if it is hidden or covered.
    /// The caller releases the touch.
    /// </summary>
    public static Touch? Press(Node control) =>
        IsUncovered(control) ? new(control, MiddleOf(control), isKey: true) : null;

    /// <summary>Presses and releases a control at once, and tells whether it could be reached.</summary>
    public static bool Tap(Node control)
    {
        var touch = Press(control);
        touch?.Release();
        return touch is not null;
    }

    /// <summary>
    /// Presses and releases whatever a click on the middle of a control would land on, the control itself or what
    /// covers it; false if nothing takes the pointer there.
    /// </summary>
    public static bool TapOver(Node control)
    {
        if (!control.IsLive || TopAt(MiddleOf(control)) is not { } top)
            return false;
        new Touch(top, MiddleOf(control), isKey: true).Release();
        return true;
    }

    private static Vector2 MiddleOf(Node control) => control.Widget.ScreenRect.Center;

    private static Node? TopIn(Node node, Vector2 pixel)
    {
        Graphic? catcher = null;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
                continue;
            if (
                component is Group { BlocksInput: false }
                || (component is Clipper clipper && !clipper.Widget.Contains(pixel))
            )
                return null;
            if (component is Graphic { CatchesPointer: true } graphic)
                catcher = graphic;
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is { Active: true } child
                && child.Get<Canvas>() is null
                && TopIn(child, pixel) is { } hit
            )
                return hit;
        return catcher is not null && catcher.Widget.Contains(pixel) ? node : null;
    }
}
