/*
 * Pairs a place with a facing, and deconstructs into both.
 */
namespace Game.Missions;

public sealed record MissionPoint(Vector3 position, Quaternion rotation);
