/*
 * Finds the room behind a point by casting against the view direction.
 */
namespace Game.Cameras;

/// <summary>Measures with one ray.</summary>
public sealed class SimpleCollision(CameraCollision owner, Config config) : ViewCollision(owner, config)
{
    protected override float Measure(Vector3 point, Vector3 dir, float distance)
    {
        var tolerance = owner.GetRaycastTolerance();
        // A wall just beyond the distance counts too: at 3.1, tolerance 0.2 leaves 2.9.
        return CastRay(new Ray(point, -dir), distance + tolerance) - tolerance;
    }
}
