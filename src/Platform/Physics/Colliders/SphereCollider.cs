namespace Platform.Physics;

/// <summary>A ball, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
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

    public override ConvexShape Shape(int index = 0)
    {
        var scale = Vector3.Abs(Node.Scale);
        return ConvexShape.Sphere(Node.ToWorldPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
