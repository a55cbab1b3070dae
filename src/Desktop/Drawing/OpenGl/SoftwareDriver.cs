using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>What helps OpenGL along where the processor does the drawing.</summary>
internal static unsafe class SoftwareDriver
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>What a trim leaves at the top of the heap: about what the driver asks for in one picture.</summary>
    private const int TrimmedPadding = 32 * Megabyte;

    private static delegate* unmanaged<nuint, int> trim;

    /// <summary>
    /// The driver allocates and frees megabytes for every picture. Left to itself the C library hands them back to the
    /// system each time, and fetching them again can take several times as long as the drawing. Nor do these
    /// thresholds cost memory: long play held 30 to 60 MB more with the library's own, and as much more with every
    /// block from a megabyte up mapped on its own, for the trims after each sweep already give back the pages of the
    /// holes that freed blocks leave in the heap.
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
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trimming))
            trim = (delegate* unmanaged<nuint, int>)trimming;
    }

    /// <summary>
    /// Gives back to the system what the copies just freed held. Kept for reuse, as above, the freed copies of a city
    /// left behind stay resident among the live ones, and with every scene change and every far move they add up.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (trim is not null)
            trim(TrimmedPadding);
    }
}
