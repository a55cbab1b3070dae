/*
 * Turns the runs of a batch into draw calls, all through one vertex buffer that holds a single
 * batch at a time. World drawing needs Upload first and may then draw the batch in slices, while
 * the overlay and the backdrop upload for themselves and so replace what was there. Each path sets
 * its own depth and clipping state, and Draw sets the texture, shader and blending that they
 * share.
 */
namespace Desktop.Drawing;

/// <summary>Draws <see cref="TriangleBatch"/>es, in the world or flat on the screen.</summary>
internal sealed unsafe class TrianglePainter
{
    private readonly GpuStore store;
    private readonly DrawCounts counts;
    private readonly uint layout = Gl.Create(GpuObject.VertexArray);
    private readonly StreamBuffer buffer = new();

    public TrianglePainter(GpuStore store, DrawCounts counts)
    {
        (this.store, this.counts) = (store, counts);
        Gl.BindVertexArray(layout);
        // The attributes below take their data from the buffer bound at this moment, so it must be
        // bound before them.
        Gl.BindBuffer(Gl.ArrayBuffer, buffer.Name);
        Gl.Attribute(0, 3, Gl.Float, sizeof(BatchVertex), offset: 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(BatchVertex), offset: 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(BatchVertex), offset: 20);
    }

    public void Upload(TriangleBatch batch)
    {
        if (!batch.Vertices.IsEmpty)
            buffer.Fill(Gl.ArrayBuffer, batch.Vertices);
    }

    /// <summary>Draws some vertices of the batch that was uploaded last.</summary>
    public void DrawInWorld(TriangleBatch batch, int first, int count)
    {
        // Each run is cut to the wanted range. With first 60 and count 90, a run of 60 vertices
        // from 30 is drawn from 60 to 90, and a run that ends at 60 is skipped.
        foreach (var run in batch.Runs)
        {
            var start = Math.Max(first, run.First);
            var end = Math.Min(first + count, run.First + run.Count);
            if (end <= start)
                continue;
            Gl.Switch(Gl.DepthTest, !run.IgnoresDepth);
            // Only opaque runs write depth, so a see-through one hides nothing that is drawn after
            // it.
            Gl.DepthMask(run.Blend == Blend.Opaque ? 1 : 0);
            Draw(run with { First = start, Count = end - start }, default, Vector2.One);
        }
    }

    public void DrawOverlay(TriangleBatch batch, Vector2 size, Surface surface)
    {
        Gl.Disable(Gl.DepthTest);
        DrawFlat(batch, size, surface);
    }

    /// <summary>Draws only where no solid has been drawn.</summary>
    public void DrawBackdrop(TriangleBatch batch, Vector2 size, Surface surface)
    {
        // The test needs the solids' depth to be there already, so this must come after them.
        // Writing is off so that the backdrop leaves that depth as it was.
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        DrawFlat(batch, size, surface);
    }

    /// <summary>Draws a batch laid out for <paramref name="size"/> pixels over the whole of the bound surface.</summary>
    private void DrawFlat(TriangleBatch batch, Vector2 size, Surface surface)
    {
        Upload(batch);
        var scale = new Vector2(surface.Width, surface.Height) / size;
        foreach (var run in batch.Runs)
        {
            if (run.Count == 0)
                continue;
            Gl.Switch(Gl.ScissorTest, run.Clip is not null);
            if (run.Clip is { } clip)
            {
                // Both edges are rounded before they are subtracted, so clips that share an edge
                // still meet after scaling. An inverted clip becomes empty, since OpenGL refuses a
                // negative extent.
                var min = Vector2.Round(clip.Min * scale);
                var extent = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
                Gl.Scissor((int)min.X, (int)min.Y, (int)extent.X, (int)extent.Y);
            }
            Draw(run, ShaderFeatures.Flat, size);
        }
        // Left on, the last clip would also cut whatever is drawn next.
        Gl.Disable(Gl.ScissorTest);
    }

    private void Draw(in BatchRun run, ShaderFeatures features, Vector2 size)
    {
        if (run.Texture is not null)
        {
            store.Of(run.Texture).Bind(TextureUnit.Picture);
            features |= ShaderFeatures.Textured;
        }
        // Blending is merely switched on below for additive and other see-through runs alike; this
        // number is what tells the shader which it is.
        var coverage = run.Blend == Blend.Additive ? 0 : 1;
        store.Use("triangles.vert", "triangles.frag", features).SetParameters(new(size, coverage, 0));
        Gl.Disable(Gl.CullFace);
        Gl.Switch(Gl.Blending, run.Blend != Blend.Opaque);
        Gl.BindVertexArray(layout);
        Gl.DrawArrays(Gl.Triangles, run.First, run.Count);
        counts.AddCall(run.Count);
    }
}
