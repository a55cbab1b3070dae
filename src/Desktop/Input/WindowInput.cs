/*
 * Polls Raylib once per frame and passes on what changed. Poll fixes the order: capture is settled
 * and waiting clicks are noted before Raylib takes the events, then focus, keys, buttons and mouse
 * are read. All keys and buttons go through Set, which compares them with the held set, so the
 * world hears of changes only.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>Reports the window's keys, mouse and focus to the current world.</summary>
internal sealed class WindowInput
{
    /// <summary>Capturing the cursor moves it, and that jump takes a poll or two to arrive.</summary>
    private const int PollsIgnoredAfterCapture = 2;

    private readonly HashSet<Key> held = [];
    private readonly List<int> clicks = [];
    private bool hasFocus = true;
    private bool isCaptured;
    private int pollsToIgnore;

    private static InputDevices Devices => InputDevices.Current;

    public void Poll()
    {
        FollowCapture();
        // Must come before the next call, which empties the queue that this looks into.
        X11Clicks.Peek(clicks);
        Raylib.PollInputEvents();
        ReadFocus();
        ReadKeys();
        ReadButtons();
        ReadMouse();
    }

    private void FollowCapture()
    {
        // The cursor is captured only while the game wants it and the window has focus, so losing
        // focus frees it at the next poll.
        if (isCaptured == (Mouse.IsCaptured && hasFocus))
            return;
        isCaptured = !isCaptured;
        pollsToIgnore = PollsIgnoredAfterCapture;
        if (isCaptured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void ReadFocus()
    {
        if (hasFocus == Raylib.IsWindowFocused())
            return;
        hasFocus = !hasFocus;
        if (!hasFocus)
            held.Clear();
        Devices.SetFocus(hasFocus);
    }

    /// <summary>Presses are read from a queue, since a quick tap has left no trace in the keys' state.</summary>
    private void ReadKeys()
    {
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
            foreach (var (key, sources) in KeyMap.Keys)
                if (Array.IndexOf(sources, (KeyboardKey)pressed) >= 0)
                    Press(key);
        // Runs after the queue: a key tapped and let go since the last poll was pressed above and
        // is released here, so both changes are reported.
        foreach (var (key, sources) in KeyMap.Keys)
            Set(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
        while (Raylib.GetCharPressed() is not 0 and var character)
            Devices.Type(char.ConvertFromUtf32(character));
    }

    private void ReadButtons()
    {
        foreach (var button in clicks)
            Press(KeyMap.Buttons[button].Key);
        foreach (var (key, source) in KeyMap.Buttons)
            Set(key, Raylib.IsMouseButtonDown(source));
    }

    private void ReadMouse()
    {
        Devices.Scroll(Raylib.GetMouseWheelMoveV().Y);
        // Raylib counts down from the top and the world up from the bottom: in a window 720 high,
        // row 0 becomes 719.
        if (!isCaptured)
            Devices.MovePointerTo(new(Raylib.GetMouseX(), Raylib.GetScreenHeight() - 1 - Raylib.GetMouseY()));
        else if (pollsToIgnore > 0)
            pollsToIgnore--;
        else
            Devices.MoveMouseBy(Raylib.GetMouseDelta() * new Vector2(1, -1));
    }

    private void Press(Key key)
    {
        // A key still held from before is released first, or its new press would go unnoticed. For
        // a key that is not held this does nothing.
        Set(key, isDown: false);
        Set(key, isDown: true);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
            Devices.SetKey(key, isDown);
    }
}
