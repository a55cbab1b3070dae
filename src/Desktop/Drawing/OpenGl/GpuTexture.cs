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
        Upload(texture, 0, texture.Height);
        if (texture.HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            // The smaller levels together take a third of the largest.
            Gl.Alive.Stores(GpuObject.Texture, copy.Name, texture.Pixels.Length * sizeof(uint) * 4L / 3);
        }
        return copy;
    }

    /// <summary>Uploads the rows of a texture from the first to before the end again.</summary>
    public void Refill(Texture texture, int firstRow, int endRow)
    {
        if (endRow <= firstRow)
            return;
        Bind(TextureUnit.Scratch);
        Upload(texture, firstRow, endRow);
        if (texture.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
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
    /// Sends the rows of a bound texture from the first to before the end, a strip at a time through one small buffer:
    /// a buffer as large as a whole page would be kept by whoever lent it, beside the two copies the page already has.
    /// </summary>
    private static void Upload(Texture texture, int firstRow, int endRow)
    {
        var width = texture.Width;
        if (strip.Length < width)
            strip = new uint[width];
        var rowsAStrip = strip.Length / width;
        for (var row = firstRow; row < endRow; row += rowsAStrip)
        {
            var rows = Math.Min(rowsAStrip, endRow - row);
            Premultiply(texture.Pixels.AsSpan(row * width, rows * width), strip);
            fixed (uint* start = strip)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, row, width, rows, Gl.Rgba, Gl.UnsignedByte, start);
        }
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
