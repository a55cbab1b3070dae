namespace Desktop.Drawing;

/// <summary>Something on the graphics card that stands for an object of the game.</summary>
internal abstract class GpuCopy : IDisposable
{
    /// <summary>The version of the original that it was made from.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The number of the last picture that needed it.</summary>
    public int LastUse { get; set; }

    public abstract void Dispose();
}
