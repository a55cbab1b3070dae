namespace Content.Kit;

/// <summary>Puts meshes on nodes.</summary>
public static class ModelNodes
{
    extension(Node node)
    {
        /// <summary>Draws a mesh at this node.</summary>
        public MeshRenderer Show(Mesh mesh, Material? material = null) =>
            node.Add(new MeshRenderer(mesh) { Material = material ?? Material.Lit });

        /// <summary>Adds a child that draws a mesh.</summary>
        public Node Piece(
            string name,
            Mesh mesh,
            Vector3 at = default,
            Vector3 angles = default,
            Material? material = null
        ) => node.Child(name, at, angles).Show(mesh, material).Node;
    }
}
