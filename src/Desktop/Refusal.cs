using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Tells the player, in one line, why the game cannot start.</summary>
internal static partial class Refusal
{
    private const int StandardError = -12;
    private const uint ErrorIcon = 0x10;

    public static void Say(string line)
    {
        Console.Error.WriteLine(line);
        // A Windows program started from its icon has no console, nor anything else to write to.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is 0 or -1)
            MessageBox(0, line, Application.Name, ErrorIcon);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
