/*
 * Finds a ledge in front of a character and grades it by height. FindObstacle casts a ray forward,
 * takes the first face that is not a ramp and casts down just behind it to find the top. GetType
 * then grades the rise from ground to top, once it knows there is headroom. The caller's mask
 * filters only the forward ray; the other tests use Solid.
 */
namespace Game.Character;

/// <summary>Measures ledges with one ray ahead and one from above.</summary>
public static class ObstacleHelper
{
    public const float HeightObstacleLow = 1;
    public const float HeightObstacleMid = 1.5f;
    public const float HeightObstacleHigh = 3;
    public const float HeightCharacter = 2;

    private const float ProbeHeight = 0.5f;
    private const float ProbeInset = 0.25f;

    /// <summary>A face whose normal rises more than this is a ramp.</summary>
    private const float SteepestNormalRise = 0.2f;

    private static readonly SceneLocal<List<CastHit>?> Faces = new();

    private static readonly LayerMask Solid = Layers.Static | Layers.Default | Layers.SmallDynamic | Layers.BigDynamic;

    public static Obstacle FindObstacle(
        Vector3 pos,
        Vector3 dir,
        float maxDistance,
        float maxHeight,
        LayerMask layerMask
    )
    {
        var ahead = new Ray(pos + Vector3.Up * ProbeHeight, dir);
        foreach (var face in Cast.RayAll(ahead, maxDistance, layerMask, Faces.Value ??= [], triggers: false))
        {
            if (face.Normal.Y >= SteepestNormalRise)
                continue;
            // The ray starts maxHeight above the hit and ends level with it, so only a top between
            // those two heights is found. A miss ends the search with default; later faces are not
            // tried.
            var down = new Ray(face.Point + ahead.Direction * ProbeInset + Vector3.Up * maxHeight, Vector3.Down);
            return Cast.Ray(down, maxHeight, Solid, out var top, triggers: false)
                ? new(GetType(pos, top.Point), top.Point, face.Normal, top.Distance, face.Distance)
                : default;
        }
        return default;
    }

    /// <summary>
    /// Each bound belongs to the band above it: a rise of 1 is medium, 1.5 is high and 3 is None.
    /// </summary>
    public static ObstacleType GetType(Vector3 ground, Vector3 wall) =>
        !HasHeadroom(wall)
            ? ObstacleType.None
            : (wall.Y - ground.Y) switch
            {
                < HeightObstacleLow => ObstacleType.ObstacleLow,
                < HeightObstacleMid => ObstacleType.ObstacleMedium,
                < HeightObstacleHigh => ObstacleType.ObstacleHigh,
                _ => ObstacleType.None,
            };

    /// <summary>Rays do not see what they start in, so a step buried in a building takes a test of its own.</summary>
    private static bool HasHeadroom(Vector3 top) =>
        !Cast.Ray(new Ray(top + Vector3.Up * 0.01f, Vector3.Up), HeightCharacter, Solid, triggers: false)
        && !Overlap.Any(ConvexShape.Sphere(top + Vector3.Up * HeightCharacter / 2, 0.1f), Solid, triggers: false);
}
