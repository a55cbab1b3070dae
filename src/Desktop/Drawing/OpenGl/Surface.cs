namespace Desktop.Drawing;

/// <summary>Something to draw on: the window, a texture, a multisampled buffer or a shadow map.</summary>
internal sealed unsafe class Surface : GpuCopy
{
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];
    private bool hasDepth;

    private Surface(int width, int height, uint framebuffer)
    {
        (Width, Height, this.framebuffer) = (width, height, framebuffer);
        Bind();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn; the window and multisampled surfaces have none.</summary>
    public GpuTexture? Texture { get; private set; }

    public static Surface OfWindow(int width, int height) => new(width, height, framebuffer: 0);

    /// <param name="hasDepth">Whether it gets its depths now, rather than when <see cref="AddDepth"/> asks for them.</param>
    public static Surface Plain(int width, int height, bool hasDepth = true)
    {
        var surface = new Surface(width, height, Gl.Create(GpuObject.Framebuffer));
        surface.Attach(Gl.ColorAttachment, GpuTexture.Blank(width, height));
        if (hasDepth)
            surface.AddDepth();
        surface.Clear(Color.Clear);
        return surface;
    }

    /// <summary>Gives a plain surface its depths, if it has none yet, and leaves it bound.</summary>
    public void AddDepth()
    {
        Bind();
        if (!hasDepth)
            AttachBuffer(Gl.DepthAttachment, Gl.DepthComponent24, samples: 0);
        hasDepth = true;
    }

    public static Surface Multisampled(int width, int height)
    {
        var surface = new Surface(width, height, Gl.Create(GpuObject.Framebuffer));
        surface.AttachBuffer(Gl.ColorAttachment, Gl.Rgba8, samples: 4);
        surface.AttachBuffer(Gl.DepthAttachment, Gl.DepthComponent24, samples: 4);
        surface.hasDepth = true;
        return surface;
    }

    public static Surface ForShadows(int size)
    {
        var surface = new Surface(size, size, Gl.Create(GpuObject.Framebuffer));
        surface.Attach(Gl.DepthAttachment, GpuTexture.ForShadows(size));
        surface.hasDepth = true;
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return surface;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds the surface and clears its depths, and its colours if one is given.</summary>
    public void Clear(Color? color)
    {
        Bind();
        if (color is var (red, green, blue, alpha))
            Gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        Gl.DepthMask(1);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    /// <summary>Copies the colours to a surface of the same size, and leaves that one bound.</summary>
    public void CopyTo(Surface other)
    {
        other.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>The picture, made opaque as a screen shows it.</summary>
    public Texture Read()
    {
        Bind();
        var pixels = new uint[Width * Height];
        fixed (uint* start = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
        foreach (ref var pixel in pixels.AsSpan())
            pixel |= Color.Black.Packed;
        return new Texture(Width, Height, pixels);
    }

    public override void Dispose()
    {
        Gl.Delete(GpuObject.Framebuffer, framebuffer);
        Texture?.Dispose();
        foreach (var renderbuffer in renderbuffers)
            Gl.Delete(GpuObject.Renderbuffer, renderbuffer);
    }

    private void Attach(int attachment, GpuTexture texture)
    {
        Texture = texture;
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
    }

    private void AttachBuffer(int attachment, int format, int samples)
    {
        renderbuffers.Add(Gl.Create(GpuObject.Renderbuffer));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        // Both formats take four bytes a sample.
        Gl.Alive.Stores(GpuObject.Renderbuffer, renderbuffers[^1], 4L * Width * Height * Math.Max(samples, 1));
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
    }
}
