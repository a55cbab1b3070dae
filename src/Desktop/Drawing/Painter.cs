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
    private readonly uint viewBuffer = Gl.Create(GpuObject.Buffer);
    private readonly uint emptyLayout = Gl.Create(GpuObject.VertexArray);

    public Painter()
    {
        if (Gl.IsSoftware)
            SoftwareDriver.KeepFreedMemory();
        triangles = new TrianglePainter(store, counting);
        lists = new ListPainter(store, triangles, counting);
        GpuTexture.OfData(SkyNoise.Paint(), SkyNoise.Size).Bind(TextureUnit.Noise);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        SetView(default);
    }

    /// <summary>What the last finished picture cost.</summary>
    public DrawCounts Counts { get; } = new();

    /// <summary>What the picture under way has cost so far.</summary>
    private readonly DrawCounts counting = new();

    /// <summary>The picture drawn but not yet finished, and where it goes.</summary>
    private (Surface? Picture, Surface Output)? unfinished;

    /// <summary>
    /// Draws what the cameras see, and leaves the picture to be finished by <see cref="Finish"/>, which must come
    /// before the frame is described again. The last steps read the whole picture, so where the processor draws they
    /// wait until every pixel of it is filled; left until the next frame, that wait is spent on the game's own work.
    /// </summary>
    public void Draw(Frame frame, Surface output)
    {
        counting.Reset();
        var views = frame.Views;
        for (; views is [{ Camera.Target: { } target } view, ..]; views = views[1..])
            DrawToTarget(view, store.SurfaceOf(target));
        unfinished = (DrawToScreen(views, output), output);
    }

    /// <summary>
    /// Smooths the picture last drawn and lays the overlay over it, if that is still to be done. The frame must be
    /// the one it was drawn from, not yet described again.
    /// </summary>
    public void Finish(Frame frame)
    {
        if (unfinished is not var (picture, output))
            return;
        unfinished = null;
        if (picture is not null)
            SmoothEdges(picture, output);
        triangles.DrawOverlay(frame.Overlay, Screen.Size, output);
        store.EndPicture();
        Counts.CopyFrom(counting);
    }

    public void FreeCopies() => store.Empty();

    public int CopyCount => store.CopyCount;

    private static Color? BackgroundOf(Camera camera) => camera.Clear == ClearMode.DepthOnly ? null : camera.Background;

    private void DrawToTarget(View view, Surface target)
    {
        // Maps are drawn in every frame and have few hard edges; portraits are drawn to be looked at.
        var isSmoothed = view.Camera.Clear != ClearMode.DepthOnly && !(Gl.IsSoftware && view.Camera.IsOrthographic);
        var surface = isSmoothed ? store.WorkSurface(target.Width, target.Height, isMultisampled: true) : target;
        // A target's own depths are needed only where it is drawn on directly, and would double a portrait's size.
        if (!isSmoothed)
            target.AddDepth();
        DrawShadows(view);
        surface.Clear(BackgroundOf(view.Camera));
        DrawLayered([view], surface);
        if (isSmoothed)
            surface.CopyTo(target);
    }

    /// <returns>The picture still to be smoothed onto the output, if it is smoothed.</returns>
    private Surface? DrawToScreen(ReadOnlySpan<View> views, Surface output)
    {
        if (views.IsEmpty)
        {
            output.Clear(Color.Black);
            return null;
        }
        foreach (var view in views)
            DrawShadows(view);
        var isSmoothed = Graphics.ShaderDetail >= Graphics.DetailForFullLook;
        var surface = isSmoothed
            ? store.WorkSurface(output.Width, output.Height, isMultisampled: !Gl.IsSoftware)
            : output;
        surface.Clear(BackgroundOf(views[0].Camera) ?? Color.Black);
        DrawLayered(views, surface);
        return isSmoothed ? surface : null;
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

    /// <summary>
    /// Draws views as if one over the other. Each gets its own slice of the depths, so that the solids can go from the
    /// top view down and nothing is painted only to be covered; the sky and all that blends then go from the bottom up.
    /// </summary>
    private void DrawLayered(ReadOnlySpan<View> views, Surface surface)
    {
        for (var i = views.Length - 1; i >= 0; i--)
        {
            Enter(views, i);
            lists.DrawSolids(views[i].Solids, views[i]);
        }
        for (var i = 0; i < views.Length; i++)
        {
            Enter(views, i);
            DrawSky(views[i].Camera);
            triangles.DrawBackdrop(views[i].Backdrop, views[i].Camera.PixelSize, surface);
            lists.DrawSeeThrough(views[i].SeeThrough, views[i]);
        }
        Gl.DepthRange(0, 1);
    }

    /// <summary>The view with the most solids takes nearly all the depths, since it needs their precision.</summary>
    private void Enter(ReadOnlySpan<View> views, int index)
    {
        var fullest = 0;
        for (var i = 1; i < views.Length; i++)
            if (views[i].Solids.Items.Length > views[fullest].Solids.Items.Length)
                fullest = i;
        var thinSlice = 0.25 / views.Length;
        var near = index >= fullest ? (views.Length - 1 - index) * thinSlice : 1 - (index + 1) * thinSlice;
        var far = index > fullest ? near + thinSlice : 1 - index * thinSlice;
        Gl.DepthRange(near, far);
        BindShadows(views[index].Shadows);
        SetView(ViewUniforms.Of(views[index]));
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
        counting.AddCall(corners: 3);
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
