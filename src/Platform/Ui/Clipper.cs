namespace Platform.Ui;

/// <summary>Hides whatever reaches outside this widget from the eye and from the pointer.</summary>
public sealed class Clipper : WidgetPart;
