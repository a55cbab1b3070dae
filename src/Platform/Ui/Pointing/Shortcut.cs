namespace Platform.Ui;

/// <summary>
/// Lets a key press this widget as the pointer would: down with the key, up and a click when it is let go, and nothing
/// while the widget is hidden or covered.
/// </summary>
public sealed class Shortcut : WidgetPart
{
    public required Key Key { get; set; }

    /// <summary>Presses it also for a key that went down before the widget could be reached.</summary>
    public bool TakesHeldKey { get; set; }

    protected override void OnEnable() => World.Service<PointerRouter>().Shortcuts.Add(this);

    protected override void OnDisable() => World.Service<PointerRouter>().Shortcuts.Remove(this);
}
