namespace Game.Cameras;

/// <summary>One way of measuring the free distance behind the look point.</summary>
public abstract class ViewCollision(CameraCollision owner, Config config)
{
    protected readonly CameraCollision owner = owner;
    protected readonly Config config = config;

    private readonly List<CastHit> hits = [];

    public enum CollisionClass
    {
        /// <summary>Stops the camera.</summary>
        Collision,
        Trigger,
        Ignore,

        /// <summary>Lets the camera through, and fades meanwhile.</summary>
        IgnoreTransparent,
    }

    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag)
    {
        var node = collider.Node;
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        if (
            node.Get<IgnoreCollision>() is { IsWorkingForCurrentCamera: true }
            || HasTag(ignoreTag)
            || IsFollowed(collider) && !IsOverBoarding(collider)
        )
            return CollisionClass.Ignore;
        return node.Get<TransparentCollision>() is not null || HasTag(transparentTag)
            ? CollisionClass.IgnoreTransparent
            : CollisionClass.Collision;

        bool HasTag(string? tag) => tag is not null && node.Tag == tag;
    }

    public static void UpdateTransparency(Collider collider) =>
        TransparencyManager.Instance.UpdateObject(Fading(collider));

    /// <summary>What fades when the camera meets a see-through collider.</summary>
    public static Node Fading(Collider collider) => collider.Node.Get<TransparentCollision>()?.Fades ?? collider.Node;

    /// <summary>The free distance, between the minimum and the wanted one.</summary>
    public float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance) =>
        Scalar.Clamp(Measure(cameraTarget, cameraDir, distance), config.GetFloat(CollisionKeys.MinDistance), distance);

    /// <summary>Infinite if nothing is in the way.</summary>
    protected abstract float Measure(Vector3 point, Vector3 dir, float distance);

    protected float CastRay(Ray ray, float length) =>
        NearestSolid(Cast.RayAll(ray, length, owner.Obstacles, hits, triggers: false));

    protected float CastSphere(Ray ray, float radius, float length) =>
        NearestSolid(Cast.SphereAll(ray, radius, length, owner.Obstacles, hits, triggers: false));

    /// <summary>
    /// The body that the camera follows is never in its way, nor a body hung from it, such as a tank's turret on its
    /// hinge.
    /// </summary>
    public static bool IsFollowed(Collider collider) =>
        collider.Body is { } body
        && Sole<CameraManager>.Registered?.CameraTarget is { } target
        && (target.IsUnder(body.Node) || body.Node.IsUnder(target));

    /// <summary>
    /// Whether a collider is one that only the camera meets, of a vehicle that the camera's target is climbing into or
    /// sits in while the camera still follows him: the disc that a rotor sweeps over his seat. The rest of the vehicle
    /// is his to pass through; over that disc the blades would sweep across the whole picture.
    /// </summary>
    private static bool IsOverBoarding(Collider collider) =>
        collider.Node.Layer == Layers.CameraObstacle
        && collider.Body is { } body
        && Sole<CameraManager>.Registered?.CameraTarget is { } target
        && target != body.Node
        && target.IsUnder(body.Node);

    /// <summary>Also fades all that is see-through, even beyond the first solid thing.</summary>
    private float NearestSolid(List<CastHit> found)
    {
        var nearest = float.PositiveInfinity;
        foreach (var hit in found)
        {
            var kind = owner.GetCollisionClass(hit.Collider);
            if (kind == CollisionClass.Collision)
                nearest = MathF.Min(nearest, hit.Distance);
            else if (kind == CollisionClass.IgnoreTransparent)
                UpdateTransparency(hit.Collider);
        }
        return nearest;
    }
}
