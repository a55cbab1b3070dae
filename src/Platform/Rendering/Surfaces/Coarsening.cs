using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// Makes cheaper meshes for the distance, by pulling together the corners that share a cell of a grid. Each world keeps
/// one, whose tables are reused for the next mesh: a crowd brings new meshes into sight all the time.
/// </summary>
internal sealed class Coarsening
{
    /// <summary>The ends of an edge of more cells than this stay put, or poles and rails would thin to nothing.</summary>
    private const float LongEdge = 7;

    private readonly HashSet<Vector3> pinned = [];
    private readonly Dictionary<Vector3, Vector4> sumOfCell = [];
    private readonly Dictionary<(Vertex, BoneWeight), int> indexOfVertex = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<BoneWeight> weights = [];
    private readonly List<int> indices = [];
    private Mesh mesh = null!;
    private float grain;

    public static Coarsening Current => World.Service<Coarsening>();

    /// <param name="grain">The side of a cell.</param>
    public Mesh Of(Mesh mesh, float grain)
    {
        (this.mesh, this.grain) = (mesh, grain);
        PinLongEdges();
        SumCells();
        KeepTrianglesWithArea();
        var coarse = new Mesh(
            [.. vertices],
            [.. indices],
            mesh.Skin is { } skin ? skin with { Weights = [.. weights] } : null
        );
        Clear();
        return coarse;
    }

    private void Clear()
    {
        mesh = null!;
        pinned.Clear();
        sumOfCell.Clear();
        indexOfVertex.Clear();
        vertices.Clear();
        weights.Clear();
        indices.Clear();
    }

    private Vector3 CornerAt(int index) => mesh.Vertices[mesh.Indices[index]].Position;

    private Vector3 CellOf(Vector3 position) => Vector3.Round(position / grain);

    private void PinLongEdges()
    {
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var (from, to) = (CornerAt(i), CornerAt(i % 3 == 2 ? i - 2 : i + 1));
            if (Vector3.Distance(from, to) <= grain * LongEdge)
                continue;
            pinned.Add(from);
            pinned.Add(to);
        }
    }

    private void SumCells()
    {
        foreach (var vertex in mesh.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sumOfCell, CellOf(vertex.Position), out _) += new Vector4(
                vertex.Position,
                1
            );
    }

    private Vector3 Pulled(Vector3 position)
    {
        var sum = sumOfCell[CellOf(position)];
        return pinned.Contains(position) ? position : sum.AsVector3() / sum.W;
    }

    private void KeepTrianglesWithArea()
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Pulled(CornerAt(i)), Pulled(CornerAt(i + 1)), Pulled(CornerAt(i + 2)));
            if (a != b && b != c && c != a)
                indices.AddRange(Keep(mesh.Indices[i], a), Keep(mesh.Indices[i + 1], b), Keep(mesh.Indices[i + 2], c));
        }
    }

    /// <summary>Vertices that meet, and differ only a little in the way they face, become one.</summary>
    private int Keep(int original, Vector3 position)
    {
        var vertex = mesh.Vertices[original] with { Position = position };
        var weight = mesh.Skin?.Weights[original] ?? default;
        var likeness = (vertex with { Normal = Vector3.Round(vertex.Normal) }, weight);
        if (indexOfVertex.TryAdd(likeness, vertices.Count))
        {
            vertices.Add(vertex);
            weights.Add(weight);
        }
        return indexOfVertex[likeness];
    }
}
