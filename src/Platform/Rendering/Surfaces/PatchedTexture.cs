using System.Buffers;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// A texture that is drawn a rectangle at a time and keeps none of its pixels: each rectangle waits only until the
/// window has sent it to the graphics card, which then holds the picture for as long as the game holds the texture.
/// </summary>
public sealed class PatchedTexture(int width, int height) : Texture(width, height, [])
{
    private readonly List<WaitingPatch> waiting = [];

    /// <summary>How many of the first waiting rectangles were already waiting at the last <see cref="ForgetStale"/>.</summary>
    private int stale;

    /// <summary>The rectangles drawn since the window last took them, in the order they were drawn.</summary>
    public ReadOnlySpan<WaitingPatch> Waiting => CollectionsMarshal.AsSpan(waiting);

    /// <summary>The pixels of a new rectangle, bottom row first, for the caller to fill before the next picture.</summary>
    /// <param name="x">From the left edge.</param>
    /// <param name="y">From the bottom row.</param>
    public Span<uint> Draw(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}×{height} at ({x}, {y}) is off the texture.");
        // A card's worth of pixels would wait for the rarest of collections, so they are borrowed.
        var patch = new WaitingPatch(x, y, width, height, ArrayPool<uint>.Shared.Rent(width * height));
        waiting.Add(patch);
        return patch.Rented.AsSpan(0, width * height);
    }

    /// <summary>Lets go of the waiting rectangles, once the window has sent them.</summary>
    public void Forget() => Forget(waiting.Count);

    /// <summary>
    /// Lets go of the rectangles that were already waiting at the last call, for one who draws anew all that is shown:
    /// without a window nothing takes them, and with one, those drawn since may still be wanted for the picture on its
    /// way.
    /// </summary>
    public void ForgetStale()
    {
        Forget(stale);
        stale = waiting.Count;
    }

    private void Forget(int count)
    {
        foreach (var patch in Waiting[..count])
            ArrayPool<uint>.Shared.Return(patch.Rented);
        waiting.RemoveRange(0, count);
        stale = Math.Max(stale - count, 0);
    }
}

/// <summary>A rectangle of a <see cref="PatchedTexture"/> that the graphics card does not hold yet.</summary>
/// <param name="Rented">Holds the pixels, and may be longer.</param>
public readonly record struct WaitingPatch(int X, int Y, int Width, int Height, uint[] Rented)
{
    public ReadOnlySpan<uint> Pixels => Rented.AsSpan(0, Width * Height);
}
