namespace Platform.Physics;

/// <summary>A rod with round ends. Standing on a body that cannot tilt, it walks up kerbs and low steps by itself.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    public override ConvexShape Shape(int index = 0)
    {
        var (scale, along) = (Vector3.Abs(Node.Scale), (int)Axis);
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var halfRod = Vector3.Zero.WithElement(along, MathF.Max(0, Height * scale[along] / 2 - radius));
        return ConvexShape.Capsule(Node.ToWorldPoint(Center), halfRod, radius, Node.Rotation);
    }
}
