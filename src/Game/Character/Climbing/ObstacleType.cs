/*
 * Names the height bands of ObstacleHelper.GetType, with None as the default value.
 */
namespace Game.Character;

public enum ObstacleType
{
    None,
    ObstacleLow,
    ObstacleMedium,
    ObstacleHigh,
}
