namespace Game.Cameras;

/// <summary>Measures with a ball, which keeps the edges of the picture out of walls too.</summary>
public sealed class SphericalCollision(CameraCollision owner, Config config) : ViewCollision(owner, config)
{
    private readonly List<Collider> touched = [];

    protected override float Measure(Vector3 point, Vector3 dir, float distance)
    {
        var radius = config.GetFloat(CollisionKeys.SphereCastRadius);
        var tolerance = config.GetFloat(CollisionKeys.SphereCastTolerance);
        var start = point + dir * radius;

        // A ball would miss a wall that it starts in.
        var free = TouchesSolid(start, radius)
            ? CastRay(new Ray(start + dir * radius, -dir), distance - radius + tolerance)
            : CastSphere(new Ray(start, -dir), radius, radius + distance);
        return free - tolerance;
    }

    private bool TouchesSolid(Vector3 center, float radius)
    {
        foreach (
            var collider in Overlap.All(ConvexShape.Sphere(center, radius), owner.Obstacles, touched, triggers: false)
        )
            if (owner.IsSolid(collider))
                return true;
        return false;
    }
}
