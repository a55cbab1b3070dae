namespace Platform.Rendering;

/// <summary>Decides what a pass draws.</summary>
/// <param name="Eye">Where distances are measured from.</param>
/// <param name="GrainPerMetre">Things and details smaller than this for their distance are left out.</param>
/// <param name="IsEyeTheViewpoint">Whether the pass looks out from <paramref name="Eye"/>, so that faces turned away from it are unseen.</param>
internal readonly record struct Sight(
    Frustum Frustum,
    LayerMask Mask,
    Vector3 Eye,
    float GrainPerMetre,
    bool IsEyeTheViewpoint = false
)
{
    /// <summary>Whether the triangles of a side would all be thrown away as back faces.</summary>
    public bool Misses(in PieceSide side, Material material) =>
        IsEyeTheViewpoint && !material.IsDoubleSided && side.IsHiddenFrom(Eye);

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
