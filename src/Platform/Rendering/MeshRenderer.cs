namespace Platform.Rendering;

/// <summary>Draws a mesh at its node. Renderers that share a mesh and a material are drawn together.</summary>
public class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>A promise that it never moves or changes, which lets it be merged with its neighbours.</summary>
    public bool IsStatic { get; init; }

    public Vector2 TextureOffset { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Node.Matrix) ?? Bounds.Empty;
}
