using Content.Kit;

namespace Content.City;

/// <summary>The building site: it sorts what every <see cref="Mason"/> makes into a few large meshes.</summary>
internal sealed class BuildingSite
{
    private readonly Dictionary<(int X, int Z, Surface Surface, Reach Reach), MeshBuilder> patches = [];
    private readonly Dictionary<(int X, int Z, Layer Layer), MeshBuilder> shells = [];

    public Rng Rng { get; } = new(CityLayout.Seed);
    public Marks Marks { get; } = new();
    public Atlas Atlas { get; } = new();
    public List<Solid> Solids { get; } = [];

    /// <summary>Convex openings in the ground, which must be dug before the ground over them is paved.</summary>
    public List<Vector2[]> Holes { get; } = [];

    public MeshBuilder Patch(Vector3 near, Surface surface, Reach reach)
    {
        var (x, z) = CellOf(near, reach.PatchSize);
        return Open(patches, (x, z, surface, reach));
    }

    public MeshBuilder Shell(Vector3 near, Layer layer)
    {
        var (x, z) = CellOf(near, Reach.Far.PatchSize);
        return Open(shells, (x, z, layer));
    }

    public List<(Mesh Mesh, Layer Layer)> FinishShells() =>
        [.. shells.Select(shell => (shell.Value.Build(), shell.Key.Layer))];

    /// <summary>The meshes are finished one after another, to keep memory low; the pictures are painted when first drawn.</summary>
    public List<Batch> FinishBatches()
    {
        var meshes = patches
            .Select(patch => (patch.Key, Mesh: Tiled(patch.Value.Build(), patch.Key.Surface.Tile)))
            .ToList();
        var pictures = Surface.Pictures.Material with { Texture = Atlas.Paint() };
        return
        [
            .. meshes.Select(patch => new Batch(
                patch.Mesh,
                patch.Key.Surface == Surface.Pictures ? pictures : patch.Key.Surface.Material,
                patch.Key.Reach.Distance
            )),
        ];
    }

    /// <summary>Cells are laid so that their borders follow the streets.</summary>
    private static (int X, int Z) CellOf(Vector3 point, float size) =>
        (Scalar.FloorToInt((point.X + 300) / size), Scalar.FloorToInt((point.Z + 230) / (size * 0.9f)));

    private static MeshBuilder Open<TKey>(Dictionary<TKey, MeshBuilder> builders, TKey key)
        where TKey : notnull => builders.TryGetValue(key, out var known) ? known : builders[key] = new MeshBuilder();

    /// <summary>Projects a pattern flat onto every face, level on walls and roofs and north-up on the ground.</summary>
    private static Mesh Tiled(Mesh mesh, float tile)
    {
        if (tile == 0)
            return mesh;
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var (at, normal) = (vertex.Position, vertex.Normal);
            var across = Vector3.Cross(normal, Vector3.Up).Normalized;
            var uv =
                MathF.Abs(normal.Y) > 0.9f
                    ? at.XZ
                    : new(Vector3.Dot(at, across), Vector3.Dot(at, Vector3.Cross(across, normal)));
            vertex = vertex with { Uv = uv / tile };
        }
        return new(vertices, mesh.Indices.ToArray());
    }
}
