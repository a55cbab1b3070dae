/*
 * Renews the destination in every frame, so the boss follows a target that moves.
 */
namespace Game.Npc.Graphs;

public sealed record ChaseAction : Action
{
    public override void Act(StateController controller)
    {
        if (controller.chaseTarget is { } target)
            controller.WalkTo(target.Position);
    }
}
