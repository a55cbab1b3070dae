namespace Desktop.Drawing;

/// <summary>
/// A buffer filled anew for every picture, whose storage is written over in place rather than made again at each new
/// size. Where the processor draws, new storage is a fresh block of the C library's heap: blocks of a slightly
/// different size with every picture, freed among the long-lived ones, leave the heap in pieces.
/// </summary>
internal sealed unsafe class StreamBuffer
{
    private StreamCapacity capacity = new();

    public uint Name { get; } = Gl.Create(GpuObject.Buffer);

    /// <summary>Fills it from the start and leaves it bound to <paramref name="target"/>.</summary>
    public void Fill<T>(int target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var bytes = (long)data.Length * sizeof(T);
        Gl.BindBuffer(target, Name);
        // A graphics card may still be reading the last fill: handing its storage back, at the same size, lets the
        // driver swap in other storage rather than wait.
        if (capacity.NeedsNewStorage(bytes) || !Gl.IsSoftware)
        {
            Gl.BufferData(target, (nint)capacity.Bytes, null, Gl.StreamDraw);
            Gl.Alive.Stores(GpuObject.Buffer, Name, capacity.Bytes);
        }
        fixed (T* start = data)
            Gl.BufferSubData(target, 0, (nint)bytes, start);
    }
}
