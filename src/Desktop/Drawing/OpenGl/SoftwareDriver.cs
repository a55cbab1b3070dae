using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>What helps OpenGL along where the processor does the drawing.</summary>
internal static unsafe class SoftwareDriver
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The driver allocates and frees megabytes for every picture. Left to itself the C library hands them back to the
    /// system each time, and fetching them again can take several times as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 16 * Megabyte);
    }
}
