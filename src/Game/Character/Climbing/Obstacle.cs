namespace Game.Character;

/// <summary>A ledge in the hero's way. The default value is none.</summary>
/// <param name="WallPoint">On the ledge's top, a little in from its edge.</param>
/// <param name="WallNormal">Of the ledge's front face.</param>
/// <param name="Height">From the top of the downward probe to the ledge's top.</param>
/// <param name="Distance">To the front face.</param>
public readonly record struct Obstacle(
    ObstacleType Type,
    Vector3 WallPoint,
    Vector3 WallNormal,
    float Height,
    float Distance
);
