namespace Platform.Rendering;

/// <summary>
/// Triangles that never change, so that any number of renderers and worlds can share them. A triangle (a, b, c) faces
/// the way of Cross(b - a, c - a): clockwise when seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Skin? skin = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Skin? Skin { get; } = skin;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
