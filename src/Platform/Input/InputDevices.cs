namespace Platform.Input;

/// <summary>
/// Where the window, or a test, reports what the player does. Events take effect at the start of the next frame, and
/// the game reads them through <see cref="Keyboard"/> and <see cref="Mouse"/>.
/// </summary>
public sealed class InputDevices
{
    private readonly Queue<(Key Key, bool IsDown)> keyEvents = [];
    private (Vector2 Position, Vector2 Motion, float Wheel, string Typed) pending = (default, default, 0, "");

    public InputDevices() => World.At(Stage.Input, ApplyEvents);

    public static InputDevices Current => World.Service<InputDevices>();

    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];
    internal (Vector2 Position, Vector2 Motion, float Wheel, string Typed) Frame { get; private set; } =
        (default, default, 0, "");
    internal bool IsCaptured { get; set; }

    /// <summary>How many <see cref="FreesCursor"/> are running.</summary>
    internal int CursorClaims { get; set; }

    public void SetKey(Key key, bool isDown) => keyEvents.Enqueue((key, isDown));

    public void Type(string text) => pending.Typed += text;

    /// <summary>Puts the free cursor at a pixel, counted from the bottom left.</summary>
    public void MovePointerTo(Vector2 position)
    {
        pending.Motion += position - pending.Position;
        pending.Position = position;
    }

    /// <summary>Reports motion of the captured mouse, in pixels with y up; the cursor stays where it is.</summary>
    public void MoveMouseBy(Vector2 motion) => pending.Motion += motion;

    public void Scroll(float notches) => pending.Wheel += notches;

    /// <summary>Losing the focus releases every key, since the window will not hear of it when they are let go.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            foreach (var key in Enum.GetValues<Key>())
                SetKey(key, isDown: false);
        Application.FocusChanged.Raise(hasFocus);
    }

    private void ApplyEvents()
    {
        Frame = pending;
        pending = (pending.Position, default, 0, "");
        Pressed.Clear();
        Released.Clear();
        // A key changes once a frame at most, so that even the quickest tap is seen held.
        while (keyEvents.TryPeek(out var next) && !Pressed.Contains(next.Key) && !Released.Contains(next.Key))
        {
            keyEvents.Dequeue();
            if (next.IsDown ? Held.Add(next.Key) : Held.Remove(next.Key))
                (next.IsDown ? Pressed : Released).Add(next.Key);
        }
    }
}
