namespace Platform.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Distance">How far the ray or shape had gone.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own node, which may lie below its body's.</summary>
    public Node Node => Collider.Node;

    public Body? Body => Collider.Body;
}
