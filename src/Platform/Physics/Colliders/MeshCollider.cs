namespace Platform.Physics;

/// <summary>
/// The triangles of a mesh, each solid from the front only. It is for ground and scenery: keep the mesh coarse, and give
/// dynamic bodies and triggers the other colliders, which have an inside.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    public override int ShapeCount => Mesh.Indices.Length / 3;

    public override ConvexShape Shape(int index = 0) =>
        ConvexShape.Triangle(Corner(index * 3), Corner(index * 3 + 1), Corner(index * 3 + 2));

    private Vector3 Corner(int index) => Node.ToWorldPoint(Mesh.Vertices[Mesh.Indices[index]].Position);
}
