namespace Platform.Input;

/// <summary>The mouse in this frame, in pixels with y up. Its buttons are read as keys.</summary>
public static class Mouse
{
    public static Vector2 Position => InputDevices.Current.Frame.Position;

    /// <summary>How far it has moved since the previous frame, captured or not.</summary>
    public static Vector2 Motion => InputDevices.Current.Frame.Motion;

    /// <summary>Notches turned since the previous frame; positive is away from the player.</summary>
    public static float Wheel => InputDevices.Current.Frame.Wheel;

    /// <summary>While captured the cursor is hidden and touches no widget, and only <see cref="Motion"/> changes.</summary>
    public static bool IsCaptured
    {
        get => InputDevices.Current is { IsCaptured: true, CursorClaims: 0 };
        set => InputDevices.Current.IsCaptured = value;
    }
}
