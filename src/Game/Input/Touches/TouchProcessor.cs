namespace Game.Inputs.Touches;

/// <summary>The two fingers that the touch layer follows.</summary>
public sealed class TouchProcessor
{
    public SimTouch First { get; } = new();

    public SimTouch Second { get; } = new();

    public void Scan(Vector2? first, Vector2? second)
    {
        First.Scan(first);
        Second.Scan(second);
    }

    /// <summary>The first finger that is down and started inside an area of the screen.</summary>
    public SimTouch? StartedIn(Rect area) =>
        IsFrom(First, area) ? First
        : IsFrom(Second, area) ? Second
        : null;

    public bool BothStartedIn(Rect area) => IsFrom(First, area) && IsFrom(Second, area);

    private static bool IsFrom(SimTouch touch, Rect area) => touch.IsDown && area.Contains(touch.StartPosition);
}
