namespace Platform.Ui;

/// <summary>An axis of the screen. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}
