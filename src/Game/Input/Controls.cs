namespace Game.Inputs;

/// <summary>The rules' one way to the player's controls, which they know only by name.</summary>
public static partial class Controls
{
    /// <summary>0 for a name that no control writes. A look pad's value is this frame's motion, and has no limit.</summary>
    public static float GetAxis(string name) => VirtualInput.Axis(name);

    public static bool GetButton(string name) => VirtualInput.IsHeld(name);

    public static bool GetButtonDown(string name) => VirtualInput.WasPressed(name);

    [Kept(Because.Offered)]
    public static bool GetButtonUp(string name) => VirtualInput.WasReleased(name);
}
