/*
 * Routes world events to quest tasks. Each public method wraps its arguments in a call to the task
 * method of the same name, and Deliver makes that call on the current tasks. While a timed quest
 * runs, only that quest hears anything.
 */
namespace Game.Missions;

public sealed partial class GameEventManager
{
    /// <summary>Hands each event to the current task of every running quest that is not frozen.</summary>
    private sealed class GameEvent(GameEventManager service) : IEvent
    {
        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
            Deliver(current => current.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            Deliver(current => current.PickedQwestItemEvent(position, pickupType, relatedTask));

        /// <summary>
        /// The task argument does not steer delivery: other quests' current tasks receive it too.
        /// </summary>
        public void PointReachedEvent(Vector3 position, BaseTask task) =>
            Deliver(current => current.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) =>
            Deliver(current => current.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
            Deliver(current => current.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) =>
            Deliver(current => current.GetOutVehicleEvent(vehicle));

        public void BuyItemEvent(GameItem item) => Deliver(current => current.BuyItemEvent(item));

        public void DefenseCompleteEvent(BaseTask task) => Deliver(current => current.DefenseCompleteEvent(task));

        /// <summary>
        /// Freezing and the current task are checked at each quest's turn, so a handler that starts
        /// or ends a timed quest affects those after it. A quest completed earlier in the loop has
        /// no current task and is skipped. A task that a handler starts in its own quest does not
        /// get the same event again.
        /// </summary>
        private void Deliver(Action<BaseTask> handler)
        {
            // A copy, since a handler may well end its quest.
            foreach (var quest in service.ActiveQwests.ToArray())
                if (!service.IsFrozen(quest) && quest.GetCurrentTask() is { } current)
                    handler(current);
        }
    }
}
