namespace Platform.Ui;

/// <summary>A component that works on its node's <see cref="Ui.Widget"/>, and adds one if there is none.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public abstract class WidgetPart : Component
{
    [SetInPlay]
    public Widget Widget { get; private set; } = null!;

    internal override void OnAdded() => Widget = Node.GetOrAdd<Widget>();
}
