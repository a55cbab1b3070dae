namespace Platform.Rendering;

/// <summary>One renderer's share of a <see cref="StaticCell"/>.</summary>
internal sealed class StaticPiece(MeshRenderer renderer, Mesh mesh, StaticCell cell)
{
    public MeshRenderer Renderer { get; } = renderer;
    public Mesh Mesh { get; } = mesh;
    public StaticCell Cell { get; } = cell;
    public Matrix4x4 Matrix { get; } = renderer.Node.Matrix;
    public Bounds Bounds { get; } = renderer.Bounds;
    public float Radius { get; } = renderer.Bounds.Extents.Length();
    public float DrawDistance { get; } = renderer.DrawDistance;
    public int FirstIndex { get; set; }
    public bool IsShown { get; set; }
}
