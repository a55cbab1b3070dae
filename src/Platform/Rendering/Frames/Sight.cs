namespace Platform.Rendering;

/// <summary>Decides what a pass draws.</summary>
/// <param name="Eye">Where distances are measured from.</param>
/// <param name="GrainPerMetre">Things and details smaller than this for their distance are left out.</param>
/// <param name="Viewer">
/// Where the pass looks from, so that faces turned away are not sent: a point (w = 1), or the way towards a viewer
/// from afar (w = 0); zero where both faces are drawn.
/// </param>
internal readonly record struct Sight(
    Frustum Frustum,
    LayerMask Mask,
    Vector3 Eye,
    float GrainPerMetre,
    Vector4 Viewer = default
)
{
    /// <summary>The viewer of a camera's picture.</summary>
    public static Vector4 ViewerOf(Camera camera) =>
        camera.IsOrthographic ? new(-camera.Node.Forward, 0) : new(camera.Node.Position, 1);

    /// <summary>Whether the triangles of a side would all be thrown away as back faces.</summary>
    public bool Misses(in PieceSide side, Material material)
    {
        if (Viewer == Vector4.Zero || material.IsDoubleSided)
            return false;
        return Viewer.W > 0 ? side.IsHiddenFrom(Viewer.AsVector3()) : side.IsHiddenFromAfar(Viewer.AsVector3());
    }

    public bool Takes(in Bounds bounds, float radius, float drawDistance, out float distance)
    {
        distance = Vector3.Distance(Eye, Vector3.ClampNative(Eye, bounds.Min, bounds.Max));
        return distance <= drawDistance && radius * 2 >= distance * GrainPerMetre && Frustum.Touches(bounds);
    }

    public bool Takes(StaticCell cell) => Mask.Contains(cell.Layer) && Frustum.Touches(cell.Bounds);

    public bool Takes(in PlacedMesh mesh, out float distance)
    {
        distance = 0;
        return Mask.Contains(mesh.Layer) && Takes(mesh.Bounds, mesh.Radius, mesh.Renderer.DrawDistance, out distance);
    }
}
