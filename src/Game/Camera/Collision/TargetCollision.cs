namespace Game.Cameras;

/// <summary>Keeps the look point on the hero's side of a wall.</summary>
public sealed class TargetCollision(CameraCollision owner, Config config)
{
    /// <summary>The ray's length beyond the radius, however far off the look point is.</summary>
    private const float Reach = 1;

    /// <summary>How much of the way from the head to the look point is free, from 0 to 1.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget)
    {
        var radius = config.GetFloat(CollisionKeys.TargetSphereRadius);
        var way = cameraTarget - targetHead;
        return owner.FirstSolid(new Ray(targetHead, way), radius + Reach, owner.Obstacles) is { } hit
            ? Scalar.Clamp01((hit.Distance - radius) / way.Length())
            : 1;
    }
}
