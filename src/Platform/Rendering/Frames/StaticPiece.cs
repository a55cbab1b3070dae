/*
 * Fixes a renderer's matrix, bounds and draw distance as they are when the piece is made, and
 * groups its triangles by the way they face. The constructor stores a group for each triangle, and
 * WriteIndices later uses these to write the indices in the order that Sides describes.
 */
using System.Buffers;

namespace Platform.Rendering;

/// <summary>One renderer's share of a <see cref="StaticCell"/>.</summary>
internal sealed class StaticPiece
{
    /// <summary>
    /// The group of each triangle, in the mesh's own order. There are 1 + 13 * 24 = 313 groups, too
    /// many for a byte.
    /// </summary>
    private readonly ushort[] groups;

    public StaticPiece(MeshRenderer renderer, Mesh mesh, StaticCell cell)
    {
        (Renderer, Mesh, Cell, Matrix) = (renderer, mesh, cell, renderer.Node.Matrix);
        (Bounds, DrawDistance) = (renderer.Bounds, renderer.DrawDistance);
        Radius = Bounds.Extents.Length();
        IsMirrored = Matrix.GetDeterminant() < 0;
        // Rented arrays may be longer than asked for, so they are cut to the mesh's lengths before
        // use.
        var (corners, turned) = (
            ArrayPool<Vector3>.Shared.Rent(mesh.Vertices.Length),
            ArrayPool<int>.Shared.Rent(mesh.Indices.Length)
        );
        for (var i = 0; i < mesh.Vertices.Length; i++)
            corners[i] = Vector3.Transform(mesh.Vertices[i].Position, Matrix);
        mesh.Indices.CopyTo(turned);
        // Grouping must see the corners in the order in which they are drawn, or a mirrored
        // piece's sides would face the opposite way.
        if (IsMirrored)
            Turn(turned.AsSpan(0, mesh.Indices.Length));
        groups = new ushort[mesh.Indices.Length / 3];
        Sides = PieceSide.Of(corners.AsSpan(0, mesh.Vertices.Length), turned.AsSpan(0, mesh.Indices.Length), groups);
        ArrayPool<Vector3>.Shared.Return(corners);
        ArrayPool<int>.Shared.Return(turned);
    }

    public MeshRenderer Renderer { get; }
    public Mesh Mesh { get; }
    public StaticCell Cell { get; }
    public Matrix4x4 Matrix { get; }
    public Bounds Bounds { get; }
    public float Radius { get; }
    public float DrawDistance { get; }
    public int FirstIndex { get; set; }
    public bool IsShown { get; set; }

    /// <summary>A mirror turns every triangle inside out.</summary>
    public bool IsMirrored { get; }

    /// <summary>Its triangles by the way they face, in the order in which they are merged.</summary>
    public PieceSide[] Sides { get; }

    /// <summary>Writes the piece's triangles side by side, as <see cref="Sides"/> has them.</summary>
    public void WriteIndices(int firstVertex, Span<int> merged)
    {
        Span<int> next = stackalloc int[PieceSide.Groups];
        foreach (var triangle in groups)
            next[triangle]++;
        // Turns counts into starting offsets: 2, 0 and 3 triangles give 0, 6 and 6. Groups run
        // upwards as in PieceSide.Of, so each start matches the First of its side.
        for (var (group, first) = (0, 0); group < next.Length; group++)
            (next[group], first) = (first, first + next[group] * 3);
        var source = Mesh.Indices;
        for (var triangle = 0; triangle < groups.Length; triangle++)
        {
            ref var at = ref next[groups[triangle]];
            var corners = merged.Slice(at, 3);
            source.Slice(triangle * 3, 3).CopyTo(corners);
            if (IsMirrored)
                Turn(corners);
            foreach (ref var corner in corners)
                corner += firstVertex;
            at += 3;
        }
    }

    /// <summary>
    /// Swaps the first and third corners, so that 0, 1, 2 becomes 2, 1, 0 and faces the other way.
    /// The length must be a multiple of three.
    /// </summary>
    private static void Turn(Span<int> triangles)
    {
        for (var i = 0; i < triangles.Length; i += 3)
            (triangles[i], triangles[i + 2]) = (triangles[i + 2], triangles[i]);
    }
}
