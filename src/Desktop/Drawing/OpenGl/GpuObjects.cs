namespace Desktop.Drawing;

/// <summary>
/// Counts what the game has made on the graphics card and not yet deleted, by kind, and the bytes it handed them. A
/// count that only climbs is a copy let go without being deleted; bytes that climb with a steady count are buffers
/// refilled ever larger.
/// </summary>
public sealed class GpuObjects
{
    private const int BytesInMb = 1 << 20;

    private readonly int[] alive = new int[Enum.GetValues<GpuObject>().Length];
    private readonly long[] bytes = new long[Enum.GetValues<GpuObject>().Length];
    private readonly Dictionary<(GpuObject, uint), long> stored = [];

    /// <summary>The bytes of pixels and vertices that the live objects hold, as the game handed them over.</summary>
    public long Bytes => bytes.Sum();

    /// <summary>One line for a report: the count of each kind, and the megabytes of those that hold any.</summary>
    public override string ToString() =>
        string.Join(
            ", ",
            Enum.GetValues<GpuObject>()
                .Select(kind =>
                    bytes[(int)kind] == 0
                        ? $"{alive[(int)kind]} {kind}s"
                        : $"{alive[(int)kind]} {kind}s {bytes[(int)kind] / BytesInMb} MB"
                )
        );

    internal void Made(GpuObject kind) => alive[(int)kind]++;

    internal void Deleted(GpuObject kind, uint name)
    {
        alive[(int)kind]--;
        Stores(kind, name, 0);
    }

    /// <summary>Records what an object holds now, in place of what it held before.</summary>
    internal void Stores(GpuObject kind, uint name, long bytes)
    {
        this.bytes[(int)kind] += bytes - stored.GetValueOrDefault((kind, name));
        if (bytes == 0)
            stored.Remove((kind, name));
        else
            stored[(kind, name)] = bytes;
    }
}

/// <summary>The kinds of names that the game asks the graphics card for.</summary>
public enum GpuObject
{
    Buffer,
    Texture,
    Framebuffer,
    Renderbuffer,
    VertexArray,
}
