namespace Platform.Rendering;

/// <summary>Sorts fixed meshes into cells by place, material and layer.</summary>
internal sealed class StaticGrid
{
    private const float CellSize = 128;

    private readonly Dictionary<(int X, int Z, Material, Layer), StaticCell> cells = [];
    private int tidiedVersion;

    public Dictionary<(int X, int Z, Material, Layer), StaticCell>.ValueCollection Cells => cells.Values;

    /// <summary>Rises whenever a fixed mesh appears or goes.</summary>
    public int Version { get; private set; }

    /// <summary>Refuses what must be sorted or posed for every picture.</summary>
    public bool TryAdd(MeshRenderer renderer)
    {
        if (renderer is SkinnedRenderer || renderer.Mesh is not { Indices.Length: > 0 } mesh || renderer.IsSeeThrough)
            return false;
        var place = renderer.Bounds.Center / CellSize;
        var key = (Scalar.FloorToInt(place.X), Scalar.FloorToInt(place.Z), renderer.Material, renderer.Node.Layer);
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = new StaticCell(renderer.Material, renderer.Node.Layer);
        renderer.Piece = new StaticPiece(renderer, mesh, cell);
        cell.Add(renderer.Piece);
        Show(renderer.Piece, true);
        return true;
    }

    /// <summary>A hidden piece stays in its cell, so that switching it costs no new merge.</summary>
    public void Show(StaticPiece piece, bool isShown)
    {
        if (piece.IsShown == isShown)
            return;
        piece.IsShown = isShown;
        piece.Cell.ShownCount += isShown ? 1 : -1;
        Version++;
    }

    /// <summary>Lays out the cells that have grown, and forgets those with nothing to show.</summary>
    public void Tidy()
    {
        if (tidiedVersion == Version)
            return;
        tidiedVersion = Version;
        foreach (var (key, cell) in cells)
        {
            cell.Tidy();
            if (cell.ShownCount == 0)
                cells.Remove(key);
        }
    }
}
