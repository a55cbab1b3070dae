/*
 * Collects pieces of one material and layer and lays them out end to end as a single mesh. Add
 * only marks the cell as grown; Tidy then drops hidden pieces, hands out index ranges, sums the
 * totals and raises Version. Merge writes by that layout, so Tidy must have run since the last
 * Add, and the spans must hold VertexCount vertices and IndexCount indices.
 */
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>Neighbouring fixed meshes merged into one, of which any selection is drawn in a single call.</summary>
public sealed class StaticCell
{
    private readonly List<StaticPiece> pieces = [];
    private bool hasGrown;

    internal StaticCell(Material material, Layer layer) => (Material, Layer) = (material, layer);

    /// <summary>Rises whenever the merged mesh must be made again.</summary>
    public int Version { get; private set; }

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    internal Material Material { get; }
    internal Layer Layer { get; }
    internal Bounds Bounds { get; private set; }
    internal bool IsFlat => Bounds.Size.Y < 3;
    internal int ShownCount { get; set; }
    internal ReadOnlySpan<StaticPiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>Writes the merged mesh, in world space. The cell keeps no copy of it.</summary>
    public void Merge(Span<Vertex> vertices, Span<int> indices)
    {
        var firstVertex = 0;
        foreach (var piece in pieces)
        {
            WriteVertices(piece, vertices[firstVertex..]);
            piece.WriteIndices(firstVertex, indices.Slice(piece.FirstIndex, piece.Mesh.Indices.Length));
            firstVertex += piece.Mesh.Vertices.Length;
        }
    }

    internal void Add(StaticPiece piece)
    {
        pieces.Add(piece);
        hasGrown = true;
    }

    internal void Tidy()
    {
        // Showing or hiding a piece changes no layout, so the merged mesh stays valid while at
        // least one piece is shown.
        if (!hasGrown && ShownCount > 0)
            return;
        // A renderer whose piece is dropped must lose it, so that its next Update goes through the
        // rosters again. One that was unmerged, or has a newer piece, is left alone.
        foreach (var piece in pieces)
            if (!piece.IsShown && piece.Renderer.Piece == piece)
                piece.Renderer.Piece = null;
        pieces.RemoveAll(piece => !piece.IsShown);

        (Bounds, VertexCount, IndexCount) = (Bounds.Empty, 0, 0);
        foreach (var piece in pieces)
        {
            // Pieces of 36 and 12 indices start at 0 and 36, and IndexCount ends at 48.
            piece.FirstIndex = IndexCount;
            IndexCount += piece.Mesh.Indices.Length;
            VertexCount += piece.Mesh.Vertices.Length;
            Bounds = Bounds.Including(piece.Bounds);
        }
        hasGrown = false;
        Version++;
    }

    private static void WriteVertices(StaticPiece piece, Span<Vertex> merged)
    {
        var (matrix, tint) = (piece.Matrix, piece.Renderer.Tint);
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals at right angles to their surface under uneven
        // scaling, which the plain matrix would not.
        var forNormals = Matrix4x4.Transpose(inverse);
        var isTinted = tint != Color.White;
        var source = piece.Mesh.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            merged[i] = new Vertex(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                isTinted ? Tinted(vertex, tint) : vertex.Color,
                vertex.Uv + piece.Renderer.TextureOffset,
                vertex.Finish
            );
        }
    }

    /// <summary>
    /// KeepsColor sets how far the tint gives way to white before it multiplies the vertex colour:
    /// 255 makes the share 1, and 0 makes it 0.
    /// </summary>
    private static uint Tinted(in Vertex vertex, Color tint) =>
        (Color.Unpack(vertex.Color) * Color.Mix(tint, Color.White, vertex.Finish.KeepsColor / 255f)).Packed;
}
