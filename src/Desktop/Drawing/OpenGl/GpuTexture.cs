using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>A texture on the graphics card, where colours are always multiplied by their alpha.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    private GpuTexture(int minFilter, int wrap)
    {
        Bind(TextureUnit.Scratch);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, minFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
    }

    /// <summary>How many texels are made ready for the graphics card at a time: 256 KB.</summary>
    private const int StripTexels = 64 * 1024;

    /// <summary>Only the thread that owns the graphics context uploads.</summary>
    private static uint[] strip = new uint[StripTexels];

    public uint Name { get; } = Gl.Create(GpuObject.Texture);

    public static GpuTexture Of(Texture texture)
    {
        var mipmapFilter = Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear;
        var copy = new GpuTexture(
            texture.HasMipmaps ? mipmapFilter : Gl.Linear,
            texture.Repeats ? Gl.Repeat : Gl.ClampToEdge
        );
        copy.Fill(texture.Width, texture.Height, pixels: null);
        if (texture.IsPainted)
            UploadPainted(texture);
        else
            Upload(texture.Pixels, 0, 0, texture.Width, texture.Height);
        if (texture.HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            // The smaller levels together take a third of the largest.
            Gl.Alive.Stores(GpuObject.Texture, copy.Name, (long)texture.Width * texture.Height * sizeof(uint) * 4 / 3);
        }
        return copy;
    }

    /// <summary>
    /// Has a painted texture paint itself into memory lent for the upload alone. Outside the managed heap, it goes back
    /// to the system at once, where a collected array would wait for the rarest of collections.
    /// </summary>
    private static void UploadPainted(Texture texture)
    {
        var count = texture.Width * texture.Height;
        var lent = (uint*)NativeMemory.Alloc((nuint)count, sizeof(uint));
        try
        {
            var pixels = new Span<uint>(lent, count);
            texture.PaintInto(pixels);
            Upload(pixels, 0, 0, texture.Width, texture.Height);
        }
        finally
        {
            NativeMemory.Free(lent);
        }
    }

    /// <summary>A clear texture, for patches to be drawn on.</summary>
    public static GpuTexture Clear(PatchedTexture texture)
    {
        var copy = new GpuTexture(Gl.Linear, Gl.ClampToEdge);
        copy.Fill(texture.Width, texture.Height, pixels: null);
        var rowsAStrip = StripRows(texture.Width);
        strip.AsSpan(0, rowsAStrip * texture.Width).Clear();
        for (var row = 0; row < texture.Height; row += rowsAStrip)
            fixed (uint* start = strip)
            {
                var rows = Math.Min(rowsAStrip, texture.Height - row);
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, row, texture.Width, rows, Gl.Rgba, Gl.UnsignedByte, start);
            }
        return copy;
    }

    /// <summary>Sends the patches drawn on a texture since the last time.</summary>
    public void Paste(ReadOnlySpan<WaitingPatch> patches)
    {
        if (patches.IsEmpty)
            return;
        Bind(TextureUnit.Scratch);
        foreach (var patch in patches)
            Upload(patch.Pixels, patch.X, patch.Y, patch.Width, patch.Height);
    }

    /// <summary>A tiling square whose four channels are numbers, not a colour and its alpha.</summary>
    public static GpuTexture OfData(uint[] texels, int size)
    {
        var texture = new GpuTexture(Gl.Linear, Gl.Repeat);
        texture.Fill(size, size, texels);
        return texture;
    }

    public static GpuTexture Blank(int width, int height)
    {
        var texture = new GpuTexture(Gl.Linear, Gl.ClampToEdge);
        texture.Fill(width, height, pixels: null);
        return texture;
    }

    /// <summary>Depths that a shader compares with rather than reads.</summary>
    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(Gl.Linear, Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.UnsignedInt, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Gl.Alive.Stores(GpuObject.Texture, texture.Name, (long)size * size * sizeof(ushort));
        return texture;
    }

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)unit);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public override void Dispose() => Gl.Delete(GpuObject.Texture, Name);

    private void Fill(int width, int height, uint[]? pixels)
    {
        fixed (uint* start = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, start);
        Gl.Alive.Stores(GpuObject.Texture, Name, (long)width * height * sizeof(uint));
    }

    /// <summary>
    /// Sends a rectangle of a bound texture, a strip of rows at a time through one small buffer: a buffer as large as a
    /// whole page would be kept by whoever lent it.
    /// </summary>
    /// <param name="pixels">The rectangle's, bottom row first.</param>
    private static void Upload(ReadOnlySpan<uint> pixels, int x, int y, int width, int height)
    {
        var rowsAStrip = StripRows(width);
        for (var row = 0; row < height; row += rowsAStrip)
        {
            var rows = Math.Min(rowsAStrip, height - row);
            Premultiply(pixels.Slice(row * width, rows * width), strip);
            fixed (uint* start = strip)
                Gl.TexSubImage2D(Gl.Texture2D, 0, x, y + row, width, rows, Gl.Rgba, Gl.UnsignedByte, start);
        }
    }

    private static int StripRows(int width)
    {
        if (strip.Length < width)
            strip = new uint[width];
        return strip.Length / width;
    }

    private static void Premultiply(ReadOnlySpan<uint> pixels, Span<uint> into)
    {
        for (var i = 0; i < pixels.Length; i++)
            into[i] = Premultiplied(pixels[i]);
    }

    private static uint Premultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        var redAndBlue = (pixel & 0xFF00FF) * (alpha + 1) >> 8 & 0xFF00FF;
        var green = (pixel & 0xFF00) * (alpha + 1) >> 8 & 0xFF00;
        return alpha << 24 | green | redAndBlue;
    }
}

/// <summary>Each but the last feeds the shaders' sampler of the same name.</summary>
internal enum TextureUnit
{
    Picture,
    MovingShadows,
    FixedShadows,
    Noise,

    /// <summary>Where textures are bound to be filled, so that no other binding is disturbed.</summary>
    Scratch,
}
