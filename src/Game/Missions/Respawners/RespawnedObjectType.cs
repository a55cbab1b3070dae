/*
 * Selects a spot's special handling; None keeps its type during an exchange.
 */
namespace Game.Missions;

public enum RespawnedObjectType
{
    None = -1,
    Entity,
    Pickup,
    CollectionItem,
}
