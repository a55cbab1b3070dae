using System.Runtime.InteropServices;

namespace Dev.Soak;

/// <summary>
/// The C library's heap, where the graphics driver, the sound library and the picture library keep what they allocate:
/// what it holds from the system, and how much of that is in use. Zero where the C library cannot say.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<Counts> mallinfo2 = Find();

    /// <returns>The bytes taken from the system, in use or free for reuse, and those handed out and not yet freed.</returns>
    public static (long Held, long Used) Read()
    {
        if (mallinfo2 is null)
            return (0, 0);
        var counts = mallinfo2();
        return ((long)(counts.Arena + counts.Mapped), (long)(counts.InUse + counts.Mapped));
    }

    private static delegate* unmanaged<Counts> Find() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "mallinfo2", out var address)
            ? (delegate* unmanaged<Counts>)address
            : null;

    /// <summary>The C library's own account, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
