namespace Platform.Rendering;

/// <summary>Draws a mesh at its node. Renderers that share a mesh and a material are drawn together.</summary>
public class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    /// <summary>A promise that it never moves, which lets it be merged with its neighbours until its look changes.</summary>
    public bool IsStatic { get; init; }

    public Vector2 TextureOffset { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Node.Matrix) ?? Bounds.Empty;

    /// <summary>Where each vertex is in the world now. Too slow for every frame; it is for framing a picture.</summary>
    public virtual IEnumerable<Vector3> PosedVertices() =>
        Mesh?.Vertices.ToArray().Select(vertex => Node.ToWorldPoint(vertex.Position)) ?? [];

    internal StaticPiece? Piece { get; set; }

    internal bool HasLeftItsCell { get; set; }

    private protected sealed override void OnRunningChanged() => Drawables.Current.Update(this);

    private protected sealed override void OnLookChanged()
    {
        if (Piece is not null)
            Drawables.Current.Unmerge(this);
    }
}
