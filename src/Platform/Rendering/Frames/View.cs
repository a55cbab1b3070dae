namespace Platform.Rendering;

/// <summary>What one camera draws in this frame.</summary>
public sealed class View
{
    /// <summary>Details that would cover fewer pixels than this may be left out.</summary>
    private const float GrainInPixels = 2.5f;

    /// <summary>A camera whose picture starts further off than this draws a backdrop, which needs no shadows.</summary>
    private const float FurthestShadowedNearClip = 20;

    private readonly List<(Renderer Renderer, float Distance)> unsorted = [];

    public Camera Camera { get; private set; } = null!;
    public Atmosphere Atmosphere { get; private set; } = null!;

    /// <summary>Where the fog begins and where it is whole; null for none.</summary>
    public (float Start, float End)? Fog { get; private set; }

    public SunShadows? Shadows { get; private set; }

    /// <summary>Flat triangles in pixels, under all else.</summary>
    public TriangleBatch Backdrop { get; } = new();

    /// <summary>From near to far.</summary>
    public DrawList Solids { get; } = new();

    /// <summary>By sort order, then from far to near.</summary>
    public DrawList SeeThrough { get; } = new();

    /// <param name="horizon">The distance at which the picture ends, which the fog must hide.</param>
    internal void Describe(Camera camera, float horizon, ReadOnlySpan<PlacedMesh> meshes, Drawables drawables)
    {
        Camera = camera;
        Atmosphere = camera.Atmosphere ?? Atmosphere.Current;
        var fogEnd = MathF.Min(Atmosphere.FogEnd, horizon);
        Fog = Atmosphere.HasFog && !camera.IsOrthographic ? (MathF.Min(Atmosphere.FogStart, fogEnd / 2), fogEnd) : null;

        var pixelPerMetre = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians) * 2 / camera.PixelSize.Y;
        var grain = camera.IsOrthographic ? 0 : pixelPerMetre * GrainInPixels;
        var sight = new Sight(camera.Frustum, camera.Mask, camera.Node.Position, grain, Sight.ViewerOf(camera));
        GatherMeshes(sight, meshes, drawables.Statics);
        GatherBatches(sight, drawables.Batches.Members);
        OrderSeeThrough();

        Shadows = WantsShadows() ? camera.Shadows : null;
        Shadows?.Update(camera, Atmosphere, meshes, drawables.Statics);
    }

    /// <summary>Lets go of the camera and of all that it drew, while the view waits to be used again.</summary>
    internal void Forget()
    {
        if (Camera is null)
            return;
        (Camera, Atmosphere, Shadows, Fog) = (null!, null!, null, null);
        Backdrop.Clear();
        Solids.Clear();
        SeeThrough.Clear();
    }

    private bool WantsShadows() =>
        Atmosphere.HasShadows
        && Graphics.ShaderDetail >= Graphics.DetailForMovingShadows
        && Camera is { IsOrthographic: false, NearClip: < FurthestShadowedNearClip }
        && !Solids.Items.IsEmpty;

    private void GatherMeshes(in Sight sight, ReadOnlySpan<PlacedMesh> meshes, StaticGrid statics)
    {
        Solids.Clear();
        foreach (var cell in statics.Cells)
            if (sight.Takes(cell))
                Solids.Add(cell, sight);
        foreach (ref readonly var mesh in meshes)
        {
            if (!sight.Takes(mesh, out var distance))
                continue;
            if (mesh.Renderer.IsSeeThrough)
                unsorted.Add((mesh.Renderer, DepthOf(mesh.Bounds)));
            else
                Solids.AddSolid(mesh.Renderer, distance, distance * sight.GrainPerMetre);
        }
        Solids.FinishSolids();
    }

    private void GatherBatches(in Sight sight, ReadOnlySpan<BatchRenderer> batches)
    {
        foreach (var batch in batches)
        {
            if (!sight.Mask.Contains(batch.Node.Layer) || batch.Tint.A <= 0)
                continue;
            var bounds = batch.Bounds;
            if (sight.Takes(bounds, float.PositiveInfinity, batch.DrawDistance, out _))
                unsorted.Add((batch, DepthOf(bounds)));
        }
    }

    private float DepthOf(in Bounds bounds)
    {
        var offset = bounds.Center - Camera.Node.Position;
        return Camera.IsOrthographic ? Vector3.Dot(offset, Camera.Node.Forward) : offset.Length();
    }

    private void OrderSeeThrough()
    {
        unsorted.Sort(
            static (a, b) =>
                (a.Renderer.SortOrder, b.Distance, a.Renderer.Serial).CompareTo(
                    (b.Renderer.SortOrder, a.Distance, b.Renderer.Serial)
                )
        );
        SeeThrough.Clear();
        foreach (var (renderer, distance) in unsorted)
            if (renderer is MeshRenderer mesh)
                SeeThrough.Append(mesh, distance);
            else
                SeeThrough.Append((BatchRenderer)renderer, Camera);
        unsorted.Clear();
    }
}
