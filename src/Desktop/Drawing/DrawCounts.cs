namespace Desktop.Drawing;

/// <summary>What the last picture cost, shadows and screens included.</summary>
public sealed class DrawCounts
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => (Calls, Triangles) = (0, 0);

    internal void AddCall(int corners) => (Calls, Triangles) = (Calls + 1, Triangles + corners / 3);

    internal void CopyFrom(DrawCounts other) => (Calls, Triangles) = (other.Calls, other.Triangles);
}
