using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Raylib keeps only the last state of a mouse button, so a click that begins and ends between two frames is lost:
/// a tap on a touchpad, say. On X11 we look through the window's events for presses before Raylib takes them.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonCount = 3;
    private const int MostClicks = 16;

    /// <summary>Fills the list with the presses that are waiting: 0 is the left button, 1 the middle, 2 the right.</summary>
    public static void Peek(List<int> clicks)
    {
        clicks.Clear();
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return;
        var countAndButtons = stackalloc int[1 + MostClicks];
        XCheckIfEvent(display, out _, &NotePress, countAndButtons);
        clicks.AddRange(new ReadOnlySpan<int>(countAndButtons + 1, countAndButtons[0]));
    }

    /// <summary>Accepts no event, so that all are shown to it and all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, XEvent* waiting, int* countAndButtons)
    {
        if (
            waiting->Type == ButtonPress
            && waiting->Button is >= 1 and <= ButtonCount
            && countAndButtons[0] < MostClicks
        )
            countAndButtons[++countAndButtons[0]] = waiting->Button - 1;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        out XEvent found,
        delegate* unmanaged<nint, XEvent*, int*, int> accepts,
        int* state
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private readonly struct XEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(84)]
        public readonly int Button;
    }
}
