/*
 * Heads for the current way point and, once near enough, picks the next, wrapping round: of 4
 * points, 3 leads to 0.
 */
namespace Game.Npc.Graphs;

/// <summary>Goes round the way points.</summary>
public sealed record PatrolAction : Action
{
    public override void Act(StateController controller)
    {
        controller.WalkToNextWayPoint();
        if (controller.m_Movment.RemainingDistance < controller.m_Movment.StoppingDistance)
            controller.nextWayPoint = (controller.nextWayPoint + 1) % controller.m_WayPoints.Count;
    }
}
