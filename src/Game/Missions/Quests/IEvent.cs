/*
 * Declares the events that world code raises and GameEventManager passes on to current tasks. The
 * methods with empty bodies are not implemented there, so calling them does nothing.
 */
namespace Game.Missions;

/// <summary>What the world reports to the running quests, through <see cref="GameEventManager.Event"/>.</summary>
public interface IEvent
{
    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);
    /// <summary>
    /// The related task may be null, unlike the task of the point and defense events.
    /// </summary>
    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);
    void PointReachedEvent(Vector3 position, BaseTask task);
    void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle);
    void GetIntoVehicleEvent(DrivableVehicle vehicle);
    void GetOutVehicleEvent(DrivableVehicle vehicle);
    void BuyItemEvent(GameItem item);
    /// <summary>
    /// Reaches the current task of each unfrozen quest, not just the task named here.
    /// </summary>
    void DefenseCompleteEvent(BaseTask task);

    // No kind of task waits for these.
    [Kept(Because.Offered, "An event that nothing in the world reports now")]
    void PickUpCollectionEvent(string CollectionName) { }

    [Kept(Because.Offered, "An event that nothing in the world reports now")]
    void GetLevelEvent(int level) { }
    void GetShopEvent() { }

    [Kept(Because.Offered, "An event that nothing in the world reports now")]
    void VehicleDrawingEvent(DrivableVehicle vehicle) { }
}
