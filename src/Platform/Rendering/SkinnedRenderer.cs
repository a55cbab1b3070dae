namespace Platform.Rendering;

/// <summary>Draws a mesh that follows bones, wherever in the scene those nodes are moved to afterwards.</summary>
/// <param name="bones">A node for each of the skin's bone names. Every mesh swapped in must use the same list.</param>
public sealed class SkinnedRenderer(Mesh? mesh, Node[] bones) : MeshRenderer(mesh)
{
    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Wide enough for any pose: the mesh's whole diagonal in every direction from the first bone.</summary>
    public override Bounds Bounds =>
        Mesh is null ? Bounds.Empty : Bounds.Around(bones[0].Position, bones[0].Scale * Mesh.Bounds.Size.Length() * 2);
}
