namespace Content.Characters;

/// <summary>The nodes of a built person, for a template to link its components to.</summary>
public class Figure
{
    /// <summary>From the hips to the fingertips of raised arms, and a little more.</summary>
    private const float Reach = 1.5f;

    private readonly Node[] bones;

    internal Figure(Node root, Look look)
    {
        (Root, Look) = (root, look);
        bones = look.Physique.Bones.Grow(root);
        RightGrip = Grip(Skeleton.Right);
        LeftGrip = Grip(Skeleton.Left);
    }

    public Node Root { get; }
    public Look Look { get; }
    public Node Hips => this[Skeleton.Hips];

    /// <summary>The inside of the fist. What it holds points its +z along the arm and its +y past the thumb.</summary>
    public Node RightGrip { get; }

    /// <inheritdoc cref="RightGrip"/>
    public Node LeftGrip { get; }

    /// <summary>A bone, by one of the names in <see cref="Skeleton"/>.</summary>
    public Node this[string bone] => bones[Look.Physique.Bones.IndexOf(bone)];

    /// <summary>Adds a holder in the right fist for each weapon slot.</summary>
    public List<Node> AddWeaponHolders(int count) =>
        [.. Enumerable.Range(0, count).Select(slot => RightGrip.Child($"WeaponHolder{slot}"))];

    /// <summary>Adds a child that draws a mesh on this figure's bones.</summary>
    public SkinnedRenderer Wear(string name, Mesh? mesh) =>
        Root.Child(name).Add(new SkinnedRenderer(mesh, bones) { Anchor = Hips, Reach = Reach });

    private Node Grip(Skeleton.Side side) =>
        this[side.Hand].Child("grip" + side.Suffix, new(side.Sign * -0.012f, -0.085f, 0), new(90, 0, 0));
}
