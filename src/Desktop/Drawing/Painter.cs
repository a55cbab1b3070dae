namespace Desktop.Drawing;

/// <summary>Draws the <see cref="Frame"/>s that Platform describes.</summary>
internal sealed unsafe class Painter
{
    /// <summary>Pushes casters away from the sun by their slope, so that no surface shades itself.</summary>
    private const float ShadowSlopeBias = 1.5f;

    private const float ShadowDepthBias = 2;

    private readonly GpuStore store = new();
    private readonly TrianglePainter triangles;
    private readonly ListPainter lists;
    private readonly uint viewBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint emptyLayout = Gl.Create(Gl.GenVertexArrays);

    public Painter()
    {
        if (Gl.IsSoftware)
            SoftwareDriver.KeepFreedMemory();
        triangles = new TrianglePainter(store, Counts);
        lists = new ListPainter(store, triangles, Counts);
        GpuTexture.OfData(SkyNoise.Paint(), SkyNoise.Size).Bind(TextureUnit.Noise);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        SetView(default);
    }

    public DrawCounts Counts { get; } = new();

    public void Draw(Frame frame, Surface output)
    {
        Counts.Reset();
        var views = frame.Views;
        for (; views is [{ Camera.Target: { } target } view, ..]; views = views[1..])
            DrawToTarget(view, store.SurfaceOf(target));
        DrawToScreen(views, output);
        triangles.DrawFlat(frame.Overlay, Screen.Size, output);
        store.EndPicture();
    }

    public void FreeCopies() => store.Empty();

    private void DrawToTarget(View view, Surface target)
    {
        // Maps are drawn in every frame and have few hard edges; portraits are drawn to be looked at.
        var isSmoothed = view.Camera.Clear != ClearMode.DepthOnly && !(Gl.IsSoftware && view.Camera.IsOrthographic);
        var surface = isSmoothed ? store.WorkSurface(target.Width, target.Height, isMultisampled: true) : target;
        DrawShadows(view);
        DrawView(view, surface, under: null);
        if (isSmoothed)
            surface.CopyTo(target);
    }

    private void DrawToScreen(ReadOnlySpan<View> views, Surface output)
    {
        if (views.IsEmpty)
        {
            output.Clear(Color.Black);
            return;
        }
        foreach (var view in views)
            DrawShadows(view);
        var isSmoothed = Graphics.ShaderDetail >= Graphics.DetailForFullLook;
        var surface = isSmoothed
            ? store.WorkSurface(output.Width, output.Height, isMultisampled: !Gl.IsSoftware)
            : output;
        for (var i = 0; i < views.Length; i++)
            DrawView(views[i], surface, under: i == 0 ? Color.Black : null);
        if (isSmoothed)
            SmoothEdges(surface, output);
    }

    /// <summary>Multisampling doubles the cost of software drawing, so there the finished picture is filtered.</summary>
    private void SmoothEdges(Surface picture, Surface output)
    {
        if (picture.Texture is not { } texture)
        {
            picture.CopyTo(output);
            return;
        }
        output.Bind();
        texture.Bind(TextureUnit.Picture);
        Gl.Disable(Gl.DepthTest);
        CoverScreen("smooth.frag");
    }

    /// <param name="under">What to start from if the camera clears no colours; null keeps the picture so far.</param>
    private void DrawView(View view, Surface surface, Color? under)
    {
        var camera = view.Camera;
        var hasBackdrop = !view.Backdrop.Vertices.IsEmpty;
        BindShadows(view.Shadows);
        surface.Clear(camera.Clear == ClearMode.DepthOnly ? under : camera.Background);
        SetView(ViewUniforms.Of(view));
        if (hasBackdrop)
        {
            DrawSky(camera);
            triangles.DrawFlat(view.Backdrop, camera.PixelSize, surface);
        }
        lists.DrawSolids(view.Solids, view);
        // After the solids, the sky costs only the pixels that they leave.
        if (!hasBackdrop)
            DrawSky(camera);
        lists.DrawSeeThrough(view.SeeThrough, view);
    }

    private void DrawSky(Camera camera)
    {
        if (camera.Clear != ClearMode.Sky)
            return;
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        CoverScreen("sky.frag");
    }

    private void CoverScreen(string fragmentFile)
    {
        store.Use("screen.vert", fragmentFile);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Counts.AddCall(corners: 3);
    }

    private void DrawShadows(View view)
    {
        if (view.Shadows is not { } shadows)
            return;
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(ShadowSlopeBias, ShadowDepthBias);
        DrawIfChanged(shadows.Fixed);
        DrawIfChanged(shadows.Moving);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void DrawIfChanged(ShadowPass pass)
    {
        var map = store.SurfaceOf(pass);
        if (map.Version == pass.Version)
            return;
        map.Version = pass.Version;
        map.Clear(color: null);
        SetView(ViewUniforms.Of(pass));
        lists.DrawDepths(pass.Casters);
    }

    private void BindShadows(SunShadows? shadows)
    {
        if (shadows is null)
            return;
        store.SurfaceOf(shadows.Moving).Texture!.Bind(TextureUnit.MovingShadows);
        store.SurfaceOf(shadows.Fixed).Texture!.Bind(TextureUnit.FixedShadows);
    }

    private void SetView(in ViewUniforms uniforms)
    {
        Gl.Fill(Gl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBuffer);
    }
}
