namespace Platform.Rendering;

/// <summary>Draws a mesh that follows bones, wherever in the scene those nodes are moved to afterwards.</summary>
/// <param name="bones">A node for each of the skin's bone names. Every mesh swapped in must use the same list.</param>
public sealed class SkinnedRenderer(Mesh? mesh, Node[] bones) : MeshRenderer(mesh)
{
    public IReadOnlyList<Node> Bones => bones;

    /// <summary>The bone that the rest of the body stays near, however far a fall or a seat takes it from the root.</summary>
    public Node Anchor { get; init; } = bones[0];

    /// <summary>How far from the anchor any pose can take the mesh; by default its whole diagonal.</summary>
    public float? Reach { get; init; }

    public override Bounds Bounds =>
        Mesh is null
            ? Bounds.Empty
            : Bounds.Around(Anchor.Position, Anchor.Scale * (Reach ?? Mesh.Bounds.Size.Length()) * 2);

    /// <summary>The box round the mesh in the pose that its bones hold now, much tighter than the one for any pose.</summary>
    public Bounds PosedBounds
    {
        get
        {
            var posed = Bounds.Empty;
            if (Mesh is null)
                return posed;
            var boxes = Mesh.BoneBoxes;
            for (var i = 0; i < boxes.Length; i++)
                posed = posed.Including(boxes[i].Transformed(bones[i].Matrix));
            return posed;
        }
    }

    public override IEnumerable<Vector3> PosedVertices()
    {
        if (Mesh is not { Skin: { } skin } mesh)
            return base.PosedVertices();
        var poses = skin.InverseBindPoses.Select((bindPose, i) => bindPose * bones[i].Matrix).ToArray();
        return skin.Weights.Select((weight, i) => Vector3.Transform(mesh.Vertices[i].Position, poses[weight.First]));
    }
}
