/*
 * Builds two fixed tables once, on first use, which the input code walks at every poll. Keyboard
 * keys are found mostly by equal names in the two enums, with the exceptions spelled out in
 * SourcesOf.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>Which of Raylib's keys, named like ours after their place on a US keyboard, stand for which of ours.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Relies on the keyboard keys coming before MouseLeft in the enum. A new key there without a
    /// Raylib namesake or a case below makes Enum.Parse throw.
    /// </summary>
    public static readonly (Key Key, KeyboardKey[] Sources)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).Select(key => (key, SourcesOf(key))),
    ];

    /// <summary>
    /// The order matters: X11Clicks reports buttons as indexes into this table.
    /// </summary>
    public static readonly (Key Key, MouseButton Source)[] Buttons =
    [
        (Key.MouseLeft, MouseButton.Left),
        (Key.MouseMiddle, MouseButton.Middle),
        (Key.MouseRight, MouseButton.Right),
    ];

    private static KeyboardKey[] SourcesOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0)],
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
            Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
            Key.Keypad0 => [KeyboardKey.Kp0],
            Key.KeypadMinus => [KeyboardKey.KpSubtract],
            _ => [Enum.Parse<KeyboardKey>(key.ToString())],
        };
}
