namespace Platform.Input;

/// <summary>The keys and mouse buttons in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the previous frame.</summary>
    public static string Typed => InputDevices.Current.Frame.Typed;

    public static bool IsHeld(Key key) => InputDevices.Current.Held.Contains(key);

    public static bool WasPressed(Key key) => InputDevices.Current.Pressed.Contains(key);

    [Kept(Because.Offered)]
    public static bool WasReleased(Key key) => InputDevices.Current.Released.Contains(key);
}
