namespace Game.Cameras;

/// <summary>Measures with a cone of rays that widens towards the camera.</summary>
public sealed class VolumetricCollision(CameraCollision owner, Config config) : ViewCollision(owner, config)
{
    /// <summary>Kept free on top of the tolerance.</summary>
    private const float offset = 0.5f;
    private const int maxRays = 10;

    /// <summary>The first rays are splayed by a metre each, so that they also feel to the sides.</summary>
    private static readonly Vector3[] Splay = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    protected override float Measure(Vector3 point, Vector3 dir, float distance)
    {
        var tolerance = owner.GetRaycastTolerance();
        var radii = config.GetVector2(CollisionKeys.ConeRadius);
        var count = MathF.Min(config.GetFloat(CollisionKeys.ConeSegments), maxRays);
        var side = Vector3.Cross(dir, Vector3.Up);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var outwards = Quaternion.Around(dir, i / count * 360) * side;
            var way = outwards * (radii.Y - radii.X) - dir * distance;
            var ray = new Ray(point + outwards * radii.X, i < Splay.Length ? way + Splay[i] : way);
            nearest = MathF.Min(nearest, CastRay(ray, way.Length() + tolerance));
        }
        return nearest - tolerance - offset;
    }
}
