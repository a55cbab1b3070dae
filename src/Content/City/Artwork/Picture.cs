using SkiaSharp;

namespace Content.City;

/// <summary>Something painted flat on a wall. Equal pictures share one place in the <see cref="Atlas"/>.</summary>
internal abstract record Picture(int Width, int Height)
{
    public virtual Finish Finish => new(Gloss: 70, Glow: 40);

    /// <summary>Covers the whole of its size, from the top left.</summary>
    public abstract void Paint(SKCanvas canvas);
}
