namespace Platform.Rendering;

/// <summary>
/// Triangles that never change, so that any number of renderers and worlds can share them. A triangle (a, b, c) faces
/// the way of Cross(b - a, c - a): clockwise when seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Skin? skin = null)
{
    private const float FinestGrain = 0.03f;
    private const int CoarseLevels = 5;
    private const int FewTriangles = 120;

    /// <summary>A coarser mesh is worth a draw call of its own only with less than this share of the triangles.</summary>
    private const float WorthwhileShare = 0.8f;

    private Mesh?[]? coarser;
    private Bounds[]? boneBoxes;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Skin? Skin { get; } = skin;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>
    /// For a skinned mesh, the box round the vertices that each bone moves, in that bone's own space as it was modelled;
    /// empty for a bone that moves none, and none at all for a mesh without a skin.
    /// </summary>
    internal ReadOnlySpan<Bounds> BoneBoxes => boneBoxes ??= MeasureBoneBoxes();

    private Bounds[] MeasureBoneBoxes()
    {
        if (Skin is not { } skin)
            return [];
        var boxes = Enumerable.Repeat(Bounds.Empty, skin.InverseBindPoses.Length).ToArray();
        for (var i = 0; i < vertices.Length; i++)
        {
            var bone = skin.Weights[i].First;
            boxes[bone] = boxes[bone].Including(Vector3.Transform(vertices[i].Position, skin.InverseBindPoses[bone]));
        }
        return boxes;
    }

    /// <summary>
    /// This mesh, or a cheaper one that has lost only details of about <paramref name="grain"/> or smaller: the level
    /// nearest to it, since the finer of the two levels around it would often be up to twice as fine as asked.
    /// </summary>
    internal Mesh WithGrain(float grain) =>
        grain < FinestGrain || indices.Length < FewTriangles * 3
            ? this
            : AtLevel(Math.Min((int)MathF.Round(MathF.Log2(grain / FinestGrain)), CoarseLevels - 1));

    // Two threads may make the same level at once, which does no harm.
    private Mesh AtLevel(int level) =>
        level < 0 ? this : (coarser ??= new Mesh?[CoarseLevels])[level] ??= MakeLevel(level);

    private Mesh MakeLevel(int level)
    {
        var finer = AtLevel(level - 1);
        var coarse = Coarsening.Current.Of(this, FinestGrain * (1 << level));
        return coarse.Indices.Length > 0 && coarse.Indices.Length < finer.Indices.Length * WorthwhileShare
            ? coarse
            : finer;
    }
}
