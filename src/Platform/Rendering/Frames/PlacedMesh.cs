namespace Platform.Rendering;

/// <summary>Where a loose mesh is in this frame, worked out once for all passes.</summary>
internal readonly struct PlacedMesh
{
    public PlacedMesh(MeshRenderer renderer)
    {
        (Renderer, Layer, Bounds) = (renderer, renderer.Node.Layer, renderer.Bounds);
        Radius = Bounds.Extents.Length();
    }

    public MeshRenderer Renderer { get; }
    public Layer Layer { get; }
    public Bounds Bounds { get; }
    public float Radius { get; }
}
