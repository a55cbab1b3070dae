namespace Desktop.Drawing;

/// <summary>Makes the graphics card's copies of things when they are first drawn, and frees those no longer used.</summary>
internal sealed class GpuStore
{
    private const int PicturesBetweenSweeps = 120;
    private const int PicturesKeptUnused = 900;

    /// <summary>A snapshot costs the building of its model to take again, so it is kept unseen for longer.</summary>
    private const int PicturesSnapshotKeptUnseen = 3600;

    private readonly Dictionary<object, GpuCopy> copies = [];
    private readonly Dictionary<(int Width, int Height, bool IsMultisampled), Surface> workSurfaces = [];
    private readonly Dictionary<(string, ShaderFeatures), Shader> shaders = [];

    // A target's picture cannot be made again, so it is kept for as long as the game holds the target.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<RenderTarget, Surface> targets = [];
    private readonly List<(WeakReference Owner, Surface Surface)> targetSurfaces = [];
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<PatchedTexture, GpuTexture> patchedTextures =
    [];
    private readonly List<(WeakReference Owner, GpuTexture Copy)> patchedCopies = [];
    private readonly Func<StaticCell, GpuMesh> merge;
    private int picture;

    // The pool lets go of arrays this large between one merge and the next, so these are kept.
    private Vertex[] mergedVertices = [];
    private int[] mergedIndices = [];

    public GpuStore() => merge = Merge;

    /// <summary>The meshes, textures and surfaces that the graphics card holds for the game now.</summary>
    public int CopyCount => copies.Count + targetSurfaces.Count + patchedCopies.Count + workSurfaces.Count;

    public GpuMesh Of(Mesh mesh) => CopyOf(mesh, version: 0, static mesh => new GpuMesh(mesh));

    public GpuMesh Of(StaticCell cell) => CopyOf(cell, cell.Version, merge);

    public GpuTexture Of(Texture texture)
    {
        if (texture is RenderTarget target)
            return SurfaceOf(target).Texture!;
        if (texture is PatchedTexture patched)
            return PatchesOf(patched);
        return CopyOf(texture, texture.Version, GpuTexture.Of);
    }

    /// <summary>Its picture lives on the card alone, so it is kept for as long as the game holds the texture.</summary>
    private GpuTexture PatchesOf(PatchedTexture texture)
    {
        if (!patchedTextures.TryGetValue(texture, out var copy))
        {
            copy = GpuTexture.Clear(texture);
            patchedTextures.Add(texture, copy);
            patchedCopies.Add((new WeakReference(texture), copy));
        }
        copy.Paste(texture.Waiting);
        texture.Forget();
        return copy;
    }

    /// <summary>Its version is left for whoever draws the map to set.</summary>
    public Surface SurfaceOf(ShadowPass pass) =>
        CopyOf(pass, version: null, static pass => Surface.ForShadows(pass.Resolution));

    /// <summary>Its depths are added by whoever draws on it directly.</summary>
    public Surface SurfaceOf(RenderTarget target)
    {
        if (!targets.TryGetValue(target, out var surface))
        {
            surface = Surface.Plain(target.Width, target.Height, hasDepth: false);
            targets.Add(target, surface);
            targetSurfaces.Add((new WeakReference(target), surface));
        }
        surface.LastUse = picture;
        return surface;
    }

    /// <summary>A shared surface for a picture that is copied elsewhere as soon as it is finished.</summary>
    public Surface WorkSurface(int width, int height, bool isMultisampled)
    {
        if (!workSurfaces.TryGetValue((width, height, isMultisampled), out var surface))
            workSurfaces[(width, height, isMultisampled)] = surface = isMultisampled
                ? Surface.Multisampled(width, height)
                : Surface.Plain(width, height);
        surface.LastUse = picture;
        return surface;
    }

    /// <summary>Makes a shader the current one.</summary>
    public Shader Use(string vertexFile, string fragmentFile, ShaderFeatures features = default)
    {
        if (!shaders.TryGetValue((fragmentFile, features), out var shader))
            shaders[(fragmentFile, features)] = shader = new Shader(vertexFile, fragmentFile, features);
        shader.Use();
        return shader;
    }

    public void EndPicture()
    {
        // Dragging the window's edge asks for a new size with every picture.
        FreeUnused(workSurfaces, picturesKept: 2);
        if (++picture % PicturesBetweenSweeps != 0)
            return;
        var freed = FreeUnused(copies, PicturesKeptUnused) + FreeTargetsLetGo() + FreePatchedLetGo();
        if (freed > 0 && Gl.IsSoftware)
            SoftwareDriver.HandBackFreedMemory();
    }

    /// <summary>Frees the pictures of targets that the game no longer holds, and of snapshots long unseen.</summary>
    /// <returns>How many it freed.</returns>
    private int FreeTargetsLetGo()
    {
        var freed = 0;
        for (var i = targetSurfaces.Count - 1; i >= 0; i--)
        {
            var (owner, surface) = targetSurfaces[i];
            var target = owner.Target as RenderTarget;
            if (
                target is not null
                && (target is not Snapshot || picture - surface.LastUse <= PicturesSnapshotKeptUnseen)
            )
                continue;
            surface.Dispose();
            targetSurfaces.RemoveAt(i);
            if (target is Snapshot snapshot)
            {
                targets.Remove(snapshot);
                snapshot.Discard();
            }
            freed++;
        }
        return freed;
    }

    /// <summary>Frees the copies of patched textures that the game no longer holds.</summary>
    /// <returns>How many it freed.</returns>
    private int FreePatchedLetGo()
    {
        var freed = 0;
        for (var i = patchedCopies.Count - 1; i >= 0; i--)
        {
            if (patchedCopies[i].Owner.IsAlive)
                continue;
            patchedCopies[i].Copy.Dispose();
            patchedCopies.RemoveAt(i);
            freed++;
        }
        return freed;
    }

    /// <summary>Frees every copy that can be made again.</summary>
    public void Empty()
    {
        FreeUnused(copies, picturesKept: -1);
        if (Gl.IsSoftware)
            SoftwareDriver.HandBackFreedMemory();
    }

    private GpuMesh Merge(StaticCell cell)
    {
        if (mergedVertices.Length < cell.VertexCount)
            mergedVertices = new Vertex[Math.Max(cell.VertexCount, mergedVertices.Length * 3 / 2)];
        if (mergedIndices.Length < cell.IndexCount)
            mergedIndices = new int[Math.Max(cell.IndexCount, mergedIndices.Length * 3 / 2)];
        var vertices = mergedVertices.AsSpan(0, cell.VertexCount);
        var indices = mergedIndices.AsSpan(0, cell.IndexCount);
        cell.Merge(vertices, indices);
        return new GpuMesh(vertices, indices);
    }

    private TCopy CopyOf<T, TCopy>(T original, int? version, Func<T, TCopy> make)
        where T : class
        where TCopy : GpuCopy
    {
        if (!copies.TryGetValue(original, out var copy) || (version is not null && copy.Version != version))
        {
            copy?.Dispose();
            copies[original] = copy = make(original);
            copy.Version = version ?? copy.Version;
        }
        copy.LastUse = picture;
        return (TCopy)copy;
    }

    /// <returns>How many it freed.</returns>
    /// <param name="picturesKept">How long a copy may lie unused; below zero, every copy is freed.</param>
    private int FreeUnused<TKey, TCopy>(Dictionary<TKey, TCopy> table, int picturesKept)
        where TKey : notnull
        where TCopy : GpuCopy
    {
        var freed = 0;
        foreach (var (key, copy) in table)
        {
            // A painted texture goes only with the scene: painting a page of the city's pictures again takes a third of
            // a second, a stall in play, where its copy lying unused would save nothing of the scene's peak.
            if (picture - copy.LastUse <= picturesKept || (picturesKept >= 0 && key is Texture { IsPainted: true }))
                continue;
            copy.Dispose();
            table.Remove(key);
            freed++;
        }
        return freed;
    }
}
