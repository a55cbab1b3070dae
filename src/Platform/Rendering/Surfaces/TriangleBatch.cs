using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>Unlit, double-sided triangles gathered for one picture. Its memory is reused from frame to frame.</summary>
public sealed class TriangleBatch
{
    private readonly List<BatchVertex> vertices = [];
    private readonly List<BatchRun> runs = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Stretches of vertices that can each be drawn in one call, in order.</summary>
    public ReadOnlySpan<BatchRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Sets how the triangles that follow are drawn; a new run starts only if that differs.</summary>
    public void Use(Texture? texture, Blend blend = Blend.Alpha, Rect? clip = null, bool ignoresDepth = false)
    {
        if (runs is [.., { Count: 0 }])
            runs.RemoveAt(runs.Count - 1);
        var run = new BatchRun(texture, blend, clip, ignoresDepth, vertices.Count, Count: 0);
        if (runs.Count == 0 || runs[^1] with { First = run.First, Count = 0 } != run)
            runs.Add(run);
    }

    public void Triangle(in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        vertices.AddRange(a, b, c);
        runs[^1] = runs[^1] with { Count = vertices.Count - runs[^1].First };
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void Quad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}

/// <param name="Position">In the world, or on the screen in pixels from the bottom left.</param>
/// <param name="Color">A <see cref="Rendering.Color.Packed"/> colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <param name="Clip">The pixels of the screen that may be drawn on; null for all.</param>
public readonly record struct BatchRun(
    Texture? Texture,
    Blend Blend,
    Rect? Clip,
    bool IgnoresDepth,
    int First,
    int Count
);
