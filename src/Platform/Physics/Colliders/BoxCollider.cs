namespace Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The whole length of each side, which may be 0.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public override ConvexShape Shape(int index = 0) =>
        ConvexShape.Box(Node.ToWorldPoint(Center), Size * Node.Scale, Node.Rotation);
}
