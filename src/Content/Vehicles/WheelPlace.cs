using Content.Kit;

namespace Content.Vehicles;

/// <summary>One wheel of a vehicle at rest.</summary>
/// <param name="Scale">Brings the mesh to size.</param>
/// <param name="Spring">Makes the wheel that the physics rolls.</param>
public sealed record WheelPlace(Vector3 Hub, Mesh Mesh, Vector3 Scale, Func<Wheel> Spring)
{
    private const float LooseMass = 20;

    public Node Show(Node parent)
    {
        var node = parent.Piece("Wheel", Mesh, Hub);
        node.LocalScale = Scale;
        return node;
    }

    /// <summary>The wheel as a body of its own, for a wreck to shed.</summary>
    public Body Loose(Node wreck)
    {
        var node = wreck.Child("LooseWheel", Hub);
        node.Layer = Layers.Debris;
        Show(node).LocalPosition = Vector3.Zero;
        node.Add(new BoxCollider { Size = Mesh.Bounds.Size * Scale * 0.85f });
        return node.Add(new Body { Mass = LooseMass });
    }
}
