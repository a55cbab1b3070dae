/*
 * Sets the index that patrolling also uses, so a later patrol carries on from this point.
 */
namespace Game.Npc.Graphs;

public sealed record WalkToPoint(int indexLevelPoint) : Action
{
    public override void Act(StateController controller)
    {
        controller.nextWayPoint = indexLevelPoint;
        controller.WalkToNextWayPoint();
    }
}
